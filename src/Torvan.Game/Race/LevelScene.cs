/*
 * Assembles the object tree of a race: the bootstrap, the level manager, the tutorial, the light,
 * the fail plane and its clouds, and a tagged root with an empty parent for each kind of course
 * part.
 */
using Torvan.Game.Core.Graphics;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Run;
using Torvan.Game.Race.Tutorial;

namespace Torvan.Game.Race;

/// <summary>The machinery of a race and the empty parents of its course. It is loaded afresh for every run.</summary>
public static class LevelScene
{
    public static SceneObject Build()
    {
        // One instance is used twice, as the component on the level manager and as the argument of
        // LevelView. Separate instances would leave LevelView holding a builder that is not in the
        // scene.
        var builder = new LevelDataManagerView();
        // The tag on the level root must stay, as InitLevelCommand finds the root by it and logs
        // an error otherwise.
        return new(SceneNames.Level,
            new LevelBootstrap(),
            new SceneObject(CourseNames.LevelManager, builder),
            TutorialController.Build(),
            new SceneObject("Light", new LightQualityController()),
            FailPlane.Build(),
            FailCloudAnimationView.Build(),
            new SceneObject(CourseNames.LevelRoot,
                new LevelView(builder),
                new SceneObject(CourseNames.Road),
                new SceneObject(CourseNames.Fences),
                new SceneObject(CourseNames.Items),
                new SceneObject(CourseNames.Collectibles),
                new SceneObject(CourseNames.Scenery))
            { Tag = CourseTags.LevelRoot });
    }
}
