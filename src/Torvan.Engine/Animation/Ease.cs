namespace Torvan.Engine.Animation;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float OutQuint(float t) => 1 - MathF.Pow(1 - t, 5);

    public static float InOutSine(float t) => .5f - .5f * MathF.Cos(t * MathF.PI);

    /// <summary>Overshoots a little and comes back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
