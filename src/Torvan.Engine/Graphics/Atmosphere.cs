namespace Torvan.Engine.Graphics;

/// <summary>Sky, light and fog. One sky function also colours the fog, so that distance melts things into what lies behind them.</summary>
public sealed record Climate
{
    public required Colour Zenith { get; init; }
    public required Colour Sky { get; init; }
    public required Colour Horizon { get; init; }

    /// <summary>The sky below the horizon.</summary>
    public required Colour Mist { get; init; }

    /// <summary>What distance first turns things towards.</summary>
    public required Colour Haze { get; init; }

    /// <summary>Around the visible sun.</summary>
    public required Colour Glow { get; init; }
    public required Colour CloudLit { get; init; }
    public required Colour CloudShade { get; init; }
    public required Colour Sun { get; init; }
    public required float SunPower { get; init; }

    /// <summary>Ambient light from above and from below.</summary>
    public required Colour Fill { get; init; }
    public required Colour Bounce { get; init; }
    public required float FillPower { get; init; }

    /// <summary>Towards the light, which need not come from the visible sun.</summary>
    public required Vector3 LightDirection { get; init; }
    public required Vector3 GlowDirection { get; init; }

    /// <summary>Density per metre.</summary>
    public required float Fog { get; init; }

    /// <summary>The strength of glowing surfaces.</summary>
    public float Lamps { get; init; } = 1;

    public static Climate Lerp(Climate a, Climate b, float t) => new()
    {
        Zenith = Colour.Lerp(a.Zenith, b.Zenith, t),
        Sky = Colour.Lerp(a.Sky, b.Sky, t),
        Horizon = Colour.Lerp(a.Horizon, b.Horizon, t),
        Mist = Colour.Lerp(a.Mist, b.Mist, t),
        Haze = Colour.Lerp(a.Haze, b.Haze, t),
        Glow = Colour.Lerp(a.Glow, b.Glow, t),
        CloudLit = Colour.Lerp(a.CloudLit, b.CloudLit, t),
        CloudShade = Colour.Lerp(a.CloudShade, b.CloudShade, t),
        Sun = Colour.Lerp(a.Sun, b.Sun, t),
        SunPower = float.Lerp(a.SunPower, b.SunPower, t),
        Fill = Colour.Lerp(a.Fill, b.Fill, t),
        Bounce = Colour.Lerp(a.Bounce, b.Bounce, t),
        FillPower = float.Lerp(a.FillPower, b.FillPower, t),
        LightDirection = Maths.Unit(Vector3.Lerp(a.LightDirection, b.LightDirection, t)),
        GlowDirection = Maths.Unit(Vector3.Lerp(a.GlowDirection, b.GlowDirection, t)),
        Fog = float.Lerp(a.Fog, b.Fog, t),
        Lamps = float.Lerp(a.Lamps, b.Lamps, t),
    };
}

/// <summary>Gives the scenes their climate. Of several, the one enabled last counts; without one, cameras show nothing.</summary>
public sealed class Atmosphere(Climate climate) : Component
{
    static readonly List<Atmosphere> Running = [];

    public static Atmosphere? Current => Running.Count > 0 ? Running[^1] : null;

    public Climate Climate { get; set; } = climate;

    /// <summary>The height of the cloud sea, into which everything fades over the last 24 metres.</summary>
    public float SeaLevel { get; set; } = -36;

    /// <summary>Multiplies the ambient light.</summary>
    public Colour Ambient { get; set; } = Colour.White;

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
