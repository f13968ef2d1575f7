/*
 * Holds the fixed colours, light strengths, directions and fog for five kinds of sky. Each is made
 * once, when the class is initialised, and the same instance is handed to every reader. Region
 * pairs each one with a land, and Sky.Build passes the chosen climate to the atmosphere and takes
 * the tint and place of its sun from Glow and GlowDirection.
 */
namespace Torvan.Art.Skies;

/// <summary>
/// Fog is written as one over a number, so a larger number means a smaller value: Noon has the
/// least at 1/820 and Frost the most at 1/600. The f matters, since 1 / 760 in whole numbers would
/// be 0. Lamps is set only for Dusk and Night; the others keep the default of Climate.
/// </summary>
public static class Climates
{
    /// <summary>
    /// LightDirection and GlowDirection are separate settings and differ in every climate. Here
    /// they are (-124, 39) and (-33, 6), and Sky.Build hangs the visible sun at the second, so
    /// moving one does not move the other.
    /// </summary>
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

    /// <summary>Dry heat, with dust in the air.</summary>
    public static Climate Noon { get; } = new()
    {
        Zenith = Colour.Hex(0x0E8CC4),
        Sky = Colour.Hex(0x4FCBDC),
        Horizon = Colour.Hex(0xFBEBCB),
        Mist = Colour.Hex(0xD9A9A4),
        Haze = Colour.Hex(0xD596A0),
        Glow = Colour.Hex(0xFFF3C8),
        CloudLit = Colour.Hex(0xFFFAEE),
        CloudShade = Colour.Hex(0xDCAAAC),
        Sun = Colour.Hex(0xFFF0C4),
        SunPower = 1.3f,
        Fill = Colour.Hex(0xB8B8E8),
        Bounce = Colour.Hex(0xE8B494),
        FillPower = .66f,
        LightDirection = Heading(-140, 52),
        GlowDirection = Heading(38, 13),
        Fog = 1 / 820f,
    };

    /// <summary>A low sun under a violet sky.</summary>
    public static Climate Dusk { get; } = new()
    {
        Zenith = Colour.Hex(0x2C2A78),
        Sky = Colour.Hex(0x9A58A8),
        Horizon = Colour.Hex(0xFFA877),
        Mist = Colour.Hex(0x6C4E9C),
        Haze = Colour.Hex(0x8D5FA6),
        Glow = Colour.Hex(0xFFB347),
        CloudLit = Colour.Hex(0xFFC09A),
        CloudShade = Colour.Hex(0x8460AE),
        Sun = Colour.Hex(0xFFB070),
        SunPower = 1.85f,
        Fill = Colour.Hex(0xA08EE0),
        Bounce = Colour.Hex(0xD08AA8),
        FillPower = .7f,
        LightDirection = Heading(-98, 25),
        GlowDirection = Heading(-33, 2),
        Fog = 1 / 680f,
        Lamps = 2,
    };

    /// <summary>Thin, cold air with a blush of dawn.</summary>
    public static Climate Frost { get; } = new()
    {
        Zenith = Colour.Hex(0x4A64C0),
        Sky = Colour.Hex(0x9CB8EC),
        Horizon = Colour.Hex(0xFCE4EC),
        Mist = Colour.Hex(0xA8C4E6),
        Haze = Colour.Hex(0xA2BEE8),
        Glow = Colour.Hex(0xFFF0F0),
        CloudLit = Colour.Hex(0xFFFFFF),
        CloudShade = Colour.Hex(0xA2BCE0),
        Sun = Colour.Hex(0xFFF2EC),
        SunPower = 1.05f,
        Fill = Colour.Hex(0xA8C4F8),
        Bounce = Colour.Hex(0xB8D0EC),
        FillPower = .74f,
        LightDirection = Heading(128, 34),
        GlowDirection = Heading(24, 5),
        Fog = 1 / 600f,
    };

    /// <summary>Moonlight, bright enough to drive by.</summary>
    public static Climate Night { get; } = new()
    {
        Zenith = Colour.Hex(0x070A2C),
        Sky = Colour.Hex(0x14205E),
        Horizon = Colour.Hex(0x2F62A0),
        Mist = Colour.Hex(0x18245E),
        Haze = Colour.Hex(0x22357C),
        Glow = Colour.Hex(0x8CC4F0),
        CloudLit = Colour.Hex(0x8CA8E4),
        CloudShade = Colour.Hex(0x2A3478),
        Sun = Colour.Hex(0xC4DCFF),
        SunPower = .95f,
        Fill = Colour.Hex(0x8890F0),
        Bounce = Colour.Hex(0x6C78C8),
        FillPower = .62f,
        LightDirection = Heading(-132, 44),
        GlowDirection = Heading(-24, 9),
        Fog = 1 / 720f,
        Lamps = 2.4f,
    };
}
