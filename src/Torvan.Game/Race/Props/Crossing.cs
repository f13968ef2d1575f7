namespace Torvan.Game.Race.Props;

/// <summary>
/// A stretch of road that is open only at times. Its object stands where a car's centre waits, and faces the way ahead.
/// </summary>
/// <param name="length">Metres from there until the car is past the danger.</param>
public sealed class Crossing(float length, Func<float, bool> isClearIn) : Tracked<Crossing>
{
    public float Length => length;

    /// <summary>Whether the middle of the road will be open that many seconds from now.</summary>
    public bool IsClearIn(float seconds) => isClearIn(seconds);
}
