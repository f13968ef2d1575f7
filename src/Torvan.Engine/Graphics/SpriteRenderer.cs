namespace Torvan.Engine.Graphics;

/// <summary>An unlit sprite, or a text made into one, in the object's xy plane and read from its -z side.</summary>
public sealed class SpriteRenderer(Sprite? sprite, float unitsPerMetre) : Tracked<SpriteRenderer>
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How many of the sprite's own units make a metre.</summary>
    public float UnitsPerMetre => unitsPerMetre;

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size => (Sprite?.NativeSize ?? default) / unitsPerMetre;

    public Colour Colour { get; set; } = Colour.White;

    public bool FacesCamera { get; init; }

    /// <summary>Above 0 it is drawn over the whole scene, higher orders last.</summary>
    public int Order { get; init; }
}
