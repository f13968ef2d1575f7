namespace Torvan.Art.Ui;

/// <summary>The widgets that every screen is made of. This part has the colours, texts, pictures and containers.</summary>
public static partial class Theme
{
    /// <summary>From the window's edge.</summary>
    public const float Margin = 24;

    public static readonly Colour Ink = Colour.Hex(0x161C45), Muted = Colour.Hex(0xAAB8EE), Gold = Colour.Hex(0xFFD43B), Cyan = Colour.Hex(0x4FE0FF);
    public static readonly Font TextFont = new("Fonts/Rubik_700Bold"), DisplayFont = new("Fonts/Rubik_900Black_Italic");

    /// <summary>Upright type, for names and sentences: 15 to 24.</summary>
    public static Label Text(float size, Colour? colour = null, string text = "") =>
        UiNode.Of(new Label(new(TextFont, size), text) { Colour = colour ?? Colour.White });

    /// <summary>Heavy slanted type, for values (23 to 32) and titles (36 to 56).</summary>
    public static Label Display(float size, Colour? colour = null, Colour? outline = null, string text = "") =>
        UiNode.Of(new Label(new(DisplayFont, size, outline), text) { Colour = colour ?? Colour.White });

    /// <summary>The title of a dialog.</summary>
    public static Label Heading() => Display(38);

    /// <summary>The small name beside or above a value.</summary>
    public static Label Caption(string key, float size = 17) => Text(size, Muted).Translated(key);

    /// <summary>Sentences that wrap to the width of their column.</summary>
    public static Label Body(float size = 23)
    {
        var label = Text(size).Wide();
        label.Wraps = true;
        return label;
    }

    /// <param name="align">0 left, .5 centre, 1 right.</param>
    public static Label Aligned(this Label label, float align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>As wide as its text up to a limit, beyond which the text shrinks.</summary>
    public static Label AtMost(this Label label, float width)
    {
        label.MaxWidth = width;
        return label;
    }

    public static Image Picture(Sprite? sprite, float width = 0, float height = 0) => UiNode.Of(new Image(sprite)).Sized(width, height);

    public static Image Symbol(Icon icon, float size, Colour? colour = null, Colour? shadow = null) =>
        Picture(Sprites.Icon(icon, colour ?? Colour.White, shadow), size, size);

    public static Image Coin(float size) => Picture(Sprites.Coin, size, size);

    public static Image Star(float size, bool won = true) => Picture(Sprites.Star(won), size, size);

    /// <summary>Names a key of the keyboard.</summary>
    public static SceneObject KeyCap(string key) =>
        Row(Text(15, Ink, key).Shifted(0, 1)).Padded(9, 0).Sized(0, 28).With(new Image(Sprites.KeyCap));

    /// <summary>A count on the corner of a button.</summary>
    public static SceneObject Badge(Label count) =>
        UiNode.Create("Badge", new Image(Sprites.Button(Tone.Amber, 12, border: 2)), count.AtMost(20).Shifted(0, 2)).Sized(24, 26).At(Anchors.TopRight, 8, 8);

    public static SceneObject Spinner(float size = 56)
    {
        var spinner = Picture(Sprites.Spinner, size, size).Object;
        var spin = new Clip("Spin", .9f, loops: true).Track(time => spinner.LocalEulerAngles = new(0, 0, time * -400));
        return spinner.With(new ClipPlayer(spin) { AutoPlay = true, OnRealTime = true });
    }

    /// <summary>Covers the window; its children are placed by their anchors.</summary>
    public static SceneObject Screen(params ReadOnlySpan<IScenePart> parts) => UiNode.Create("Screen", parts).Filling();

    public static SceneObject Row(params ReadOnlySpan<IScenePart> items) => UiNode.Create("Row", [new StackLayout(vertical: false) { Spacing = 12 }, .. items]);

    public static SceneObject Column(params ReadOnlySpan<IScenePart> items) => UiNode.Create("Column", [new StackLayout(vertical: true) { Spacing = 12 }, .. items]);

    /// <summary>Pushes what follows it in a row to the far end.</summary>
    public static SceneObject Spacer() => UiNode.Create("Spacer").Wide();

    /// <summary>Extra room between two items of a row.</summary>
    public static SceneObject Gap(float width) => UiNode.Create("Gap").Sized(width, 1);

    /// <summary>A column on a raised card.</summary>
    public static SceneObject Panel(params ReadOnlySpan<IScenePart> rows) => Column(rows).Padded(24, 20).With(new Image(Sprites.Panel)).Blocking();

    /// <summary>A row in a hollow, as wide as the panel that holds it.</summary>
    public static SceneObject Well(params ReadOnlySpan<IScenePart> items) => Row(items).Padded(20, 0).Sized(0, 60).Wide().With(new Image(Sprites.Well));

    /// <summary>A row on a dark lozenge, for readouts over the scene.</summary>
    public static SceneObject Pill(params ReadOnlySpan<IScenePart> items) => Row(items).Padded(18, 0).Sized(0, 44).With(new Image(Sprites.Pill));

    /// <summary>An amount with a big coin at its left end.</summary>
    public static SceneObject Purse(Label amount) => Pill(Gap(14), amount, Coin(50).At(Anchors.Left, -15, 2));

    public static T Spaced<T>(this T container, float spacing) where T : IScenePart
    {
        container.Object.Require<Layout>().Spacing = spacing;
        return container;
    }

    public static T Padded<T>(this T container, float x, float y) where T : IScenePart
    {
        container.Object.Require<Layout>().Padding = new(x, y);
        return container;
    }

    /// <summary>Says where a row's or a column's items gather.</summary>
    public static SceneObject Gathered(this SceneObject stack, Vector2 anchor)
    {
        stack.Require<StackLayout>().Align = anchor;
        return stack;
    }
}
