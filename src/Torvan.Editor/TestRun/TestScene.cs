/*
 * Assembles the scene for a test drive from the bootstrap, sounds, camera, environment and canvas.
 * The empty level object is made first because the scene, the document view and the test display
 * all share it. Its name matters too, since CreateTestCarCommand finds it by
 * PlacedObjects.ContainerName.
 */
using Torvan.Art.Skies;
using Torvan.Editor.Aids;
using Torvan.Editor.Document;
using Torvan.Game.Core.Sounds;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Driving.Controls;
using Torvan.Game.Race.Environments;

namespace Torvan.Editor.TestRun;

/// <summary>The working level in the game's first environment, to be driven.</summary>
static class TestScene
{
    public static SceneObject Build()
    {
        var level = new SceneObject(PlacedObjects.ContainerName);
        var environment = EnvironmentScene.Build(Region.Clouds);
        // The environment must hold a Surroundings component, which the display uses to lay the
        // land around the road.
        var ui = new LevelTestUIView(level, environment.GetInChildren<Surroundings>()!);
        return new(EditorScenes.Test,
            new LevelTestBootstrap(),
            Notices.Build(),
            AudioManager.Build(),
            LevelCameraTemplate.Build().With(new ScreenCapture()),
            environment,
            level,
            new SceneObject(CourseNames.Collectibles),
            new SceneObject("Document", new LELevelDataManagerView(level)),
            Canvas.Create("Canvas", 0, ControlSchemes.Build(ControlType.A), ui.Build()));
    }
}
