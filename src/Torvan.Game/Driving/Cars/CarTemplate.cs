/*
 * Builds a whole car from a design: physics and control on the root, the collider two levels down,
 * and the visible parts under one child. Build makes the wheels, body and looks first, because the
 * suspension, explosion, exhaust and dust parts refer to them. Exhaust and Dust also add their own
 * objects to the looks while the root's list is being put together, so those vanish along with the
 * body. The order of the design's hubs and exhausts matters, since some are picked by index.
 */
using Torvan.Art.Cars;
using Torvan.Art.Sounds;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Driving.Sound;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Race.CheckPoints;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Ghosts;
using Torvan.Game.Race.Props;

namespace Torvan.Game.Driving.Cars;

/// <summary>Rigs a design as a car. The one collider tagged as the player is the root's grandchild, and the child named <see cref="LooksName"/> holds all that is seen.</summary>
public static class CarTemplate
{
    /// <summary>The child that holds all that is seen of the car, which goes when it falls off.</summary>
    public const string LooksName = "Looks";

    // What the engine would turn at top speed without a gearbox: high in fourth gear, which leaves the fifth to the nitro.
    const float DirectRpm = 11500;

    // The chase camera keeps this far behind the tail.
    const float CameraGap = 2.9f;

    public static SceneObject Build(CarDesign design)
    {
        // A design whose name is not in the handling table throws here, before anything is built.
        var handling = Handling.Of(design);
        // Body, tyres and livery share this one material, so a change made to it shows on them
        // all.
        var lacquer = new Material(Shading.Gloss);
        var wheels = Array.ConvertAll(design.Hubs, hub => BuildWheel(design, hub, lacquer));
        var body = new SceneObject("Body", new MeshRenderer(design.Body) { Material = lacquer }, Livery.Build(design, lacquer));
        var looks = new SceneObject(LooksName, [body, .. wheels.Select(wheel => wheel.Transform), BuildLamps(design), BuildShadow(design)]);
        // The tag lets the chase camera tell the car's own hull from scenery, which it hides on
        // entering.
        var hull = new SceneObject("Hull", new BoxCollider(design.Hull.Size) { Centre = design.Hull.Centre }) { Tag = GameConfig.PlayerTag };
        // CarTuning sets the controller's speed, forces and grip on waking, so both must sit on
        // this root. The suspension's mask leaves out debris, so that wheels do not ride up on
        // loose pieces.
        return new("Car",
        [
            new RigidBody { Mass = handling.Mass, IsFast = true },
            new Suspension(wheels) { Frequency = handling.Springs, GroundLayers = ~(1 << Layers.Debris) },
            new VehicleController { gearZero = true },
            new CarTuning(handling),
            new PhysicCulling.Centre(),
            new VehicleDriftManipulatorView(),
            new SceneObject("Colliders", hull),
            looks,
            new VehicleExplosionView([.. wheels.Select(wheel => wheel.Transform.Children[0])], design.WheelRadius),
            new GhostCarView(),
            RespawnEffectView.Build(looks),
            .. Framing(design),
            .. Sound(design, handling),
            .. Exhaust(design, looks),
            Dust(design, looks),
        ]);
    }

    /// <summary>
    /// The outer object sits at the hub and the tyre is its first child, which Build hands to the
    /// explosion view as Children[0]. A child put before the tyre would be taken in its place.
    /// </summary>
    static Wheel BuildWheel(CarDesign design, Vector3 hub, Material lacquer)
    {
        // One mesh serves both sides: at a negative x it is turned half round, so that the same
        // face points outwards.
        var tyre = new SceneObject("Tyre", new MeshRenderer(design.Wheel) { Material = lacquer }) { LocalEulerAngles = new(0, hub.X < 0 ? 180 : 0, 0) };
        return new(new("Wheel", tyre) { LocalPosition = hub }, design.WheelRadius) { Steers = hub.Z > 0 };
    }

    /// <summary>
    /// The lit models start inactive, and the flares hang beneath them, so switching a model on or
    /// off takes its flares with it.
    /// </summary>
    static SceneObject BuildLamps(CarDesign design)
    {
        SceneObject red = Lit(design.BrakeLamps), white = Lit(design.ReverseLamps), front = Lit(design.Headlamps);
        var lights = new CarLights
        {
            RedLightModel = red,
            WhiteLightModel = white,
            FrontLightModel = front,
            BrakeLightsFlares = Flares(design.BrakeLamps, red),
            RearLightsFlares = Flares(design.ReverseLamps, white),
            FontLightsFlares = Flares(design.Headlamps, front),
        };
        return new("Lamps", lights, red, white, front);

        static SceneObject Lit(Lamps lamps) => new SceneObject("Lit", new MeshRenderer(lamps.Lit, Shading.Unlit)).Inactive();

        static MeshRenderer[] Flares(Lamps lamps, SceneObject parent) => Array.ConvertAll(lamps.Places, place =>
        {
            var flare = new MeshRenderer(CarEffects.Flare) { FacesCamera = true, Material = new(Shading.Unlit) { Tint = lamps.Colour } };
            // Moves the flare .15 outwards from the lamp, clear of the bodywork: a lamp at z 2
            // gets its flare at 2.15, one at -2 at -2.15.
            parent.Add(new SceneObject("Flare", flare) { LocalPosition = place + Vector3.UnitZ * MathF.Sign(place.Z) * .15f });
            return flare;
        });
    }

