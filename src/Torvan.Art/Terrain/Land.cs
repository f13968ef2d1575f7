namespace Torvan.Art.Terrain;

/// <summary>The rock of a region, and what grows on it.</summary>
public sealed record Land(Colour Rock, Colour RockPale, Colour RockDark, Colour Alpine, Colour Turf, Colour TurfDark, Land.Plant Tree)
{
    public delegate void Plant(MeshBuilder b, Vector3 foot, float height, bool fine);

    public static Land Highland { get; } = new(
        Colour.Hex(0xD49A6E), Colour.Hex(0xEDC596), Colour.Hex(0x9C6F78), Colour.Hex(0x6F7096), Colour.Hex(0x8CC63F), Colour.Hex(0x56A040),
        (b, foot, height, fine) => Trees.Pine(b, foot, height, fine, golden: Hash((int)(foot.X * 9), (int)(foot.Z * 9), 1) > .72f));
}
