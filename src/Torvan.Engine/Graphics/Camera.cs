using System.Drawing;

namespace Torvan.Engine.Graphics;

/// <summary>Looks along its object's +z.</summary>
public sealed class Camera : Tracked<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object is tagged as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.Object.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 65;

    /// <summary>Half the height that is seen; above 0 the camera is orthographic.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = .5f;

    public float Far { get; set; } = 4000;

    /// <summary>Cameras are drawn in rising order.</summary>
    public int Order { get; set; }

    /// <summary>The part of the screen that it fills, 0 to 1 from the bottom left.</summary>
    public RectangleF Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>While it is drawn off screen: the size of that picture, which it fills whatever its viewport.</summary>
    public Vector2? OffScreenSize { get; set; }

    /// <summary>One bit for each layer that it shows.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Shown in place of the sky and clouds. A clear one leaves what earlier cameras drew.</summary>
    public Colour? Background { get; set; }

    public bool HasShadows { get; set; } = true;

    /// <summary>Sharp, moving shadows are drawn within this radius of a point this far ahead; a radius of 0 has none.</summary>
    public (float Ahead, float Radius) SharpShadows { get; set; } = (11, 19);

    /// <summary>Applied in order to a camera that fills the screen.</summary>
    public List<ScreenEffect> Effects { get; } = [];

    public bool IsOrthographic => OrthographicSize > 0;

    public float Aspect => PixelSize.X / MathF.Max(PixelSize.Y, 1);

    public Vector2 PixelOrigin => OffScreenSize != null ? Vector2.Zero : Runtime.Host.ScreenSize * new Vector2(Viewport.X, Viewport.Y);

    public Vector2 PixelSize => OffScreenSize ?? Runtime.Host.ScreenSize * new Vector2(Viewport.Width, Viewport.Height);

    /// <summary>The tangents of half the field of view, across and up.</summary>
    public Vector2 Lens => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.Degree / 2);

    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up) * (IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * Aspect, OrthographicSize * 2, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.Degree, MathF.Max(Aspect, .01f), Near, Far));

    public Frustum Frustum => IsOrthographic
        ? new(Object.Position, Quaternion.Conjugate(Object.Rotation), default, new Vector2(Aspect, 1) * OrthographicSize)
        : new(Object.Position, Quaternion.Conjugate(Object.Rotation), Lens, default);

    /// <summary>0 to 1 from the bottom left, with the distance ahead as z.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var frustum = Frustum;
        Vector3 local = frustum.ToLocal(point);
        return new(local.AsVector2() / frustum.HalfSizeAt(local.Z) / 2 + new Vector2(.5f), local.Z);
    }

    /// <summary>In pixels from the bottom left, with the distance ahead as z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        Vector3 viewport = ToViewport(point);
        return new(PixelOrigin + viewport.AsVector2() * PixelSize, viewport.Z);
    }

    public Ray RayThrough(Vector2 pixel)
    {
        Vector2 offCentre = (pixel - PixelOrigin) / PixelSize * 2 - Vector2.One;
        return IsOrthographic
            ? new(Object.Position + Object.Rotation.Turn(new(offCentre * Frustum.HalfSizeAt(0), Near)), Object.Forward)
            : new(Object.Position, Object.Rotation.Turn(Vector3.Normalize(new(offCentre * Lens, 1))));
    }
}

/// <summary>The four sides of what a camera sees.</summary>
public readonly struct Frustum(Vector3 eye, Quaternion inverse, Vector2 slope, Vector2 half)
{
    readonly Vector2 secant = Vector2.SquareRoot(Vector2.One + slope * slope);

    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 local = ToLocal(centre);
        return Vector2.LessThanAll(Vector2.Abs(local.AsVector2()), HalfSizeAt(local.Z) + secant * radius);
    }

    internal Vector3 ToLocal(Vector3 point) => inverse.Turn(point - eye);

    internal Vector2 HalfSizeAt(float distance) => half + slope * distance;
}
