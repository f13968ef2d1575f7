/*
 * Pins down the life of components and the order of work within a frame. Probes write each call
 * they get into a list, and the tests compare that list with the expected sequence after running a
 * headless game for some frames or seconds. Waits, tweens, sequences and clips add their own words
 * to the same list, so their timing can be read against the clock. The last test needs no scene:
 * it tries random rotations on the maths alone.
 */
using CsCheck;

namespace Torvan.Tests.Engine;

public class SceneTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var probe = new Probe(calls);
        var doomed = new SceneObject("Doomed", new Probe(calls, "doomed ") { Enabled = false });
        using var game = Stage.With(probe, doomed);
        // Asked for before the routine but expected after it: the stage decides the order, not the
        // order of the requests.
        probe.After(Wait.EndOfFrame, () => calls.Add("end of frame"));
        probe.After(Wait.Frame, () => calls.Add("routine"));
        Tween.Value(probe, 0, 1, 1, _ => calls.Add("tween"));
        doomed.Destroy();
        // Drops what was logged while the stage was set up, so that only the one frame below is
        // compared.
        calls.Clear();

        game.Frames();

        Assert.Equal(["step", "step", "update", "routine", "tween", "late", "doomed destroy", "end of frame"], calls);
    }

    [Fact]
    public void A_component_wakes_and_starts_once_however_often_it_is_switched()
    {
        // Made inactive before it enters the scene, or the probe would wake at once.
        var holder = new SceneObject("Holder", new SceneObject("Child", new Probe(calls))).Inactive();
        using var game = Stage.With(holder);
        Assert.Empty(calls);

        foreach (bool active in new[] { true, false, true })
        {
            holder.Active = active;
            game.Frames();
        }
        holder.DestroyNow();

        // Wake and start come only in the first round, while enable and disable follow each
        // switch. Destroying the active object disables it first.
        Assert.Equal(["wake", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], calls.Where(call => call is not ("step" or "late")));
    }

    [Fact]
    public void Deactivating_ends_routines_and_destroying_ends_tweens()
    {
        Probe switched = new([]), destroyed = new([]);
        using var game = Stage.With(new SceneObject("Switched", switched), new SceneObject("Destroyed", destroyed));
        switched.After(Wait.Seconds(.2f), () => calls.Add("routine"));
        destroyed.Object.TweenScale(2, .2f).Then(() => calls.Add("tween"));

        switched.Object.Active = false;
        // Switched back on before any frame runs, so the routine has to be ended by the switching
        // off itself and not by being found inactive later.
        switched.Object.Active = true;
        destroyed.Object.Destroy();
        // Destroy only marks the object; it is still alive until a frame has run.
        Assert.NotNull(destroyed.IfAlive());
        game.Seconds(1);

        Assert.Empty(calls);
        Assert.Null(destroyed.IfAlive());
    }

    [Fact]
    public void A_stopped_clock_holds_all_but_what_runs_on_real_time()
    {
        var probe = new Probe([]);
        using var game = Stage.With(probe);
        Time.Scale = 0;
        probe.After(Wait.Seconds(.1f), () => calls.Add("game wait"));
        probe.After(Wait.RealSeconds(.1f), () => calls.Add("real wait"));
        new Sequence(probe).Pause(.3f).Call(() => calls.Add("game sequence"));
        probe.Object.TweenScale(2, .3f).OnRealTime().Then(() => calls.Add("real tween"));

        // With the clock stopped, only the two on real time can finish in this second, at .1 and
        // .3. The other two need the second after it.
        game.Seconds(1);
        Time.Scale = 1;
        game.Seconds(1);

        Assert.Equal(["real wait", "real tween", "game wait", "game sequence"], calls);
    }

    [Fact]
    public void A_looping_clip_raises_each_event_once_a_round()
    {
        var clip = new Clip("Swing", 1, loops: true).At(0, () => calls.Add("out")).At(.5f, () => calls.Add("back"));
        // In 2.2 seconds the one-second clip passes 0, .5, 1, 1.5 and 2, which makes five events.
        using var game = Stage.With(new ClipPlayer(clip) { AutoPlay = true }).Seconds(2.2f);

        Assert.Equal(["out", "back", "out", "back", "out"], calls);
    }

    [Fact]
    public void An_object_made_by_a_key_press_does_not_see_that_press()
    {
        void MakeAnother()
        {
            // The new probe has this same handler, so if it saw the press too it would add a
            // third.
            if (Keyboard.WentDown(Key.Escape))
                World.ActiveScene.Add(new SceneObject("Made", new Probe([]) { Updated = MakeAnother }));
        }
        using var game = Stage.With(new Probe([]) { Updated = MakeAnother }).Tap(Key.Escape);

        Assert.Equal(2, World.FindAll<Probe>().Count);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        // The throwing probe is put ahead of the recording one, which must still get its update.
        using var game = Stage.With(new Probe([]) { Updated = () => throw new InvalidOperationException("Broken") }, new Probe(calls));

        Assert.Contains("update", calls);
        Assert.Contains("Broken", game.TakeErrors()[0]);
    }

    [Fact]
    public void A_rotation_survives_being_written_as_angles_even_at_the_gimbal_pole()
    {
        // A uniform draw would hardly ever land on the poles at 90 and 270, so they are drawn on
        // purpose, along with a narrow band around 270.
        var pitch = Gen.OneOf(Gen.Float[0, 360], Gen.Float[269.9f, 270.1f], Gen.Const(90f), Gen.Const(270f));
        Gen.Select(pitch, Gen.Float[0, 360], Gen.Float[0, 360]).Sample((x, y, z) =>
        {
            Quaternion given = Maths.Euler(x, y, z), back = Maths.Euler(given.ToEuler());
            // At the pole many triples of angles give one rotation, so turned axes are compared
            // instead of angles. Two axes fix the third, and the limit is a hundredth of a degree
            // as a distance on the unit sphere.
            return new[] { Vector3.UnitX, Vector3.UnitY }.All(axis => Vector3.Distance(given.Turn(axis), back.Turn(axis)) < .01f * Maths.Degree);
        }, iter: 5000);
    }
}
