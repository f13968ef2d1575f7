/*
 * Carries the sky along with the map's camera and blends in the night towards the last region.
 * Build hangs the atmosphere, stars and moon under one object, and each late update moves that
 * object and sets climate, tint and ambient light from the camera's x.
 */
using Torvan.Art;
using Torvan.Art.Map;
using Torvan.Art.Skies;

namespace Torvan.Game.Garage.Map;

/// <summary>Keeps the sky over the map that of the region in view.</summary>
sealed class MapSky(SceneObject eye) : Component
{
    // The night sky is made to stand around a race; this shrinks it to the size of the map's view.
    const float NightScale = .075f, Depth = 600;

    static readonly Mesh Moon = Sky.Glow(Palette.Cream, 6, core: .85f), MoonGlow = Sky.Glow(Colour.White.WithAlpha(.35f), 22);

    readonly Atmosphere atmosphere = new(MapModels.ClimateAt(0)) { SeaLevel = -50 };
    /// <summary>
    /// One material serves the stars, aurora, moon and glow, so a single tint fades them together.
    /// </summary>
    readonly Material night = new(Shading.Unlit);
    /// <summary>
    /// No comparison with NaN is true, so the first update is never skipped.
    /// </summary>
    float shownAt = float.NaN;

    public static SceneObject Build(SceneObject eye)
    {
        var sky = new MapSky(eye);
        return new("Sky", sky, sky.atmosphere,
            new SceneObject("Stars", sky.AtNight(NightSky.Stars), sky.AtNight(NightSky.Aurora)) { LocalScale = new(NightScale), LocalPosition = new(0, 22, 0) },
            new SceneObject("Moon", sky.AtNight(MoonGlow), sky.AtNight(Moon)) { LocalPosition = new(-22, 54, 0) });
    }

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        const float Nightfall = .12f, Moonlight = .3f;
        float x = eye.Position.X;
        // Measured from the last x shown rather than the last frame, so slow drifting still adds
        // up to a refresh.
        if (MathF.Abs(x - shownAt) < .01f)
            return;
        shownAt = x;
        Object.LocalPosition = new(x, 0, Depth);
        atmosphere.Climate = MapModels.ClimateAt(x);
        // With four regions, chapter 2.88 gives 0, 3 gives .5 and 3.12 gives 1, so night falls
        // across the border of the last region.
        float darkness = Maths.SmoothStep(-Nightfall, Nightfall, MapLayout.ChapterAt(x) - (Region.All.Count - 1));
        night.Tint = Colour.White.WithAlpha(darkness);
        atmosphere.Ambient = Colour.White * (1 + darkness * Moonlight);
    }

    MeshRenderer AtNight(Mesh mesh) => new(mesh) { Material = night };
}
