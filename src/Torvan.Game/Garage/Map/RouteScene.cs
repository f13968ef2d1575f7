using Torvan.Art.Map;
using Torvan.Game.Core.Graphics;

namespace Torvan.Game.Garage.Map;

public sealed class RouteBootstrap : Bootstrap<RouteContext>;

public sealed class RouteContext : Context
{
    protected override void MapBindings()
    {
        Mediate(GarageBindings.Route);

        On(ContextEvent.Start).To<InitRouteCommand>().Once();
    }
}

public sealed class InitRouteCommand : Command
{
    public override void Execute()
    {
        dispatcher.Dispatch(GameEvent.CheckCamera);
        dispatcher.ChangeScreen(GameElement.LevelScreen);
        // The map brings enough new meshes for the window's renderer to collect at this load too; this one holds without it.
        GC.Collect();
    }
}

/// <summary>The level map: a marker for each level, on a route over the five regions.</summary>
static class RouteScene
{
    public static SceneObject Build()
    {
        // Above the race camera, which the controller chooser switches on while the map is still behind it.
        var camera = new Camera { OrthographicSize = 72, FieldOfView = 50, Far = 1000, Order = 1, HasShadows = false };
        var eye = new SceneObject(nameof(RouteCamera), camera, new ColorGrading()) { Tag = Camera.MainTag };
        var sparkles = LevelMarkerTemplate.BuildSparkles();
        var markers = new SceneObject("Markers",
            [.. Enumerable.Range(1, MapLayout.LevelCount).Select(level => LevelMarkerTemplate.Build(level, camera, sparkles))]);
        var left = new SceneObject("LeftBorder") { LocalPosition = new(-MapLayout.Border, 0, 0) };
        var right = new SceneObject("RightBorder") { LocalPosition = new(MapLayout.Length + MapLayout.Border, 0, 0) };
        eye.Add(new RouteCamera { Markers = markers, LeftBorder = left, RightBorder = right });
        return new(SceneNames.Route, new RouteBootstrap(), markers, sparkles, eye, RouteLineView.Build(), left, right, MapScenery.Build(eye));
    }
}
