namespace Torvan.Game.Race.Ghosts;

/// <summary>The car in one physics step.</summary>
/// <param name="p">Position.</param>
/// <param name="r">Rotation.</param>
/// <param name="v">Velocity.</param>
/// <param name="av">Angular velocity.</param>
/// <param name="i">Steering input, -1 to 1.</param>
/// <param name="s">Forward speed.</param>
public readonly record struct GhostTransform(Vector3 p, Quaternion r, Vector3 v, Vector3 av, float i, float s);

/// <summary>One run of a level.</summary>
public sealed record GhostInfo(string carName, List<GhostTransform> ghostTransform)
{
    /// <summary>The time of a run that has none.</summary>
    public const float NoTime = 99999;

    /// <summary>No run was stored before this one.</summary>
    public bool isFirst { get; init; }

    public bool isEnabled { get; init; } = true;
    public bool isFailed { get; init; }

    /// <summary>The length of its path, or -1.</summary>
    public float distance { get; init; }

    public float elapsedTime { get; init; }

    public float CalculateDistance() => ghostTransform.Zip(ghostTransform.Skip(1), (from, to) => Vector3.Distance(from.p, to.p)).Sum();

    /// <summary>
    /// This run as it is to be stored in place of another, or null when the other stays. The first two runs of a level are stored
    /// with marks that any run beats; after that a finish beats a fail, a faster finish a slower, and a longer fail a shorter.
    /// </summary>
    public GhostInfo? Replacing(GhostInfo? stored, bool isFail, float time)
    {
        if (stored is null or { isFirst: true })
            return this with { elapsedTime = NoTime, distance = -1, isFailed = true, isFirst = stored == null };
        float length = CalculateDistance();
        bool isBetter = isFail ? stored.isFailed && length > stored.distance : stored.isFailed || time < stored.elapsedTime;
        return isBetter ? this with { elapsedTime = isFail ? NoTime : time, distance = length, isFailed = isFail, isFirst = false } : null;
    }
}
