/*
 * Reshapes linear progress by formula; nothing is clamped, so t belongs between 0 and 1.
 */
namespace Torvan.Engine.Animation;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float OutQuad(float t) => t * (2 - t);

    public static float OutQuint(float t) => 1 - MathF.Pow(1 - t, 5);

    public static float InOutSine(float t) => .5f - .5f * MathF.Cos(t * MathF.PI);
}
