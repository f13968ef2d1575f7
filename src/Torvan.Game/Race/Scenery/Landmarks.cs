/*
 * Builds the scenery of a course: rock islands, a waterfall, a windmill, a balloon, an airship and
 * birds. Each public method returns a new root without a position, so the caller places it. The
 * rock shapes are static and shared by the objects built from them, while the components that move
 * water, sails, flame and propellers are created with each object.
 */
using Torvan.Art;
using Torvan.Art.Props;
using Torvan.Art.Skies;
using Torvan.Art.Terrain;

namespace Torvan.Game.Race.Scenery;

/// <summary>The sights beside and around a course. They are upright; rock hangs down from the origin, and what has a front faces +z.</summary>
public static class Landmarks
{
    /// <summary>
    /// The first two are draw distances, the far one for large shapes and the nearer for small
    /// ones; FineRange goes only into the rocks' ToModel.
    /// </summary>
    const float IslandRange = 290, DetailRange = 150, FineRange = 75, IslandHeight = 62;

    /// <summary>
    /// The order matters, because a kind is an index here: with five entries, kind 7 gives 7 % 5 =
    /// 2, the tower of radius 7. A negative kind would throw.
    /// </summary>
    static readonly Landform[] Islands =
    [
        Tower(4.6f, 22, trees: 5, buttresses: 2), Tower(3.6f, 23, trees: 4, buttresses: 2), Tower(7, 27, trees: 7, buttresses: 2),
        Tower(5.6f, 25, trees: 6, buttresses: 2), Tower(10, 29, trees: 10, buttresses: 2),
    ];

    /// <summary>
    /// Only points behind z = -2 and more than 4 from the origin count as free, which spares the
    /// front and the middle: (0, 0, -5) passes, (0, 0, -3) is too near.
    /// </summary>
    static readonly Landform MillRock = new(land =>
        new Crag(6.5f, IslandHeight, 33) { Land = land, Trees = 3, Buttresses = 2, IsFree = p => p.Z < -2 && p.Length() > 4 }.ToModel(FineRange));

    public static SceneObject Island(int kind) => Islands[kind % Islands.Length].Build("Island", IslandRange);

    /// <param name="rock">In place of its own, and as broad.</param>
    public static SceneObject Waterfall(Landform? rock = null)
    {
        var stream = Cascade.Water(Cascade.Stream, DetailRange);
        var spray = new SceneObject("Spray", new CloudLayer(CloudAtlas.Picture) { Clouds = [new(Cascade.Spray, 26, 2)] });
        // The order is a rule: the Waterfall component takes the third mesh renderer as the fall,
        // so the rock must bring exactly one and the stream must come before the fall.
        return (rock ?? Cascade.Rock).Build("Waterfall", IslandRange).With(
            stream, Cascade.Water(Cascade.Fall, IslandRange), new Waterfall(), new scrollspring(stream), spray, new DagBulutuToggler(spray));
    }

    /// <summary>
    /// The sails are a child at the hub so that they alone turn, at 36 degrees a second or once in
    /// ten seconds.
    /// </summary>
    public static SceneObject Windmill() => MillRock.Build("Windmill", IslandRange).With(
        new MeshRenderer(Mill.Tower) { DrawDistance = IslandRange },
        new SceneObject("Sails", new MeshRenderer(Mill.Sails) { DrawDistance = IslandRange }, new GameObjectRotator()) { LocalPosition = Mill.Hub });

    /// <summary>A hot-air balloon that rises and sinks about its place, and fires its burner at the bottom.</summary>
    public static SceneObject Balloon(int kind, float radius)
    {
        const float Period = 14, Sway = .6f;
        var flame = new ParticleEmitter
        {
            Burst = 8,
            Lifetime = .7f,
            Speed = radius * .6f,
            Size = (radius * .14f, radius * .05f),
            StartColour = Palette.Orange,
            Glow = .7f,
        };
        var burner = new PlayParticleAnimation(flame);
        var craft = new SceneObject("Craft",
            new MeshRenderer(Aircraft.Balloons[kind % Aircraft.Balloons.Length]) { DrawDistance = IslandRange, CastsShadow = false },
            new SceneObject("Burner", flame, burner) { LocalPosition = new(0, -1.62f, 0), LocalEulerAngles = new(-90, 0, 0) })
        { LocalScale = new(radius) };
        // The cosine puts the craft lowest at time 0, where the burner fires, and highest at 7
        // seconds; a radius of 5 swings it from -3 to 3. Moving the child leaves the root's
        // position to the caller.
        var animator = new ClipPlayer(new Clip("Float", Period, loops: true)
            .Track(time => craft.LocalPosition = new(0, -MathF.Cos(time / Period * MathF.Tau) * radius * Sway, 0))
            .At(0, burner.PlayParticles));
        // The name must match the clip's. The random start keeps several balloons from rising
        // together.
        return new("HotAirBalloon", craft, animator, new AnimationRandomizer(animator, "Float"));
    }

    /// <summary>
    /// A length of 10 gives a scale of 5, which the propellers share as children.
    /// </summary>
    public static SceneObject Airship(float length) =>
        new("Airship", [new MeshRenderer(Aircraft.Airship), .. Aircraft.Engines.Select(Propeller)]) { LocalScale = new(length / 2) };

    public static SceneObject Birds() =>
        new("Birds", new MeshRenderer(Aircraft.Flock) { DrawDistance = DetailRange, CastsShadow = false }, new VfxRotator(26) { RotateOnY = true });

    static SceneObject Propeller(Vector3 engine) =>
        new("Propeller", new MeshRenderer(Aircraft.Propeller) { DrawDistance = DetailRange }, new PropellerRotator())
        {
            LocalPosition = engine,
            LocalScale = new(.11f),
        };

    static Landform Tower(float radius, int seed, int trees, int buttresses) =>
        new(land => new Crag(radius, IslandHeight, seed) { Land = land, Trees = trees, Buttresses = buttresses }.ToModel(FineRange));
}
