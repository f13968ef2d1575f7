namespace Torvan.Engine.Graphics;

/// <param name="ShadowTaps">0 for no shadows, 1 for hard ones, 4 for soft ones.</param>
/// <param name="Detail">Scales the distances at which models turn coarse or vanish.</param>
public sealed record Quality(int Level, int ShadowTaps, bool SmoothsEdges, float Detail)
{
    public static Quality Low { get; } = new(0, 0, false, .4f);

    public static Quality Medium { get; } = new(1, 1, false, .75f);

    public static Quality High { get; } = new(2, 4, true, 1);

    public static Quality Current { get; set; } = High;
}
