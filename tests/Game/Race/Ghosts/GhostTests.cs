/*
 * Checks how a recorded run is stored, when it replaces an older one and how the ghost car replays
 * it. The format tests call GhostCarTools directly and check its files against Judge, which reads
 * and writes the same data through the stored classes. The race tests drive a straight course
 * until a run ends and leaves the file ghost1, then start level 1 again to see whether a ghost
 * appears and how it moves and fades.
 */
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Ghosts;
using StoredRun = GhostCar.GhostCarTools.GhostInfoSerializable;

namespace Torvan.Tests.Game.Race.Ghosts;

public class GhostTests
{
    /// <summary>
    /// One sample flattened to 15 floats: three of position, four of rotation, two more groups of
    /// three, then two single values. The rotation 0, .6, 0, .8 has length 1, since .36 + .64 = 1.
    /// </summary>
    static readonly float[] Pack = [1, 2, 3, 0, .6f, 0, .8f, 4, 5, 6, 7, 8, 9, -1, 12];

    [Fact]
    public void The_file_is_read_from_and_by_BinaryFormatter()
    {
        using var game = Stage.With();
        File.WriteAllBytes(game.PathOf("ghost1"), Stored(Pack));

        var run = GhostCarTools.DeserializeGhost(game.PathOf("ghost1"))!;
        Assert.Equal(new(new(1, 2, 3), new(0, .6f, 0, .8f), new(4, 5, 6), new(7, 8, 9), -1, 12), Assert.Single(run.ghostTransform));
        GhostCarTools.SerializeGhost(game.PathOf("ghost2"), run);

        // The reverse direction: what SerializeGhost wrote must be readable through the stored
        // classes. The expected isEnabled comes from its default, as Stored does not set it.
        var back = Judge.Read<StoredRun>(File.ReadAllBytes(game.PathOf("ghost2")));
        Assert.Equal(("Nomad", false, true, true, 120, 30), (back.carName, back.isFirst, back.isEnabled, back.isFailed, back.distance, back.elapsedTime));
        Assert.Equal(Pack, Assert.Single(back.ghostTransform).transformPack);
    }

    [Fact]
    public void The_longest_run_that_is_recorded_is_stored_and_read_back()
    {
        using var game = Stage.With();
        var sample = new GhostTransform(new(1, 2, 3), Quaternion.Identity, default, default, 1, 19);
        // Exactly the limit is used, so a check that is off by one in either writing or reading
        // shows up here. A file that is refused gives null, which fails the comparison below.
        GhostCarTools.SerializeGhost(game.PathOf("ghost1"), new("Ridgeback", [.. Enumerable.Repeat(sample, GhostCarTools.MaxSamples)]));

        Assert.Equal(GhostCarTools.MaxSamples, GhostCarTools.DeserializeGhost(game.PathOf("ghost1"))?.ghostTransform.Count);
    }

    [Theory]
    [InlineData(true, true, 150, 0, true)]
    [InlineData(true, true, 100, 0, false)]
    [InlineData(true, false, 100, 50, true)]
    [InlineData(false, false, 100, 29, true)]
    [InlineData(false, false, 150, 30, false)]
    [InlineData(false, true, 150, 10, false)]
    public void Only_a_better_run_replaces_one_of_120_metres_in_30_seconds(bool storedFailed, bool failed, float metres, float seconds, bool replaces)
    {
        var stored = new GhostInfo("", []) { isFailed = storedFailed, distance = 120, elapsedTime = 30 };
        // The distance is not passed in: it follows from the samples, here from the origin to
        // metres along Z. Replacing returns null when the stored run is to stay.
        var run = new GhostInfo("", [default, new() { p = new(0, 0, metres) }]);

        Assert.Equal(replaces, run.Replacing(stored, failed, seconds) != null);
    }

