namespace Torvan.Headless.Driving;

/// <summary>What the robot sees of its car in a frame: where it is, where it points, how fast it goes, and whether nitro burns.</summary>
readonly record struct Sight(Vector3 Position, Vector3 Forward, float Speed, float Nitro)
{
    public static Sight Of(VehicleController car) => new(car.Object.Position, car.Object.Forward, car.m_speed, car.nosInput);
}

/// <summary>
/// A person's limits, put on the robot so that it drives as a new player does: it sees its car a quarter of a second late,
/// holds a key for a moment once it has pressed or let go of it, and aims a little off its line. It knows at once how far its
/// own keys have turned the wheel, as a player's hands do. The same seed gives the same run.
/// </summary>
public sealed class Novice(int seed)
{
    /// <summary>Seconds between what happens and what it sees.</summary>
    public const float Lateness = .25f;

    /// <summary>A key that has just gone down or up stays so for this long; nobody taps faster.</summary>
    public const float ShortestPress = .1f;

    /// <summary>
    /// Radians a second at which it steers back to its line. Seeing late, it must do so more gently than the robot, or every
    /// correction comes too late and it sways ever wider; at this pace its lateness costs it less than half a radian.
    /// </summary>
    public const float Steadiness = 1.6f;

    // How far to the side of its line it aims, at most, and how long it keeps one aim before it drifts to the next.
    const float AimError = .35f, AimSpell = 1.2f;

    static int LateFrames => (int)MathF.Ceiling(Lateness * Time.FrameRate);

    // Neighbouring seeds would give alike draws.
    readonly Random random = new(unchecked(seed * -1640531535));
    readonly Queue<Sight> seen = new();
    readonly Dictionary<Key, int> lastChange = [];
    float aimFrom, aimTo;
    int? aimSince;

    /// <summary>What it sees of the car this frame: what was so a quarter of a second ago, or the first sight of it while there is none older.</summary>
    internal Sight See(Sight now)
    {
        seen.Enqueue(now);
        return seen.Count > LateFrames ? seen.Dequeue() : seen.Peek();
    }

    /// <summary>Metres to the right of its line that it means to be, drifting from one random aim to the next.</summary>
    internal float Aim()
    {
        int spell = (int)(AimSpell * Time.FrameRate), into = Time.FrameCount - (aimSince ?? int.MinValue / 2);
        if (into >= spell)
            (aimFrom, aimTo, aimSince, into) = (aimTo, (random.NextSingle() * 2 - 1) * AimError, Time.FrameCount, 0);
        return Maths.Lerp(aimFrom, aimTo, into / (float)spell);
    }

    /// <summary>Presses or lets go of the key, unless it changed too short a time ago.</summary>
    internal void Press(Hands hands, Key key, bool down)
    {
        if (hands.IsDown(key) == down)
            return;
        if (lastChange.TryGetValue(key, out int frame) && Time.FrameCount - frame < ShortestPress * Time.FrameRate)
            return;
        lastChange[key] = Time.FrameCount;
        hands.Set(key, down);
    }
}
