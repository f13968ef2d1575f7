/*
 * Two separate builders make the backdrop: one gives the sky with its ring of clouds, the other
 * the landmarks and mountains. The sky takes the yard's bearing as an argument, while the
 * landmarks are placed in the yard's own frame and rely on their parent being turned by that same
 * bearing. If the two turns differ, the light and glow no longer fit the scenery. Landmarks and
 * peaks all go through Place, which sets position, heading, scale and draw distance.
 */
using Torvan.Art.Roads;
using Torvan.Art.Skies;
using Torvan.Art.Terrain;
using Torvan.Game.Race.Scenery;
using static Torvan.Art.Garage.Yard;

namespace Torvan.Game.Garage.Showroom;

/// <summary>What is seen from the yard, in the gaps between its buildings and above them.</summary>
static class Vista
{
    /// <summary>
    /// The bridge is modelled 34 long and placed at .8 scale, so it spans 27.2 in the scene.
    /// </summary>
    const float SeaLevel = -36, BridgeLength = 34, BridgeScale = .8f;
    const int HighClouds = 14;

    static readonly Mesh Bridge = new(b =>
    {
        var road = new Roadway(RoadPaths.Straight(BridgeLength), Roadway.Narrow);
        Deck.Slats.BuildFar(b, new(road, 0, BridgeLength));
        Bridges.Ropes(b, road, fine: false);
    });

    /// <summary>
    /// Peak picks from these by index, so a change of order changes the skyline. The last is placed
    /// only at distances of 700 and more.
    /// </summary>
    static readonly Model[] Peaks =
    [
        new Mountain(105, 86, 40) { Cells = 11, Trees = 14 }.ToModel(), new Mountain(130, 86, 41) { Cells = 10 }.ToModel(),
        new Mountain(130, 86, 42) { Cells = 8 }.ToModel(), new Mountain(190, 86, 43) { Cells = 8 }.ToModel(1000),
    ];

    /// <param name="facing">The world's bearing of the yard's +z.</param>
    public static SceneObject BuildSky(float facing)
    {
        // Light and glow are offsets from the yard's bearing, so they keep their place relative to
        // the set: with a facing of 60 the light's heading is -98 and the glow's 27.
        var climate = Climates.Morning with
        {
            LightDirection = Maths.Heading(facing - 158, 42),
            GlowDirection = Maths.Heading(facing - 33, 6),
            FillPower = .76f,
            Fog = 1 / 950f,
        };
        // The fixed seed gives the same clouds at every build. Each cloud draws its height, width
        // and kind in that order, so one more draw would alter the clouds that follow.
        var rng = new Random(3);
        // Fourteen clouds stand about 25.7 degrees apart.
        return Sky.Build(climate, SeaLevel, Modelling.Each(HighClouds, i =>
            new Cloud(Around(facing + i * 360f / HighClouds, 1100, rng.Range(-12, 80)), Width: rng.Range(260, 330), Kind: rng.Next(7))));
    }

    public static SceneObject Build() => new(nameof(Vista),
    [
        Place(Landmarks.Waterfall(), 22.5f, 128, -9.5f, turn: -5, scale: .8f),
        Place(new("Bridge", new MeshRenderer(Bridge)), 20.2f, 130, -9.6f, turn: 113, scale: BridgeScale),
        Place(Landmarks.Island(3), 9.6f, 146, -9.6f),
        Place(Landmarks.Balloon(0, 2.5f), 24, 105, 1.6f),
        Place(Landmarks.Balloon(1, 2.1f), -6.5f, 155, -7),
        Place(Landmarks.Island(2), 55, 85, -9),
        Place(Landmarks.Birds(), 45, 60, 2),
        Place(Landmarks.Airship(26), 72, 150, 6, turn: 70),
        Place(Landmarks.Windmill(), 135, 75, -7, turn: 15),
        Place(Landmarks.Island(0), 150, 120, -10),
        Place(Landmarks.Balloon(2, 2.6f), 205, 80, 2),
        Place(Landmarks.Waterfall(), 215, 95, -8, turn: 20),
        Place(Landmarks.Island(4), 288, 110, -10),
        Place(Landmarks.Balloon(3, 2.4f), 280, 70, 3),
        Peak(0, 16, 395, 16), Peak(1, 28, 475, 8), Peak(2, 1, 495, 6), Peak(3, 20, 790, -14), Peak(1, 58, 430, 14), Peak(3, 80, 700, 0),
        Peak(2, 112, 480, 10), Peak(0, 146, 390, 18), Peak(3, 168, 720, 4), Peak(1, 196, 450, 12), Peak(2, 226, 470, 16), Peak(3, 255, 700, 0),
        Peak(0, 282, 400, 14), Peak(1, 305, 520, 10),
    ]);

    /// <summary>
    /// The turn grows with the bearing so that repeats of a model show different sides: kind 1 gets
    /// a yaw of 348 at bearing 28, and of 168 at bearing 58.
    /// </summary>
    static SceneObject Peak(int kind, float bearing, float distance, float height) =>
        Place(new("Peak", new MeshRenderer(Peaks[kind]) { CastsShadow = false }), bearing, distance, height, turn: bearing * 5);

    /// <param name="turn">From facing the yard.</param>
    static SceneObject Place(SceneObject sight, float bearing, float distance, float height, float turn = 0, float scale = 1)
    {
        (sight.LocalPosition, sight.LocalEulerAngles) = (Around(bearing, distance, height), new(0, bearing + 180 + turn, 0));
        // Multiplied, not assigned, so that a scale which the sight already has is kept.
        sight.LocalScale *= scale;

        // There are few, and at low quality the bridge must not outlast the crags that hold it.
        foreach (var renderer in sight.GetAllInChildren<MeshRenderer>())
            renderer.DrawDistance = float.PositiveInfinity;
        return sight;
    }
}
