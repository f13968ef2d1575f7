/*
 * Builds the editor's key list from one block of text and shows or hides it. Build splits the text
 * into columns, Column splits those into lines, and Line turns each into a heading or a pair of
 * labels. The panel starts hidden, and ShowHelp toggles it for both its close button and the
 * context's ShowHelp event.
 */
namespace Torvan.Editor.Shell;

/// <summary>The list of every key that the editor reads.</summary>
public sealed class HelpMenuView : View
{
    const float KeysWidth = 154, EffectWidth = 268, KeyGap = 4, ColumnSpacing = 16;
    /// <summary>
    /// Spans both columns and the space between them: 2 * (154 + 4 + 268) + 16 = 868.
    /// </summary>
    const float NoteWidth = 2 * (KeysWidth + KeyGap + EffectWidth) + ColumnSpacing;

    // The placement keys read the left-hand modifiers alone, and take Command for Ctrl; undo, redo and the test take either side.
    const string ModifierNote =
        "Ctrl, Shift and Alt are the keys on the left, and Command or the Windows key does for Ctrl; " +
        "Ctrl + Z, Ctrl + Y and Shift + Enter take either Ctrl or Shift.";

    // A line without a bar is a heading, and an empty line begins the second column.
    public const string helpText = """
        CAMERA
        W  S  /  Wheel|Closer, further
        A  D  /  Q  E|Left, right / down, up (Shift: faster)
        Drag  /  Double click|Circle the target / jump towards it
        EVERY MODE
        M|Next placement mode
        C|A coin above each selected piece
        H  J  K|Fence on the left, both sides, the right
        Ctrl + Z  /  Ctrl + Y|Undo / redo
        Ctrl + S  /  L|Save / load
        Shift + Enter|Test the level
        Escape|Select nothing
        T  /  F8|Heat map / screenshot
        DECORATOR MODE
        Keypad +  -|Next, previous decoration
        Click|Select
        Ctrl + Click|Put the decoration on a road
        Ctrl + Right click|Remove a decoration, coin or box

        SEQUENTIAL AND FREE MODES
        Home  /  End|Start line / finish line
        Space  /  Ctrl + Space|Add the piece after / before the selected
        Delete, Backspace|Delete the selection
        1 to 8|Category, in the menu's order
        Keypad +  -|Next, previous piece
        Ctrl + Keypad +  -|The same, and replace the selection
        Alt + Keypad +  -|Grid snap by 0.01 (Shift: by 1)
        Click  /  Ctrl + Click|Select / add to the selection
        Ctrl + Right click|Take out of the selection
        Ctrl + Shift + Drag|Select all in a box
        SEQUENTIAL MODE
        Down  /  Up|Add a piece that climbs / dips
        Left  /  Right|Add a bend (on a ramp: with Shift)
        FREE MODE
        Up  Down|Raise, lower by the grid snap
        Left  Right|Move along x
        Page Up  Page Down|Move along z
        Shift + any of these|Turn by the grid snap, in degrees
        """;

    /// <summary>
    /// Only the panel is switched on and off; the view's own object stays active. Null until Build
    /// has assigned it.
    /// </summary>
    public SceneObject helpArea { get; private set; } = null!;

    public static SceneObject Build()
    {
        var view = new HelpMenuView();
        // A raw string keeps the line endings of its source file, so they are made uniform first;
        // with "\r\n" the blank line would not match and all the text would land in one column.
        // Each further blank line would add another column, for which NoteWidth has no room.
        var columns = Theme.Row([.. helpText.ReplaceLineEndings("\n").Split("\n\n").Select(Column)])
            .Gathered(Anchors.Top).Spaced(ColumnSpacing);
        var close = Theme.IconButton(Icon.Close, view.ShowHelp, Tone.Red, 36).At(Anchors.TopRight, -16, -14);
        view.helpArea = Theme.Panel(Theme.Display(26, Theme.Gold, Theme.Ink, "KEYS"), Note(), columns, close).Padded(18, 18).Spaced(2)
            .At(Anchors.Right, -ToolTheme.Margin, 0).Inactive();
        return Theme.Screen(view, view.helpArea);
    }

    /// <summary>
    /// The note is wider than one line allows, so it wraps inside a fixed box as wide as the two
    /// columns.
    /// </summary>
    static Label Note()
    {
        var note = Theme.Text(14, Theme.Muted, ModifierNote).Aligned(0).Sized(NoteWidth, 40);
        note.Wraps = true;
        return note;
    }

    /// <summary>
    /// A toggle, not a setter: the first call opens the panel, the next one closes it.
    /// </summary>
    public void ShowHelp() => helpArea.Active = !helpArea.Active;

    static SceneObject Column(string lines) => Theme.Column([.. lines.Split('\n').Select(Line)]).Spaced(0).Gathered(Anchors.TopLeft);

    /// <summary>
    /// Only a line with exactly one bar becomes a row. "M|Next placement mode" gives "M" in a label
    /// 154 wide and the effect in one 268 wide, while "CAMERA" has no bar and becomes a muted
    /// heading. A second bar in a line would make three parts, and the whole line would show as a
    /// heading, bars included.
    /// </summary>
    static IScenePart Line(string line) => line.Split('|') is [var keys, var effect]
        ? Theme.Row(Theme.Text(14, Theme.Cyan, keys).Aligned(0).Sized(KeysWidth, 24), ToolTheme.Text(effect).Aligned(0).Sized(EffectWidth, 24))
            .Spaced(KeyGap)
        : Theme.Text(13, Theme.Muted, line).Aligned(0).Sized(KeysWidth + EffectWidth, 32).Shifted(0, -5);
}

public sealed class HelpMenuMediator : EventMediator<HelpMenuView>
{
    public override void OnRegister() => OnContext(EditorEvents.ShowHelp, view.ShowHelp);
}
