namespace Torvan.Art.Roads;

/// <summary>The lines that roads follow. Whatever turns, turns to the right; mirror it for the left.</summary>
public static class RoadPaths
{
    /// <summary>The length of a plain piece, and the degrees by which it turns or pitches.</summary>
    public const float Plain = 8, Step = 15;

    public const float SpiralRadius = 19, SpiralClimb = 7.5f;

    public static RoadPath Straight(float length = Plain) => new(length, _ => default);

    public static RoadPath Bend(float degrees, float length) => new(length, u => new(Turn: degrees * u));

    public static RoadPath Pitch(float degrees, float length = Plain) => new(length, u => new(Climb: degrees * u));

    /// <summary>A bend on a slope that stays level from side to side.</summary>
    public static RoadPath Helix(float climb) => new(12, u => new(2 * Step * u, climb));

    /// <param name="ease">The metres at each end over which it rolls into its lean and out again.</param>
    public static RoadPath Banked(float degrees, float length, float lean, float ease = 14) =>
        new(length, u => new(degrees * u, Lean: lean * Plateau(u, ease / length)));

    public static RoadPath Chicane() => new(32, u => new(Turn: 38 * Sin(u * PI) * Sin(u * PI)));

    /// <summary>From one level to another, higher or lower.</summary>
    public static RoadPath Slope(float steepest) => new(24, u => new(Climb: steepest * Sin(u * PI)));

    /// <summary>Hills, or with a negative climb hollows, that end at the height at which they began.</summary>
    public static RoadPath Waves(int count, float steepest, float length) => new(length, u => new(Climb: steepest * Sin(u * Tau * count)));

    /// <summary>A straight that leans one way and then the other.</summary>
    public static RoadPath Twist() => new(40, u => new(Lean: 24 * Sin(u * Tau) * Sin(u * PI)));

    public static RoadPath Spiral(float degrees, int upwards)
    {
        float length = SpiralRadius * degrees * Degree;
        return new(length, u => new(degrees * u, upwards * SpiralClimb * Plateau(u, Plain / length), 6 * Plateau(u, Plain / length)));
    }

    /// <summary>
    /// A kicker: it steepens for the first two thirds and is straight at the lip, so that the car leaves without tumbling.
    /// </summary>
    public static RoadPath Ramp(float climb, float length) => new(length, u => new(Climb: climb * Min(u * 1.6f, 1)));

    /// <summary>Eases from 0 up to 1 and down again, over <paramref name="edge"/> at each end.</summary>
    public static float Plateau(float u, float edge) => SmoothStep(0, edge, u) * SmoothStep(1, 1 - edge, u);
}
