using Torvan.Art.Roads;

namespace Torvan.Game.Race.Roads;

/// <summary>The air after a ramp: the next piece begins, level, that far ahead of the lip and that far below it.</summary>
public readonly record struct Gap(float Length, float Drop)
{
    /// <summary>The first car does not clear it on its engine alone.</summary>
    public bool NeedsNitro => Length > 15;
}

/// <summary>One piece of the road kit. Its poses are relative to its own beginning, with x right, y up and z ahead.</summary>
public sealed record RoadPiece(string Name, Roadway Road, Deck Deck)
{
    public Trimming? Trimming { get; init; }

    /// <summary>Where along the piece its trimming stands over the road (a roof, a gantry, an arch), from one distance to another.</summary>
    public (float From, float To)? Span { get; init; }

    public Gap? Gap { get; init; }

    /// <summary>It has walls of its own, and so takes no fence.</summary>
    public bool IsWalled { get; init; }

    /// <summary>It winds round a rock of its own.</summary>
    public bool IsSpiral { get; init; }

    public bool TakesFences => !IsWalled && !RoadKit.Lifts.Contains(this);

    /// <summary>Along the centre line to the tip, across the gap if there is one.</summary>
    public float Length => Road.Length + (Gap?.Length ?? 0);

    public RoadPose Tip => Gap is { } gap
        ? new(Road.Path.Point(Road.Length) + new Vector3(0, -gap.Drop, gap.Length), Quaternion.Identity)
        : Road.Path.At(Road.Length);

    public string FenceName(int side) => $"{Name}_Fence_{(side < 0 ? "L" : "R")}";

    public float WidthAt(float distance) => Road.EdgeAt(distance, 1) - Road.EdgeAt(distance, -1);

    /// <summary>The middle of the deck; over a gap, the lowest flight that clears it.</summary>
    public RoadPose At(float distance)
    {
        if (Gap is not { } gap || distance <= Road.Length)
            return Road.Path.At(distance) with { Position = (Road.Edge(distance, -1) + Road.Edge(distance, 1)) / 2 };
        var lip = Road.Path.At(Road.Length);
        float slope = lip.Ahead.Y / lip.Ahead.Z, flown = distance - Road.Length, share = flown / gap.Length;
        return new(lip.Position + new Vector3(0, slope * flown - (slope * gap.Length + gap.Drop) * share * share, flown),
            Quaternion.Identity);
    }
}
