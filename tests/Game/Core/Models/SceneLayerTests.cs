/*
 * Checks the order in which scenes load, how they replace each other within a layer, and how long
 * a race's environment lives. One test calls ISceneModel directly with three empty scenes, the
 * other dispatches game events.
 */
using Torvan.Game.Garage.Hub;
using Torvan.Game.Race.Environments;

namespace Torvan.Tests.Game.Core.Models;

public class SceneLayerTests
{
    [Fact]
    public void Requests_load_in_their_order_and_a_loaded_scene_is_refused_unless_it_is_reloaded_in_its_layer()
    {
        List<string> built = [];
        using var game = HeadlessGame.InGarage(setup: new() { Content = AddScenes });
        var scenes = game.Get<ISceneModel>();

        // All three requests are made before a frame runs. A is built first and then gives way to
        // C in the same layer, while B stays in its own.
        scenes.LoadScene("a", SceneLayer.Foreground);
        scenes.LoadScene("b", SceneLayer.Background);
        scenes.LoadScene("c", SceneLayer.Foreground);
        game.Frames(6);
        Assert.Equal((false, true, true), (World.Scene("A") != null, World.Scene("B") != null, World.Scene("C") != null));

        // Both refusals log "Already loaded.", the second because a reload must name the layer
        // that holds the scene.
        Assert.False(scenes.LoadScene("c", SceneLayer.Foreground));
        Assert.False(scenes.LoadScene("c", SceneLayer.Background, reload: true));
        Assert.True(scenes.LoadScene("c", SceneLayer.Foreground, reload: true));
        game.Frames(3);
        Assert.Equal(["A", "B", "C", "C"], built);
        Assert.Equal(2, game.Logged.Count(entry => entry.Message == "Already loaded."));

        void AddScenes(Catalogue catalogue) => Array.ForEach(["A", "B", "C"], name => catalogue.AddScene(name, () =>
        {
            built.Add(name);
            return new(name);
        }));
    }

    [Fact]
    public void An_environment_stays_from_race_to_race_and_goes_with_the_garage()
    {
        using var game = HeadlessGame.InRace(level: 2, course: new StraightCourse(2).Data).Frames(3);
        // Keeping the instance tells an environment that survived from one built anew under the
        // same name.
        var environment = Assert.IsType<SceneObject>(World.Scene("Clouds"));

        game.Dispatch(GameEvent.LoadLevel).Dispatch(GameEvent.LoadLevel).WaitUntilDriving();
        Assert.Same(environment, World.Scene("Clouds"));

        game.Dispatch(GameEvent.LoadGarage, ShopType.Upgrade).WaitForGarage();
        Assert.Null(World.Scene("Clouds"));
        Assert.Equal(ShopType.Upgrade, game.Find<GarageScreenView>().SelectedShop);
        Assert.NotNull(game.StartRace(2).Frames(3).Find<EnvironmentBootstrap>());
    }
}
