/*
 * Builds the distant ring around the viewer under one object that follows the camera. Peaks and
 * clouds share the circle evenly, with random shifts, and both take their places from Around.
 * Starlight alone adds stars and an aurora.
 */
using Torvan.Art.Skies;
using Torvan.Art.Terrain;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Environments;

/// <summary>What is too far off to be reached, and so travels with the camera: a range of peaks, high clouds and the stars.</summary>
static class Horizon
{
    const int Peaks = 13, HighClouds = 11;

    static readonly Landform[] Ranges = Modelling.Each(4, i => new Landform(land => new Mesh(b =>
        new Mountain(215, 150, 43 + i) { Land = land, Cells = 8 }.Build(b, fine: true))));

    public static SceneObject Build(Region region)
    {
        // Seeded by the length of the name, so a region looks the same at each build. Peaks draw
        // before clouds, so an extra draw shifts all that follow.
        var random = new Random(region.Name.Length);
        // Surroundings finds this object by its name and sets its height to the road's lowest
        // point.
        var horizon = new SceneObject(nameof(Horizon), new FollowsCamera());
        for (int i = 0; i < Peaks; i++)
        {
            var peak = Ranges[i % Ranges.Length].Build("Peak", castsShadow: false);
            // Odd peaks stand 170 farther out, at 770 to 830 instead of 600 to 660, which makes
            // two staggered rows.
            peak.LocalPosition = Around((i + random.Spread(.3f)) / Peaks, random.Range(600, 660) + i % 2 * 170, random.Range(22, 62));
            peak.LocalEulerAngles = new(0, random.Range(0, 360), 0);
            horizon.Add(peak);
        }
        horizon.Add(new CloudLayer(CloudAtlas.Picture)
        {
            Clouds = [.. Modelling.Each(HighClouds, i =>
                new Cloud(Around((i + random.Spread(.3f)) / HighClouds, 1150, i % 3 * 55 + random.Range(-10, 25)), random.Range(260, 400), i))],
        });
        if (region == Region.Starlight)
            horizon.With(new MeshRenderer(NightSky.Stars, Shading.Unlit), new MeshRenderer(NightSky.Aurora, Shading.Unlit));
        return horizon.With(Cruise());
    }

    /// <summary>An airship that circles the viewer in a quarter of an hour.</summary>
    static SceneObject Cruise()
    {
        var airship = Landmarks.Airship(46);
        (airship.LocalPosition, airship.LocalEulerAngles) = (new(150, 44, 250), new(0, -65, 0));
        // The parent turns and sweeps the offset airship round; at .4 degrees a second, 360
        // degrees take 900 seconds.
        return new("Cruise", airship, new VfxRotator(-.4f) { RotateOnY = true });
    }

    static Vector3 Around(float turns, float distance, float height) => Modelling.Ring(turns * MathF.Tau, distance, height);
}
