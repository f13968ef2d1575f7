namespace Torvan.Art.Terrain;

/// <summary>The rock of a region, and what grows on it.</summary>
public sealed record Land(Colour Rock, Colour RockPale, Colour RockDark, Colour Alpine, Colour Turf, Colour TurfDark, Land.Plant Tree)
{
    public delegate void Plant(MeshBuilder b, Vector3 foot, float height, bool fine);

    public static Land Highland { get; } = new(
        Colour.Hex(0xD49A6E), Colour.Hex(0xEDC596), Colour.Hex(0x9C6F78), Colour.Hex(0x6F7096), Colour.Hex(0x8CC63F), Colour.Hex(0x56A040),
        (b, foot, height, fine) => Trees.Pine(b, foot, height, fine, golden: Lot(foot) > .72f));

    public static Land Desert { get; } = new(
        Colour.Hex(0xD9693A), Colour.Hex(0xF6C489), Colour.Hex(0xA8493F), Colour.Hex(0xB85A44), Colour.Hex(0xF2C879), Colour.Hex(0xDFA35C),
        Trees.Cactus)
    { SnowLine = 2, Tableland = .72f };

    public static Land Autumn { get; } = new(
        Colour.Hex(0xC98F74), Colour.Hex(0xE6BC9A), Colour.Hex(0x8F6680), Colour.Hex(0x6F6096), Colour.Hex(0xA5BE45), Colour.Hex(0x6C9440),
        (b, foot, height, fine) => (Lot(foot) > .3f ? Evergreen : (Plant)Trees.Maple)(b, foot, height, fine));

    public static Land Ice { get; } = new(
        Colour.Hex(0x7FB6DE), Colour.Hex(0xC6ECFA), Colour.Hex(0x5577B8), Colour.Hex(0x5C76AC), Palette.Snow, Colour.Hex(0xDCEBFA),
        Trees.SnowyFir)
    { SnowLine = .42f };

    public static Land Basalt { get; } = new(
        Colour.Hex(0x6A629C), Colour.Hex(0x9088BE), Colour.Hex(0x463F78), Colour.Hex(0x45447E), Colour.Hex(0x35A596), Colour.Hex(0x25787E),
        (b, foot, height, fine) => (Lot(foot) > 0 ? Trees.Crystal : (Plant)Trees.Toadstool)(b, foot, height, fine))
    { SnowLine = .78f };

    /// <summary>As a share of a mountain's height.</summary>
    public float SnowLine { get; init; } = .66f;

    /// <summary>The share of their height at which mountains are cut flat; at 1 they keep their summits.</summary>
    public float Tableland { get; init; } = 1;

    static void Evergreen(MeshBuilder b, Vector3 foot, float height, bool fine) => Trees.Pine(b, foot, height, fine);

    /// <summary>Chooses by place, so that the fine and the coarse mesh grow the same tree.</summary>
    internal static float Lot(Vector3 foot) => Hash((int)(foot.X * 9), (int)(foot.Z * 9), 1);
}
