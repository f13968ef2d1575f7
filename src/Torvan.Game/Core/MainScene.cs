/*
 * Builds the object tree of the main scene, with the bootstrap of MainContext at its head,
 * followed by the services, the sound, the camera, the race fixtures and the screens.
 */
using Torvan.Game.Core.Graphics;
using Torvan.Game.Core.Sounds;
using Torvan.Game.Core.StartUp;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race;
using Torvan.Game.Services;
using Torvan.Game.Services.Notifications;

namespace Torvan.Game.Core;

public sealed class MainBootstrap : Bootstrap<MainContext>;

/// <summary>The scene that stays for the whole run, under every other.</summary>
static class MainScene
{
    public static SceneObject Build()
    {
        // Built ahead of the tree because it is used twice: as an object of the scene and, through
        // its Camera component, by the screen manager.
        var camera = LevelCameraTemplate.Build();
        return new(SceneNames.Main,
            new MainBootstrap(),
            GlobalErrorHandler.Build(),
            new SceneObject(nameof(ServiceInit), new ServiceInit()),
            new SceneObject(nameof(LocalPush), new LocalPush()),
            AudioManager.Build(),
            new SceneObject(nameof(RemoteConfig), new RemoteConfig()),
            new SceneObject("QualityIdentifier", new AutoQualityIdentifierView()),
            camera,
            RaceFixtures.Build(),
            ScreenManager.Build(camera.Require<Camera>()));
    }
}
