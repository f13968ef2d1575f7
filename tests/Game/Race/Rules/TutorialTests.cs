/*
 * Records the controls of a few frames through TutorialController and then has its playback stop
 * the clock until the same key is released and held again.
 */
using Torvan.Game.Race.Tutorial;

namespace Torvan.Tests.Game.Race.Rules;

public class TutorialTests
{
    [Fact]
    public void A_recording_follows_keys_and_pedals_and_its_playback_waits_for_the_same_controls()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse());
        var tutorial = game.Find<TutorialController>();
        Assert.False(tutorial.DeserializeButtonStates(1));
        game.Seconds(1.2f);
        Assert.Equal((0, "PressThrottle"), (Time.Scale, game.Find<HintHand>().Hint));

        game.Press("ThrottleView").Frames();
        tutorial.StartCapturingButtonStates();
        game.Frames(2).Hold(Key.A).Frames(2);
        tutorial.SerializeButtonStates(3);
        // Four frames give five samples; the third left-button value may be 0 or 1, as the key
        // goes down between the pairs.
        Assert.Matches("""^\{"Gas":\[1,1,1,1,1\],"Brake":\[0,0,0,0,0\],"Nos":\[0,0,0,0,0\],"LBtn":\[0,0,[01],1,1\],"RBtn":\[0,0,0,0,0\]\}$""",
            File.ReadAllText(game.PathOf("KVLEd/Tutorial3.json")));

        tutorial.StartCapturingButtonStates();
        Assert.False(game.Frames(3).Shows<HintHand>());
        Assert.Equal((0, 0), (Time.Scale, tutorial.TimelineIndex));
        Assert.Equal("PressLB", game.LetGo(Key.A).Frames(6).Find<HintHand>().Hint);
        game.Hold(Key.A).Frames(6);
        // Index 5 equals the number of samples, so playback has reached the end.
        Assert.Equal((1, 5), (Time.Scale, tutorial.TimelineIndex));
    }
}
