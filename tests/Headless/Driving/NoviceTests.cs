/*
 * Compares runs of the novice driver by the keys held in each frame and the place where the car
 * ends. Drive makes such a record on one fixed course, so two runs differ only by the driver, its
 * seed or a sideways nudge. The tests use the records to check that runs repeat, that the keys
 * alone reproduce the drive, that no key changes too quickly, and how late the novice reacts.
 */
namespace Torvan.Tests.Headless.Driving;

public class NoviceTests
{
    // Each has a letter in the record of a run.
    static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space];
    /// <summary>
    /// Matched to Keys by position, so both must change together; N stands for Space.
    /// </summary>
    const string Letters = "WASDN";

    const int Frames = 200;

    static readonly WindingCourse Course = new("Straight", "Straight", "Left", "Left", "Straight", "Right", "Right", "Right", "Straight", "Straight");

    /// <summary>What was held before the robot's first frame and in each frame of a run, one letter a key, and where the car ended.</summary>
    /// <param name="nudgeAt">In that frame, the car is put two metres to the right of where it is.</param>
    static (List<string> Keys, Vector3 End) Drive(Novice? novice, int nudgeAt = -1)
    {
        using var game = HeadlessGame.InRace(course: Course);
        List<string> held = [];
        // Without a novice the robot drives by itself.
        new Robot(game, novice).DriveUntil(() =>
        {
            // The default of -1 never equals a count, so such a run has no nudge.
            if (held.Count == nudgeAt)
                game.Car.SetPose(game.Car.Position + 2 * game.Car.Right, game.Car.Rotation);

            // Asked once more when it holds.
            if (held.Count <= Frames)
                held.Add(string.Concat(Keys.Index().Where(key => Keyboard.IsDown(key.Item)).Select(key => Letters[key.Index])));
            // Entry 0 is taken before the first frame, so the run ends with 201 entries for 200
            // frames.
            return held.Count > Frames;
        });
        return (held, game.Car.Position);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_seed_another()
    {
        var (first, again, other) = (Drive(new(7)), Drive(new(7)), Drive(new(8)));

        Assert.Equal(first.Keys, again.Keys);
        Assert.Equal(first.End, again.End);
        Assert.NotEqual(first.Keys, other.Keys);
    }

    [Fact]
    public void Its_run_is_the_keys_alone_none_held_or_let_go_for_less_than_a_person_can()
    {
        var (keys, end) = Drive(new(3));
        using (var game = HeadlessGame.InRace(course: Course))
        {
            // Entry 0 precedes the first frame and is skipped. Each later entry is set just before
            // its frame is played, with no driver in the game, so anything the novice did besides
            // pressing keys would show as a different end.
            foreach (string held in keys.Skip(1))
            {
                foreach (var (index, key) in Keys.Index())
                    Keyboard.Set(key, held.Contains(Letters[index]));
                game.Frames();
            }
            Assert.InRange(Vector3.Distance(game.Car.Position, end), 0, .001f);
        }

        // Rounded up to whole frames: a limit worth 6.2 frames would demand 7.
        int shortest = (int)MathF.Ceiling(Novice.ShortestPress * Time.FrameRate);
        Assert.All(Letters, key =>
        {
            int run = 0;
            bool? state = null;
            foreach (bool down in keys.Skip(1).Select(held => held.Contains(key)))
            {
                if (down == state)
                {
                    run++;
                    continue;
                }
                // The first stretch is measured from the first frame and must be long enough too.
                // The last one is cut off by the end of the run and is not checked.
                Assert.True(state == null || run >= shortest, $"{key} changed after {run} frames");
                (state, run) = (down, 1);
            }
        });
    }

    [Fact]
    public void It_sees_the_car_a_quarter_of_a_second_late_and_the_robot_at_once()
    {
        const int NudgeAt = 90;
        int lateFrames = (int)MathF.Ceiling(Novice.Lateness * Time.FrameRate);

        var (calm, nudged) = (Drive(new(5)).Keys, Drive(new(5), NudgeAt).Keys);
        // First throws if the records never differ, so a nudge that goes unnoticed fails here.
        int novice = Enumerable.Range(0, calm.Count).First(frame => calm[frame] != nudged[frame]);
        var (robotCalm, robotNudged) = (Drive(null).Keys, Drive(null, NudgeAt).Keys);
        int robot = Enumerable.Range(0, robotCalm.Count).First(frame => robotCalm[frame] != robotNudged[frame]);

        // The nudge comes before entry 90 is recorded. The robot answers in entry 91, and the
        // novice has to wait out its lateness on top of that one frame, yet react within a second.
        Assert.InRange(novice - NudgeAt, lateFrames + 1, Time.FrameRate);
        Assert.Equal(1, robot - NudgeAt);
    }
}
