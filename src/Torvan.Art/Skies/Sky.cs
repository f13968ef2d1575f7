namespace Torvan.Art.Skies;

public static class Sky
{
    const float SunDistance = 2000;

    static readonly Mesh SunGlow = Glow(Colour.White.WithAlpha(.4f), 300, 0), SunDisc = Glow(Colour.Hex(0xFFF8DC), 78, .8f);

    /// <summary>A climate with its sun, an endless sea of cloud, and any clouds placed by hand.</summary>
    public static SceneObject Build(Climate climate, float seaLevel = -36, params Cloud[] clouds) => new("Sky",
        new Atmosphere(climate) { SeaLevel = seaLevel },
        new CloudLayer(CloudAtlas.Picture) { HasSea = true, Clouds = [.. clouds] },
        new SceneObject("Far", new FollowsCamera(),
            new SceneObject("Sun",
                new MeshRenderer(SunGlow) { FacesCamera = true, Material = new(Shading.Unlit) { Tint = climate.Glow } },
                new MeshRenderer(SunDisc, Shading.Unlit) { FacesCamera = true })
            { LocalPosition = climate.GlowDirection * SunDistance }));

    /// <summary>A halo for an unlit renderer that faces the camera: bloom at the price of a few pixels.</summary>
    public static Mesh Glow(Colour colour, float radius, float core = 0) => new(b =>
    {
        b.Glow = .8f;
        using (b.At(Size(radius) * RotX(-90)))
            b.Halo(colour, core);
    });
}