    [Fact]
    public void A_stored_run_comes_back_after_a_restart_sets_off_with_the_player_and_collects_nothing()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(2).WithPickup(CourseNames.Coin, 24));
        // Each round reaches the success screen, yet the first two are expected as failed with a
        // time of 99999, and only the third as finished. isFirst holds for the first round alone.
        foreach (var (isFirst, isFailed) in new[] { (true, true), (false, true), (false, false) })
        {
            game.Seconds(2).Hold(Key.W).WaitFor(GameElement.SuccessScreen).LetGo(Key.W);
            var stored = Judge.Read<StoredRun>(File.ReadAllBytes(game.PathOf("ghost1")));
            Assert.Equal(("Ridgeback", isFirst, isFailed, isFailed), (stored.carName, stored.isFirst, stored.isFailed, stored.elapsedTime == 99999));
            game.Restart().StartRace(1);
        }

        // The player now waits 4 seconds where the recorded run waited 2. The ghost can be within
        // .3 of the car only if it sets off with the player and not by the clock.
        var ghost = game.Seconds(4).DriveTo(11).Find<GhostCarMovement>();
        Assert.InRange(Vector3.Distance(ghost.Object.Position, game.Car.Position), 0, .3f);
        Assert.Equal(0, ghost.fadeAlphaValue);
        // Braking keeps the player back while the ghost drives on past 35, and so over the coin at
        // 24. The count of 0 below shows that the ghost did not pick it up.
        game.LetGo(Key.W).Hold(Key.S).Seconds(5);
        Assert.True(ghost.Object.Position.Z > 35);
        Assert.Equal(1, ghost.fadeAlphaValue);
        Assert.Equal((GameState.Playing, 0), (game.Race.State, game.Race.LastResult.CollectedCoin));
    }

    [Fact]
    public void A_run_that_fell_short_is_kept_but_not_shown_and_the_next_that_finishes_is()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(2));
        game.DriveTo(20).Dispatch(GameEvent.Failed, FailType.Stuck).WaitFor(GameElement.FailScreen);
        Assert.True(File.Exists(game.PathOf("ghost1")));

        Assert.False(game.LetGo(Key.W).StartRace(1).Seconds(1).Hold(Key.W).Seconds(2).Shows<GhostCarMovement>());
        game.WaitFor(GameElement.SuccessScreen).LetGo(Key.W);
        // isFailed is set although this run finished, and its ghost does appear in the race
        // started below. The flag alone therefore does not keep a ghost hidden.
        Assert.True(Judge.Read<StoredRun>(File.ReadAllBytes(game.PathOf("ghost1"))).isFailed);
        Assert.True(game.StartRace(1).Seconds(1).Hold(Key.W).Seconds(2).Shows<GhostCarMovement>());
    }

    [Fact]
    public void The_ghost_fades_out_on_the_players_car_and_is_whole_again_soon_after_it_draws_ahead()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(4));
        game.Hold(Key.W).WaitFor(GameElement.SuccessScreen).LetGo(Key.W).StartRace(1).Seconds(1).Hold(Key.W);
        // The ghost may not exist during the first frames, hence the null check. The fade is timed
        // from the moment it sets off.
        var ghost = game.WaitUntil(() => World.Find<GhostCarMovement>()?.HasSetOff == true).Find<GhostCarMovement>();
        var look = game.Frames(5).Find<GhostCarMovement>().Object.GetInChildren<MeshRenderer>()!.Material;

        // From half its look, by a hundredth each physics step, until it would be fainter than 0.3.
        Assert.InRange(ghost.fadeAlphaValue, .37f, .43f);
        // What is drawn is the product of the ghost's full opacity and its fade value, so both
        // must be kept in step.
        Assert.Equal(GhostCarMovement.Opacity * ghost.fadeAlphaValue, look.Tint.A, tolerance: .001f);
        // From about .4 it takes ten steps of a hundredth to reach .3, after which the value drops
        // straight to 0.
        game.Seconds(.4f);
        Assert.Equal((0, 0), (ghost.fadeAlphaValue, look.Tint.A));

        // Apart, at once 0.3 of it, and then a twentieth more each step.
        game.LetGo(Key.W).Hold(Key.S).WaitUntil(() => ghost.distanceBetweenPlayer > 3);
        Assert.InRange(ghost.fadeAlphaValue, .3f, .36f);
        // From .3 it takes 14 steps of .05 to reach 1, which these eight frames have to cover. The
        // value must stop at exactly 1.
        game.Frames(8);
        Assert.Equal((1, GhostCarMovement.Opacity), (ghost.fadeAlphaValue, look.Tint.A));
    }

    [Fact]
    public void A_run_from_a_checkpoint_has_no_ghost_and_leaves_none()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(2).With(CourseNames.CheckPoint, 18));
        game.DriveTo(20).Dispatch(GameEvent.Failed, FailType.Stuck);
        // The failed run has already stored its ghost, so these bytes are the measure: the run
        // continued from the checkpoint must leave them alone, even though it finishes.
        byte[] before = File.ReadAllBytes(game.PathOf("ghost1"));

        Assert.False(game.Click("PayButton").WaitUntilDriving().Shows<GhostCarMovement>());
        game.WaitFor(GameElement.SuccessScreen);
        Assert.Equal(before, File.ReadAllBytes(game.PathOf("ghost1")));
    }

    [Fact]
    public void A_bad_file_means_one_warning_and_no_ghost_and_a_failed_write_interrupts_nothing()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(1));
        // In order: empty, cut short by 40 bytes, another type altogether, 5 MiB of zeros, a pack
        // of two floats, a position that is no number, and a full pack of zeros, whose rotation
        // has no length.
        byte[][] files =
        [
            [], Stored(Pack)[..^40], Judge.Write(new List<int> { 1 }), new byte[5 << 20],
            Stored([1, 2]), Stored([float.NaN, .. Pack[1..]]), Stored(new float[15]),
        ];
        // Turns the seven files into actions and adds two things that are not ordinary files, so
        // that one loop can treat all nine alike.
        Action<string>[] damages =
        [
            .. files.Select(file => (Action<string>)(path => File.WriteAllBytes(path, file))),
            path => NoFile.Make(NoFile.Pipe, path), path => NoFile.Make(NoFile.Endless, path),
        ];
        foreach (var damage in damages)
        {
            // Whatever the previous round left at this path must go before the next is made. The
            // log is cleared as well, so that exactly one warning is counted per round.
            File.Delete(game.PathOf("ghost1"));
            damage(game.PathOf("ghost1"));
            game.Logged.Clear();
            Assert.False(game.StartRace(1).Shows<GhostCarMovement>());
            Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
        }

        File.Delete(game.PathOf("ghost1"));
        // A folder under the ghost's name makes storing fail. The race must still reach the
        // success screen and save its result, with the failure only logged as a warning.
        Directory.CreateDirectory(game.PathOf("ghost1"));
        game.Hold(Key.W).WaitFor(GameElement.SuccessScreen);
        Assert.Single(game.SavedPlayer.Results);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("The ghost could not be stored"));
    }

    [Fact]
    public void A_folder_at_the_files_temporary_name_is_left_as_it_was_and_the_run_is_stored_all_the_same()
    {
        using var game = Stage.With();
        // This is the name the run is first written under. With a folder that is not empty in its
        // place, storing has to manage without it and leave its contents alone.
        string fresh = game.PathOf("ghost1.new");
        Directory.CreateDirectory(fresh);
        File.WriteAllText(Path.Combine(fresh, "inside"), "kept");

        GhostCarTools.SerializeGhost(game.PathOf("ghost1"), new("Nomad", [new(new(1, 2, 3), Quaternion.Identity, default, default, 1, 19)]));

        Assert.Equal("Nomad", Judge.Read<StoredRun>(File.ReadAllBytes(game.PathOf("ghost1"))).carName);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(fresh, "inside")));
    }

    /// <summary>
    /// Wraps one pack in an otherwise valid run. The length and values of the pack are not checked,
    /// which lets the tests make malformed files with it.
    /// </summary>
    static byte[] Stored(float[] pack) => Judge.Write(new StoredRun
    {
        carName = "Nomad",
        isFirst = false,
        isFailed = true,
        distance = 120,
        elapsedTime = 30,
        ghostTransform = [new() { transformPack = pack }],
    });
}
