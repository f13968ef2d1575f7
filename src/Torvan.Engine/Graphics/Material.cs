namespace Torvan.Engine.Graphics;

public enum Shading
{
    /// <summary>Lit and fogged per vertex: the cheap default.</summary>
    Matte,

    /// <summary>Lacquer and metal, lit per pixel and never fogged.</summary>
    Gloss,

    /// <summary>Flames, glows and blobs: blended, two-sided, in the vertices' own colours.</summary>
    Unlit,

    /// <summary>A picture, lit and blended: vinyls, signs, running water.</summary>
    Textured,
}

public sealed class Material(Shading shading = Shading.Matte)
{
    public Shading Shading => shading;

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes it translucent.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Added light of its own.</summary>
    public float Glow { get; set; }

    /// <summary>The colour of the surfaces that wear a <see cref="Coat"/> of paint.</summary>
    public Colour Paint { get; set; } = Colour.White;

    /// <summary>The twin stripes along the mesh's z axis; clear for none.</summary>
    public Colour Decal { get; set; }

    /// <summary>Painted at its native size, and repeating.</summary>
    public Sprite? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public bool IsBlended => shading >= Shading.Unlit || Tint.A < 1;
}
