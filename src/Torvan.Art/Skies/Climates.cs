namespace Torvan.Art.Skies;

public static class Climates
{
    public static Climate Morning { get; } = new()
    {
        Zenith = Colour.Hex(0x1F6FE0),
        Sky = Colour.Hex(0x58B4F8),
        Horizon = Colour.Hex(0xD3E9FB),
        Mist = Colour.Hex(0x9DBDEB),
        Haze = Colour.Hex(0x86AEE6),
        Glow = Colour.Hex(0xFFEED2),
        CloudLit = Colour.Hex(0xFFFBF2),
        CloudShade = Colour.Hex(0x9FB9EC),
        Sun = Colour.Hex(0xFFEEC8),
        SunPower = 1.2f,
        Fill = Colour.Hex(0xB2B4F6),
        Bounce = Colour.Hex(0xBEB2D8),
        FillPower = .68f,
        LightDirection = Heading(-124, 39),
        GlowDirection = Heading(-33, 6),
        Fog = 1 / 760f,
    };
}
