/*
 * Plays scripted races without a player and saves a picture at chosen moments of each. Take runs
 * the scenarios one after another, and each opens a game of its own and disposes of it before the
 * next begins. Inside a scenario the chained calls are a script in time: a picture shows whatever
 * state the calls before it have left, so a changed wait or a moved Snap changes that picture and
 * those that follow it.
 */
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Courses;

namespace Torvan.Dev.Shots;

sealed class RaceAlbum : IAlbum
{
    public string Name => "race";

    public void Take(Studio studio)
    {
        TakeRun(studio);
        TakeMishaps(studio);
        TakeFall(studio, "chase", VehicleCameraController.Mode.SmoothFollow, 5, Key.D, .6f);
        TakeFall(studio, "driver", VehicleCameraController.Mode.AttachTo, 6, Key.D, .6f);
        TakeFall(studio, "trestle", VehicleCameraController.Mode.SmoothFollow, 20, Key.A, 2.7f);
        TakeFall(studio, "pillar", VehicleCameraController.Mode.SmoothFollow, 11, Key.A, 1);
    }

    static void TakeRun(Studio studio)
    {
        var course = new StraightCourse(12)
            .WithPickup(CourseNames.TimerPickUp, 26, x: -1.7f).WithPickup(CourseNames.NosPickUp, 26, x: 1.7f).WithPickup(CourseNames.FixItem, 30, x: -1.7f)
            .With(CourseNames.Exploder, 31, x: 1.8f).With(CourseNames.CheckPoint, 50).WithPickup(CourseNames.TimerPickUp, 70);
        // Five coins, at 27, 30, 33, 36 and 39. They have to be on the course before the race is
        // opened with it, and the result is dropped, so this counts on WithPickup adding to the
        // course itself.
        for (int z = 27; z < 42; z += 3)
            course.WithPickup(CourseNames.Coin, z);
        using var game = HeadlessGame.InRace(course: course).Seconds(2);
        studio.Snap("start");
        game.DriveTo(22);
        studio.Snap("pickups");
        game.DriveTo(39);
        studio.Snap("checkpoint");
        game.DriveTo(73);
        studio.Snap("time");
        game.Tap(Key.Escape).Frames(3);
        studio.Snap("pause");
        game.Click("ResumeButton").Seconds(.75f);
        studio.Snap("countdown");
        game.WaitUntil(() => game.Race.State == GameState.Completed).Seconds(.5f).LetGo(Key.W);
        studio.Snap("finish");
        // The second race is started from the success screen, so the first one has been finished
        // by the time that its ghost is wanted.
        game.WaitFor(GameElement.SuccessScreen).StartRace(1).Hold(Key.W).Seconds(1.2f).LetGo(Key.W).Seconds(1);
        studio.Snap("ghost");
    }

    static void TakeMishaps(Studio studio)
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(gapAt: 4).With(CourseNames.CheckPoint, 24).With(CourseNames.Exploder, 40));
        game.Hold(Key.W).WaitUntil(() => game.Race.IsCrashing).Seconds(.3f).LetGo(Key.W);
        studio.Snap("explosion");
        game.Seconds(.55f);
        studio.Snap("wreck");
        game.WaitFor(GameElement.ContinuePanel).Click("PayButton").WaitFor(GameElement.HudScreen).Seconds(.3f);
        studio.Snap("respawn");
        // IsCrashing does not tell an explosion from a fall. With the exploder gone, the next
        // crash has to come from something else.
        World.Find(CourseNames.Exploder)!.Destroy();
        game.Hold(Key.W).WaitUntil(() => game.Race.IsCrashing).Seconds(.2f);
        studio.Snap("fall");
    }

    /// <summary>
    /// A car steered off the road of course 4, followed down in either camera until the fall-out plane stops it. The chase camera
    /// hides the timber or rock that it passes through on the way.
    /// </summary>
    /// <param name="among">Seconds from the first picture to the second, taken while the camera is among the timber or rock.</param>
    static void TakeFall(Studio studio, string name, VehicleCameraController.Mode camera, float seconds, Key side, float among)
    {
        // The camera mode can be set only once the race is open, since it is set on the camera of
        // that race. For "trestle" the car drives until the race clock passes 20, is then steered
        // left for 1.5 s before the first picture, and falls for another 2.7 s before the second.
        // The third waits for the fail screen instead of a fixed time.
        using var game = HeadlessGame.InRace(4);
        VehicleCameraController.Main!.mode = camera;
        game.DriveUntil(() => game.Race.CurrentTime > seconds).Hold(Key.W, side).Seconds(1.5f);
        studio.Snap($"fall-{name}");
        game.Seconds(among);
        studio.Snap($"falling-{name}");
        game.WaitFor(GameElement.FailScreen);
        studio.Snap($"fell-{name}");
    }
}
