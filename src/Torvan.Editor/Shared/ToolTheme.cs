using static Torvan.Art.Ui.Brush;

namespace Torvan.Editor.Shared;

/// <summary>The game's theme at the smaller size that a tool's many controls need.</summary>
public static class ToolTheme
{
    public const float Margin = 12, Width = 236, RowHeight = 30, Gap = 4;
    const float Half = (Width - Gap) / 2, TextSize = 14;

    static readonly Sprite Frame = new(new(Width, 160), (c, size) =>
    {
        c.Stroke(Box(size, 10, y: 2), Theme.Ink, 10);
        c.Stroke(Box(size, 10), Colour.Hex(0x4A589E), 7);
    })
    { Bleed = 10 };

    /// <summary>The panel at the left edge that holds a tool's controls.</summary>
    public static SceneObject Menu(string title, params ReadOnlySpan<IScenePart> rows) =>
        Theme.Panel([Theme.Display(24, Theme.Gold, Theme.Ink, title), .. rows]).Padded(14, 14).Spaced(Gap).At(Anchors.TopLeft, Margin, -Margin);

    public static Label Section(string name) => Theme.Text(12, Theme.Muted, name).Aligned(0).Sized(Width - 8, 17).Shifted(0, -2);

    /// <summary>Buttons, two to a row.</summary>
    public static SceneObject Pairs(params ReadOnlySpan<IScenePart> buttons) =>
        UiNode.Create("Pairs", [new GridLayout(2, new(Half, RowHeight)) { Spacing = Gap }, .. buttons]);

    /// <summary>Half as wide as the menu, and named after its text.</summary>
    public static Button Button(string text, Action onClick, Tone? tone = null) =>
        Theme.Button(tone ?? Tone.Slate, Half, RowHeight, onClick, Text(text).AtMost(Half - 10)).Named(text);

    /// <summary>As wide as the menu, for a setting whose label shows its value.</summary>
    public static Button Switch(Icon icon, Label value, Action onClick) =>
        Theme.Button(Tone.Blue, Width, RowHeight, onClick, Theme.Symbol(icon, 16), value.Shifted(2, 0));

    /// <summary>What the tool is for.</summary>
    public static Button MainButton(Label text, Icon icon, Action onClick) =>
        Theme.LabelButton(Tone.Green, text, onClick, icon, Width, 48).Named(text.Text);

    public static Button MainButton(string text, Icon icon, Action onClick) => MainButton(Theme.Display(22, text: text), icon, onClick);

    public static Label Text(string text = "") => Theme.Text(TextSize, text: text);

    public static SceneObject Readout(Label value) => Theme.Pill(value).Padded(14, 0).Sized(0, 34);

    /// <summary>A framed hole in the canvas that shows what a camera sees.</summary>
    public static SceneObject Inset(string caption, Camera camera, float height) =>
        UiNode.Create("Inset", new CameraInset(camera), new Image(Frame), Theme.Text(12, Theme.Ink, caption).At(Anchors.TopLeft, 12, -9))
            .Sized(Width, height).Blocking();

    sealed class CameraInset(Camera camera) : Component
    {
        Vector2 fitted;

        protected override void OnStart() => OnLateUpdate();

        protected override void OnLateUpdate()
        {
            Vector2 screen = Runtime.Host.ScreenSize;
            if (screen == fitted)
                return;
            var rect = this.Rect();
            Vector2 size = rect.ActualSize * rect.Canvas!.PixelsPerUnit / screen, corner = rect.ScreenPosition / screen - size / 2;
            (camera.Viewport, fitted) = (new(corner.X, corner.Y, size.X, size.Y), screen);
        }
    }
}
