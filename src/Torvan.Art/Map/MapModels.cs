using Torvan.Art.Terrain;

namespace Torvan.Art.Map;

/// <summary>The rock of the level map, in metres, and the air above it.</summary>
public static class MapModels
{
    const float CragHeight = 46, MountainHeight = 54;

    /// <summary>What a marker stands on.</summary>
    public static Landform[] Crags { get; } = Each(6, kind => Rock((b, land) =>
        new Crag(4.7f + kind % 3 * .4f, CragHeight, 60 + kind)
        {
            Land = land,
            Trees = 4,
            Buttresses = 1 + kind % 2,
            IsFree = foot => foot.Y < -3 || Abs(foot.X) > 2.5f,
        }.Build(b, fine: true)));

    public static Landform MillCrag { get; } = Rock((b, land) => new Crag(4, CragHeight, 33) { Land = land }.Build(b, fine: true));

    public static Landform[] Peaks { get; } = Each(5, kind => Rock((b, land) =>
        new Mountain(48, MountainHeight, 40 + kind) { Land = land, Cells = 12, Steepness = 1.05f }.Build(b, fine: true)));

    /// <summary>
    /// The climate over a place on the map: its region's, turning into the next one's where they meet.
    /// The light always comes from over the viewer's left shoulder, and the haze is thick enough to part the shallow layers.
    /// </summary>
    public static Climate ClimateAt(float x)
    {
        const float Blend = 70;
        Climate from = MapLayout.RegionAt(x - Blend).Climate, to = MapLayout.RegionAt(x + Blend).Climate;
        float border = Round(MapLayout.ChapterAt(x)), t = SmoothStep(MapLayout.ChapterAt(x - Blend), MapLayout.ChapterAt(x + Blend), border);
        return Climate.Lerp(to, from, t) with { LightDirection = Heading(-128, 30), Fog = 1 / 420f, FillPower = .74f };
    }

    static Landform Rock(Action<MeshBuilder, Land> recipe) => new(land => new Mesh(b => recipe(b, land)));
}
