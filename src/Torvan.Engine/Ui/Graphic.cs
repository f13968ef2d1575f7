namespace Torvan.Engine.Ui;

/// <summary>What a UI node shows.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    internal abstract void Draw(UiRect rect, List<UiQuad> quads);
}

/// <summary>A sprite at the node's size, tinted by the colour; without a sprite, a flat colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IContent
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is shown, across and up from the bottom left.</summary>
    public Vector2 Fill { get; set; } = Vector2.One;

    public void SetNativeSize() => this.Sized(0, 0);

    public Vector2 Measure(Vector2 known) => Sprite?.NativeSize ?? default;

    internal override void Draw(UiRect rect, List<UiQuad> quads)
    {
        var clip = rect.Clip;
        Vector2 size = rect.ArrangedSize;
        if (Fill != Vector2.One)
            clip.Intersect(rect.ScreenBounds(-size, new Vector2(Fill.X < 1 ? Fill.X - .5f : 1, Fill.Y < 1 ? Fill.Y - .5f : 1) * size));
        quads.Add(new(Sprite, size, rect.ToScreen, Colour, rect.Look, clip));
    }
}
