/*
 * Builds two road pieces around the same moving platform: one rises to a landing, the other
 * travels level along a cableway. Platform makes the deck, rails, barrier and lamp, and a single
 * clip that drives them all from the timetable. ElevatorMover starts that clip when the car is
 * inside the berth trigger. IsOpen decides the barrier, the lamp and the Crossing's answer, so
 * they agree.
 */
using Torvan.Art;
using Torvan.Art.Props;
using Torvan.Art.Roads;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Props;

/// <summary>Road pieces with a platform that waits for the car, carries it behind a boom, lets it off and comes back.</summary>
static class LiftTemplates
{
    const string Trip = "Trip";

    // The timetable, in seconds from the moment the car is aboard.
    const float Leaves = .5f, Arrives = 3.5f, Opens = Arrives - .1f, Closes = 7.5f, Returns = 8, IsBack = 10.5f, BoomTime = .45f;

    const float Half = Roadway.Wide / 2, Length = Lifts.PlatformLength, WaitingAt = 5, PlatformMass = 5000;

    static readonly Colour Go = Colour.Hex(0x4CF05A);

    public static SceneObject Elevator()
    {
        // The slab is as thick as the rise, so the landing is solid from its deck down to the
        // level the platform starts from.
        var landing = new SceneObject("Landing",
            Prop.Fixed(Lifts.Landing),
            Slab(new(0, -Lifts.Rise / 2, Lifts.LandingLength / 2), new(Roadway.Wide, Lifts.Rise, Lifts.LandingLength)),
            Rail(-1, Lifts.LandingLength), Rail(1, Lifts.LandingLength))
        { Tag = CourseTags.Road, Layer = Layers.Road }.Placed(new(0, Lifts.Rise, Length));
        return Piece(new(0, Lifts.Rise, Length + Lifts.LandingLength), Prop.Fixed(Lifts.Hoist), Platform(new(0, Lifts.Rise, 0)), landing);
    }

    public static SceneObject Ferry()
    {
        // The platform's origin is its near end, so it travels the span less its own length, and
        // its far end stops at the tip.
        var platform = Platform(new(0, 0, Lifts.FerrySpan - Length));
        // The grip rides with the platform and has a berth trigger of its own. The elevator needs
        // none, as it moves straight up.
        platform.With(Prop.Moving(Lifts.Hangers), new SceneObject("Grip", new HorizontalElevatorView(), Berth()));
        return Piece(new(0, 0, Lifts.FerrySpan), Prop.Fixed(Lifts.Cableway), platform);
    }

    static SceneObject Piece(Vector3 tip, params ReadOnlySpan<IScenePart> parts) =>
        new("Lift", PieceFrame.Upright(parts), new SceneObject(CourseNames.Tip).At(new(tip, Quaternion.Identity))) { Tag = CourseTags.Road };

    static SceneObject Platform(Vector3 travel)
    {
        // This slab is what holds the car back; the boom has no collider and is for show. It
        // stands across the full road width, from the deck to 2.4 above it.
        var stop = Slab(new(0, 1.2f, Length - .25f), new(Roadway.Wide, 2.4f, .4f));
        var boom = new SceneObject("Boom", Prop.Moving(Lifts.Boom)).Placed(new(-Half - .1f, Lifts.BoomHeight, Length - .25f));
        // Red to begin with, to match the stop, which is solid until the clip first runs.
        var lamp = new MeshRenderer(Lifts.Lamp, Shading.Unlit) { DrawDistance = Prop.NearSight, Material = { Tint = Palette.Red } };
        var winch = new PropSound(AudioClipType.Irongate_Opening_01);
        var platform = new SceneObject("Platform",
            new RigidBody { IsKinematic = true, Mass = PlatformMass, Friction = 0 },
            Prop.Moving(Lifts.Platform),
            Slab(new(0, -.25f, Length / 2), new(Roadway.Wide, .5f, Length)), Rail(-1, Length), Rail(1, Length),
            new SceneObject("Stop", stop), boom,
            new SceneObject("Lamp", lamp, new Billboard()).Placed(new(Half + .2f, 1.55f, Length - .3f)),
            new SceneObject("Winch", winch))
        { Tag = CourseTags.Road, Layer = Layers.Road };
        // The boom lifts from 2.95 to 3.4 s and is down again at 7.95, just before the platform
        // leaves at 8. The stop vanishes at 3.4, a tenth of a second before arrival.
        var animator = new ClipPlayer(new Clip(Trip, IsBack)
            .Keys(share => platform.LocalPosition = travel * share, (Leaves, 0f), (Arrives, 1), (Returns, 1), (IsBack, 0))
            .Keys(angle => boom.LocalEulerAngles = new(0, 0, angle), (Opens - BoomTime, 0f), (Opens, 88), (Closes, 88), (Closes + BoomTime, 0))
            .Track(time => (stop.Enabled, lamp.Material.Tint) = IsOpen(time) ? (false, Go) : (true, Palette.Red))
            .At(Leaves, winch.Play));
        // Open must hold now and on arrival. At 3 s, asking 1 s ahead gives false though 4 s is
        // open, as the stop is still up; at 7 s, 1 s ahead is false as it has closed.
        var crossing = new Crossing(Length - WaitingAt + 2, seconds => IsOpen(animator.Position) && IsOpen(animator.Position + seconds));
        return platform.With(animator, new ElevatorMover(animator, Trip), Berth(), new SceneObject("Crossing", crossing).Placed(new(0, 0, WaitingAt)));
    }

    static bool IsOpen(float time) => time is >= Opens and < Closes;

    /// <summary>Far enough along the platform that a car which touches it is wholly aboard.</summary>
    static BoxCollider Berth() => new(new(Roadway.Wide, 3, 3.5f)) { IsTrigger = true, Centre = new(0, 1.5f, Length - 2.25f) };

    /// <summary>
    /// The inner face is .3 - .18 = .12 outside the road's edge.
    /// </summary>
    static BoxCollider Rail(int side, float length) => Slab(new(side * (Half + .3f), .75f, length / 2), new(.36f, 1.5f, length));

    static BoxCollider Slab(Vector3 centre, Vector3 size) => new(size) { Centre = centre };
}