    static SceneObject BuildShadow(CarDesign design)
    {
        var heavier = new MeshRenderer(CarEffects.Blob, Shading.Unlit);
        var toggled = new SceneObject("BlobShadow", heavier, new BlobShadowToggler(heavier));
        // The second blob is a child of the first and takes on its scale, so the two cover the
        // same ground.
        var blob = new SceneObject("Shadow", new MeshRenderer(CarEffects.Blob, Shading.Unlit), toggled)
        {
            LocalScale = new(design.HalfTrack + .55f, 1, design.HalfWheelbase + .95f),
        };
        return new("ShadowCaster", new CarShadowCaster(blob), blob) { LocalPosition = new(0, design.WheelRadius, 0) };
    }

    static IScenePart[] Framing(CarDesign design)
    {
        var (centre, size) = design.Hull;
        // The view sits .62 of the hull's height above its centre, just over the box's top at .5,
        // and looks 6 degrees down.
        var seat = new SceneObject("DriverView") { LocalPosition = centre + new Vector3(0, size.Y * .62f, size.Z * .3f), LocalEulerAngles = new(6, 0, 0) };
        float distance = size.Z / 2 + CameraGap;
        // A hull 4.2 long gives a distance of 5: the chase starts at 6.5, settles to 5 and closes
        // to 4.5 at nitro speed. The seat is returned as well, so that it becomes part of the car
        // and rides with it.
        return [new VehicleViewConfig { driverView = seat, viewDistance = distance + 1.5f, defaultDistance = distance, nosDistance = distance - .5f }, seat];
    }

    static IScenePart[] Sound(CarDesign design, Handling handling)
    {
        var (driver, impact) = (new EngineSoundManager(), new SoundSource());
        // Top speed over wheel radius is the wheel's turning rate, which ToRpm converts. At 14.2
        // with a radius of .35 the wheel turns about 387 times a minute, for a ratio near 30. A
        // faster car gets a lower ratio, so engines reach the same figure at their untuned top
        // speeds.
        float ratio = DirectRpm / (handling.TopSpeed / design.WheelRadius * VehicleAudio.ToRpm);
        var pack = new EngineSoundPack(new(handling.Voice.Firings, handling.Voice.Roughness));
        return [new VehicleAudio(driver, impact) { wheelsToEngineRatio = ratio }, driver, new SceneObject("Sounds", pack, impact)];
    }

    static IScenePart[] Exhaust(CarDesign design, SceneObject looks)
    {
        // Calls make once for each pipe, since a component cannot be shared between objects. The
        // objects face backwards and tilt 8 degrees up.
        SceneObject[] AtPipes(string name, Func<Component> make) => Array.ConvertAll(design.Exhausts, mouth =>
            looks.Add(new SceneObject(name, make()) { LocalPosition = mouth, LocalEulerAngles = new(-8, 180, 0) }));

        var cones = AtPipes("Fire", () => new MeshRenderer(CarEffects.ExhaustFlame, Shading.Unlit));
        var jets = AtPipes("Jet", () => new MeshRenderer(CarEffects.NitroJet, Shading.Unlit));
        var sparks = Array.ConvertAll(AtPipes("Sparks", CarEffects.Sparks), pipe => pipe.Require<ParticleEmitter>());
        // Flames and jets start switched off; the sparks' objects stay active.
        foreach (var flame in cones.Concat(jets))
            flame.Active = false;
        SoundSource burst = new() { Clip = CarSounds.NitroBurst }, loop = new() { Clip = CarSounds.NitroFlame, Loops = true };
        // The fire controller takes the first two cones, so a design needs at least two exhausts
        // or this throws.
        return [new CarFireController(cones[0], cones[1]), new CarExhaustControllerView(sparks, jets, burst, loop), burst, loop];
    }

    static CarParticleManager Dust(CarDesign design, SceneObject looks)
    {
        ParticleEmitter Behind(Vector3 hub) => looks
            .Add(new SceneObject("Dust", CarEffects.Dust()) { LocalPosition = hub with { Y = .15f }, LocalEulerAngles = new(-35, 180, 0) })
            .Require<ParticleEmitter>();

        // Dust comes from the third and fourth hubs, so a design must list four, with the wheels
        // that raise dust last. Behind replaces the hub's height with .15, close to the road
        // whatever the wheel's size.
        return new(Behind(design.Hubs[2]), Behind(design.Hubs[3]));
    }
}
