namespace Torvan.Art.Ui;

public static partial class Theme
{
    /// <summary>A button of any size whose face holds a row of anything.</summary>
    public static Button Button(Tone tone, float width, float height, Action? onClick, params ReadOnlySpan<IScenePart> face) => UiNode.Of(
        new Button(onClick),
        new Image(Sprites.Button(tone)),
        Row(face).Spaced(height * .12f).Named("Face").Shifted(0, Sprites.LipOf(height) / 2)).Sized(width, height);

    /// <summary>Named after its icon, as in "GearButton".</summary>
    public static Button IconButton(Icon icon, Action onClick, Tone? tone = null, float size = 60) =>
        Button(tone ??= Tone.Blue, size, size + 2, onClick, Symbol(icon, size * .54f, shadow: tone.Lip)).Named($"{icon}Button");

    /// <summary>A button for a label that the caller fills; see <see cref="ButtonLabel"/>.</summary>
    public static Button LabelButton(Tone tone, Label label, Action onClick, Icon? icon = null, float width = 220, float height = 72)
    {
        float iconSize = label.Style.Size * 1.05f;
        label.Style = label.Style with { Outline = tone.Lip };
        label.MaxWidth = width - 30 - (icon == null ? 0 : iconSize + height * .12f);
        return Button(tone, width, height, onClick, icon is { } shown ? [Symbol(shown, iconSize, shadow: tone.Lip), label] : [label]);
    }

    /// <summary>A coin and a price.</summary>
    public static Button PriceButton(Tone tone, Label price, Action onClick, float width = 220, float height = 72)
    {
        float coinSize = price.Style.Size * 1.2f;
        price.Style = price.Style with { Outline = tone.Lip };
        return Button(tone, width, height, onClick, Coin(coinSize), price.AtMost(width - coinSize - 36));
    }

    public static Label ButtonLabel(float size = 28) => Display(size);

    /// <summary>Shows the text of a key, and is named after the key.</summary>
    public static Button TextButton(Tone tone, string key, Action onClick, Icon? icon = null, float width = 220, float height = 72) =>
        LabelButton(tone, ButtonLabel(Round(height * .39f)).Translated(key), onClick, icon, width, height).Named(key);

    /// <summary>The way on.</summary>
    public static Button PrimaryButton(string key, Action onClick, Icon? icon = null) => TextButton(Tone.Green, key, onClick, icon);

    public static Slider Slider(float width, Action<float>? onChange = null, Tone? tone = null)
    {
        var handle = Picture(Sprites.Button(Tone.Amber, 16, border: 3), 30, 32);
        var slider = Track(width, tone ?? Tone.Blue, handle.Rect()).With(handle).Sized(width, 40);
        slider.Changed += onChange;
        return slider;
    }

    /// <summary>A slider that only shows.</summary>
    public static Slider Gauge(float width, Tone tone) => Track(width, tone, null).Sized(width, 22);

    /// <summary>A gauge that is cut into equal cells.</summary>
    public static Slider CellGauge(float width, int cells, Tone tone)
    {
        var fill = Picture(Sprites.Cells(cells, tone), width - 8, 14);
        return UiNode.Of(new Slider(fill), Groove(width), Picture(Sprites.Cells(cells, Tone.Slate), width - 8, 14), fill).Sized(width, 22);
    }

    public static Toggle Toggle(Action<bool>? onChange = null)
    {
        var tick = Symbol(Icon.Tick, 26, Tone.Green.Top).Inactive();
        var toggle = UiNode.Of(new Toggle(tick.Object), new Image(Sprites.Pill), tick).Sized(44, 44);
        toggle.Changed += onChange;
        return toggle;
    }

    public static TextField TextField(float width, string text = "", float height = 44)
    {
        var label = Text(height * .45f, Ink).Aligned(0).Filling(12, 0);
        return UiNode.Of(new TextField(label) { Text = text }, new Image(Sprites.Rounded(10)), label).Sized(width, height);
    }

    /// <summary>A window onto a column or a grid that may be taller than it.</summary>
    public static ScrollView Scroll(float width, float height, SceneObject content)
    {
        var thumb = UiNode.Of(new Image(Sprites.Rounded(3)) { Colour = Muted }).Sized(6, 40);
        return UiNode.Of(new ScrollView(content.Rect(), thumb.Rect()), content, thumb).Sized(width, height);
    }

    /// <summary>A card under a ribbon that covers the window and takes all the pointer, but dims nothing: a popup's backdrop is not its own.</summary>
    public static SceneObject Popup(Component owner, Label heading, params ReadOnlySpan<IScenePart> rows) =>
        Screen(owner, Card(heading, Tone.Red, 580, rows)).Blocking();

    /// <summary>A card under a ribbon, over a dimmed scene.</summary>
    public static SceneObject Dialog(Component owner, Label heading, params ReadOnlySpan<IScenePart> rows) =>
        Popup(owner, heading, rows).With(new Image(Sprites.Scrim));

    /// <summary>A panel of a given width, as tall as its rows, with its heading on a ribbon across the top.</summary>
    public static SceneObject Card(Label heading, Tone tone, float width, params ReadOnlySpan<IScenePart> rows)
    {
        heading.Style = heading.Style with { Outline = tone.Lip };
        var ribbon = Picture(Sprites.Ribbon(tone), width + 52, 72).With(heading.AtMost(width - 10)).At(Anchors.Top, 0, 26);
        return Panel([UiNode.Create("Headroom").Sized(1, 28), .. rows, ribbon]).Named("Card").Padded(32, 30).Spaced(18).Sized(width, 0).Shifted(0, -12);
    }

    static Slider Track(float width, Tone tone, UiRect? handle)
    {
        var fill = Picture(Sprites.Bar(tone), width - 8, 14);
        return UiNode.Of(new Slider(fill, handle), Groove(width), fill);
    }

    static Image Groove(float width) => UiNode.Of(new Image(Sprites.Rounded(11)) { Colour = Ink }).Sized(width, 22);
}
