/*
 * Shows a race time in a pill and animates it. Show splits a time into the three number labels,
 * while the two separators keep the text they were made with. One looping clip drives Redden while
 * time is short, and another scales the whole object when time is added. Build has to put the
 * clock and both clip players on the same object, along with the labels.
 */
using Torvan.Game.Core.UiKit;

namespace Torvan.Game.Race.Hud;

/// <summary>The time that is left, in five labels so that showing it builds no text.</summary>
public sealed class RaceClock : Component
{
    /// <summary>
    /// Just under 100 minutes, because 6000 itself would give 100 minutes and a third digit; at
    /// this cap the parts are 99, 59 and 999.
    /// </summary>
    const float Longest = 100 * 60 - .001f;

    readonly Label minutes = Part(32), minutesSep = Part(32, ":"), seconds = Part(32), secondsSep = Part(25, "."), milliseconds = Part(25);
    readonly ClipPlayer hurry, addition;

    public RaceClock()
    {
        hurry = new(new Clip("TimerHurry", .6f, loops: true).Keys(Redden, (0, 0), (.2f, 1), (.4f, 1), (.6f, 0)));
        // The last key returns to scale 1, so the clock is left at its normal size.
        addition = new(new Clip("TimerAddition", .4f).Keys(size => Object.LocalScale = new(size), (0, 1), (.12f, 1.22f), (.4f, 1)));
        // Sets the resting white and gold, since the hurry clip colours the labels only once it
        // has played.
        Redden(0);
    }

    public string Text => minutes.Text + minutesSep.Text + seconds.Text + secondsSep.Text + milliseconds.Text;

    public bool IsHurrying
    {
        get => hurry.IsPlaying;
        // Setting true again leaves a running loop alone, so it can be set each frame without
        // restarting the clip. Setting false rewinds to the first key, where the share of red is
        // 0.
        set
        {
            if (!value)
                hurry.Stop(rewind: true);
            else if (!hurry.IsPlaying)
                hurry.Play();
        }
    }

    public SceneObject Build() => Theme.Pill(this, hurry, addition,
        Theme.Symbol(Icon.Clock, 28, Theme.Gold),
        Theme.Row(minutes, minutesSep, seconds, secondsSep.Shifted(0, -3), milliseconds.Shifted(0, -3)).Spaced(0)).Spaced(10).Sized(0, 52);

    /// <summary>Anything below zero shows as zero.</summary>
    public void Show(float time)
    {
        time = Math.Clamp(time, 0, Longest);
        // For 75.5 the minutes are (int)1.258 = 1, the rest is 15.5, and the labels get 1, 15 and
        // 500. The casts cut off and never round up, so seconds cannot reach 60.
        float withinMinute = time % 60;
        minutes.Text = StringCache.IntToStr_Tens((int)(time / 60));
        seconds.Text = StringCache.IntToStr_Tens((int)withinMinute);
        milliseconds.Text = StringCache.IntToStr_Hundreds((int)(withinMinute % 1 * 1000));
    }

    public void PlayAddition() => addition.Play();

    static Label Part(float size, string text = "")
    {
        var label = Theme.Display(size, text: text);
        label.FixedPitch = true;
        return label;
    }

    void Redden(float share)
    {
        minutes.Colour = minutesSep.Colour = seconds.Colour = Colour.Lerp(Colour.White, Tone.Red.Top, share);
        secondsSep.Colour = milliseconds.Colour = Colour.Lerp(Theme.Gold, Tone.Red.Top, share);
    }
}
