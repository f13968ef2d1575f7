namespace Torvan.Engine.Ui;

/// <summary>One line that the player types into after clicking it. Tab goes on to the next field.</summary>
public sealed class TextField(Label label) : Control
{
    const int MaxLength = 60;
    const float RepeatDelay = .4f, RepeatInterval = .05f, SelectedOpacity = .55f;

    double nextRepeat;
    int focusFrame;

    // Just after it takes the keyboard, the first character replaces the whole text.
    bool isAllSelected;

    /// <summary>The field that takes the keyboard; shortcuts should stay quiet while there is one.</summary>
    public static TextField? Focused
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    public string Text { get; set; } = "";

    /// <summary>Takes the keyboard from the next frame on, so that the key which brought the field up is not typed into it.</summary>
    public void Focus() => (Focused, focusFrame, isAllSelected) = (Interactable ? this : null, Time.FrameCount, true);

    public override void OnPointerDown(PointerEvent pointer) => Focus();

    protected internal override void OnUpdate()
    {
        if (Focused == this && focusFrame != Time.FrameCount)
            Edit();
        bool focused = Focused == this;
        label.Text = focused && Time.RealNow % 1 < .6 ? Text + "|" : Text;
        label.Colour = label.Colour.WithAlpha(focused && isAllSelected ? SelectedOpacity : 1);
    }

    void Edit()
    {
        string edited = (isAllSelected && Keyboard.Typed.Length > 0 ? "" : Text) + Keyboard.Typed;
        if (IsErasing() && edited.Length > 0)
            edited = edited[..^(char.IsLowSurrogate(edited[^1]) ? 2 : 1)];
        isAllSelected &= Keyboard.Typed.Length == 0 && edited == Text;
        if (edited != Text && edited.Length <= Math.Max(MaxLength, Text.Length))
            Text = edited;

        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.KpEnter))
        {
            Focused = null;
        }
        else if (Keyboard.WentDown(Key.Tab))
        {
            var fields = World.FindAll<TextField>().FindAll(other => other.Interactable);
            fields[(fields.IndexOf(this) + (Keyboard.Shift ? fields.Count - 1 : 1)) % fields.Count].Focus();
        }
    }

    bool IsErasing()
    {
        bool pressed = Keyboard.WentDown(Key.Backspace);
        if (!pressed && !(Keyboard.IsDown(Key.Backspace) && Time.RealNow >= nextRepeat))
            return false;
        nextRepeat = Time.RealNow + (pressed ? RepeatDelay : RepeatInterval);
        return true;
    }
}
