/*
 * Registers one scene per region and assembles it from sky, land, horizon, wind and weather. Build
 * hands parts of one object to another: the sky's Atmosphere goes to Surroundings, the wind's
 * mover to Weather, and the weather object to ParticleFogToggler. LightController reaches the
 * light through Atmosphere.Current, and does nothing while that is null.
 */
using Torvan.Art.Skies;
using Torvan.Art.Terrain;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Environments;

/// <summary>What lies on the background layer during a race: a region's sky, light, weather and land.</summary>
public static class EnvironmentScene
{
    public static Catalogue AddEnvironments(this Catalogue catalogue)
    {
        foreach (var region in Region.All)
            catalogue.AddScene(SceneNameOf(region), () => Build(region));
        return catalogue;
    }

    public static string SceneNameOf(Region region) => char.ToUpperInvariant(region.Name[0]) + region.Name[1..];

    public static SceneObject Build(Region region)
    {
        var sky = Sky.Build(region.Climate);
        var wind = new SceneObject("WindZone", new WindZoneMover());
        // The wind must exist first, because the weather leans by its Gust.
        var weather = Weather.Build(region, wind.Require<WindZoneMover>());
        return new(SceneNameOf(region),
            new EnvironmentBootstrap(),
            new Landscape(region.Land),
            sky.With(new LightController(Colour.White)),
            Horizon.Build(region),
            new SceneObject("Surroundings", new Surroundings(sky.Require<Atmosphere>())),
            wind,
            weather,
            new ParticleFogToggler(weather));
    }
}

/// <summary>Holds the scene's ambient light at its colour while it is enabled.</summary>
public sealed class LightController(Colour ambientColor) : Component
{
    protected override void OnEnable() => Atmosphere.Current?.Ambient = ambientColor;

    /// <summary>
    /// Written again each update, so a colour set elsewhere, or a newly current atmosphere, is soon
    /// overruled.
    /// </summary>
    protected override void OnUpdate() => Atmosphere.Current?.Ambient = ambientColor;

    protected override void OnDisable() => Atmosphere.Current?.Ambient = Colour.White;
}
