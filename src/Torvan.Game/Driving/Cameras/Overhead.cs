namespace Torvan.Game.Driving.Cameras;

/// <summary>
/// Marks the air about a roof, a gantry or an arch over the road. The orbit camera looks down on the car from high above and
/// behind it, so such a span stands between them well before the camera is over it; the orbit camera hides the span while
/// inside this volume, and the chase camera, which passes under spans, takes no notice of it.
/// </summary>
public sealed class Overhead : Component
{
    // The orbit's distance from the car and its greatest height above it (CameraMouseOrbit.radius and yMaxHeight).
    const float Reach = 8, Height = 15;

    /// <summary>In a frame with x right, y up from the road and z along it: a span from one distance to another, that wide.</summary>
    public static IScenePart[] Over(float from, float to, float width) =>
    [
        new Overhead(),
        new BoxCollider(new(width + 2 * Reach, Height, to - from + 2 * Reach)) { IsTrigger = true, Centre = new(0, Height / 2, (from + to) / 2) },
    ];
}
