namespace Torvan.Game.Core.UiKit;

/// <summary>Counts the label on its object towards a value, ticking its sound source, and says upwards when it has arrived.</summary>
public sealed class ScoreText : Component
{
    const float CloseEnough = .01f;

    float shown, target;
    bool animating;

    /// <summary>The share of the remaining distance that it covers in a frame.</summary>
    public float Duration { get; set; } = .3f;

    /// <summary>Setting the value starts the count.</summary>
    public bool AutoPlay { get; set; }

    public string Format { get; set; } = "0";

    public string PreText { get; set; } = "";

    public string PostText { get; set; } = "";

    public Colour EndColor { get; set; }

    public bool ChangeColor { get; set; }

    /// <summary>Reads what is shown; sets what it counts towards.</summary>
    public float Value
    {
        get => shown;
        set
        {
            target = value;
            if (AutoPlay)
                Play();
        }
    }

    public void Play()
    {
        animating = MathF.Abs(shown - target) > CloseEnough;
        if (!animating)
            Finish();
    }

    public void Finish()
    {
        if (ChangeColor)
            Object.Require<Label>().Colour = EndColor;
        animating = false;
        Object.SendUpwards(TriggerNextAnimation.Message);
    }

    protected override void OnUpdate()
    {
        if (!animating)
            return;
        float before = shown, share = Duration * Time.Scale;
        shown = Maths.Lerp(shown, target, share);

        // With large values a float stops changing before it is close enough.
        if (MathF.Abs(shown - target) <= CloseEnough || (share > 0 && shown == before))
        {
            shown = target;
            Finish();
        }
        var (label, text) = (Object.Require<Label>(), PreText + shown.ToString(Format) + PostText);
        if (label.Text == text)
            return;
        label.Text = text;
        Object.Get<SoundSource>()?.Play();
    }
}

/// <summary>Lets an animation event move a screen's chain of animations on.</summary>
public sealed class TriggerNextAnimation : Component
{
    public const string Message = "NextAnimation";

    public void PlayNext() => Object.SendUpwards(Message);
}
