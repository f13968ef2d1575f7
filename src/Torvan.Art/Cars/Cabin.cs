namespace Torvan.Art.Cars;

/// <summary>A box that leans inwards towards its top, with flat walls for windows to lie on.</summary>
/// <param name="Tuck">The share of its width that it loses.</param>
/// <param name="FrontRake">How far the top of its front lies behind the bottom.</param>
readonly record struct Cabin(Vector3 Centre, Vector3 Size, float Tuck, float FrontRake, float RearRake)
{
    /// <summary>Takes a point of the upright box, about its centre, to its place on the leaning one.</summary>
    public Vector3 Lean(Vector3 p)
    {
        float height = p.Y / Size.Y + .5f, end = Size.Z / 2;
        return new(p.X * (1 - Tuck * height), p.Y, Mix(RearRake * height - end, end - FrontRake * height, p.Z / Size.Z + .5f));
    }
}
