namespace Torvan.Engine.Ui;

/// <summary>One line that the player types into after clicking it.</summary>
public sealed class TextField(Label label) : Control
{
    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised on Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field that takes the keyboard; shortcuts should stay quiet while there is one.</summary>
    public static TextField? Focused
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    public string Text { get; set; } = "";

    public int MaxLength { get; init; } = 60;

    public override void OnPointerDown(PointerEvent pointer) => Focused = Interactable ? this : null;

    protected internal override void OnUpdate()
    {
        if (Focused == this)
            Edit();
        label.Text = Focused == this && Time.RealNow % 1 < .6 ? Text + "|" : Text;
    }

    void Edit()
    {
        string edited = Text + Keyboard.Typed;
        if (Keyboard.WentDown(Key.Backspace) && edited.Length > 0)
            edited = edited[..^1];
        if (edited != Text && edited.Length <= Math.Max(MaxLength, Text.Length))
        {
            Text = edited;
            Changed?.Invoke(edited);
        }
        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.KpEnter))
        {
            Focused = null;
            Submitted?.Invoke(Text);
        }
    }
}
