/*
 * Builds the roadside scenery, and the fan that pushes a straying car back. Small props stand on a
 * point of the deck through Prop.Standing, while landmarks and fans take the middle of a straight
 * piece through Prop.Spanning. Moving parts are driven by clips whose closures hold the very
 * objects built beside them, so a part must exist before the clip that moves it.
 */
using Torvan.Art.Props;
using Torvan.Art.Terrain;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Props;

static class RoadsideTemplates
{
    const float PebbleSight = 45, BoulderRadius = .7f, AssistReach = 4;

    /// <summary>
    /// One template for each pebble model, built when its delegate is called. RandomRocks receives
    /// the whole set.
    /// </summary>
    static readonly Template[] Pebbles = Array.ConvertAll(Roadside.Pebbles, pebble =>
        new Template("Pebble", () => new("Pebble", PieceFrame.Upright(pebble.Build("Stone", PebbleSight)))));

    public static SceneObject Rocks() => new(PropNames.Rocks, new RandomRocks(Pebbles)) { Tag = CourseTags.Decoration };

    /// <summary>
    /// The solid box is 1.12 wide and 1.3 high with its base on the deck; the stone is raised by
    /// .42 to suit its scale of .7.
    /// </summary>
    public static SceneObject Boulder() => Prop.Standing(
        new BoxCollider(new(BoulderRadius * 1.6f, 1.3f, BoulderRadius * 1.6f)) { Centre = new(0, .65f, 0) },
        Roadside.Stone.Build("Stone", Prop.FarSight).Placed(new(0, BoulderRadius * .6f, 0), scale: BoulderRadius));

    public static SceneObject Tree() =>
        Prop.Standing(new BoxCollider(new(.5f, 3, .5f)) { Centre = new(0, 1.5f, 0) }, Roadside.Tree.Build("Tree", Prop.FarSight));

    /// <summary>It sheds leaves when it is brushed, and birds burst from it as the car comes near.</summary>
    public static SceneObject Bush()
    {
        // Serves as both the clip's length and the destroyer's Duration, so the flock's removal
        // keeps step with its flight.
        const int FlightTime = 3;
        const float Shyness = 12;
        var leaves = Prop.Chips(Land.Highland.Turf);
        var flock = new SceneObject("Flock", Prop.Moving(Aircraft.Flock, Prop.NearSight)).Inactive();
        flock.Add(new ClipPlayer(new Clip("Flush", FlightTime).Track(time =>
        {
            // Climb is steady but the way ahead grows with the square of time: 3.5 up and 5 ahead
            // after 1 s, 9.5 up and 45 ahead after 3.
            float spread = Maths.SmoothStep(-.3f, 1.2f, time) * .4f;
            (flock.LocalScale, flock.LocalPosition) = (new(spread), new(spread * 10, .5f + time * 3, time * time * 5));
        }))
        { AutoPlay = true });
        // The small trigger on the bush is for the leaves. The wide one for the birds is on an
        // object of its own, which keeps the two reactions apart.
        return Prop.Standing(
            Roadside.Bush.Build("Bush", Prop.NearSight), new OnHitPlay(leaves), new SphereCollider(.6f) { IsTrigger = true }, leaves, flock,
            new SceneObject("Nest",
                new SphereCollider(Shyness) { IsTrigger = true }, new SetActiveAfterTrigger(flock), new ObjectDestroyer(flock) { Duration = FlightTime }));
    }

    public static SceneObject Signpost()
    {
        const string Idle = "Idle", Crash = "Crash";
        var board = new SceneObject("Board", Prop.Moving(Roadside.Sign, Prop.NearSight));
        var trigger = new BoxCollider(new(.5f, 1.8f, .5f)) { IsTrigger = true, Centre = new(0, .9f, 0) };
        var knock = new PropSound(AudioClipType.Wood_Hit_01);
        // Both clips write the board's angles: Idle sways it 7 degrees each way, Crash throws it
        // to 86, lets it bounce back to 72 and lays it down again. Crash also switches the trigger
        // off at its start, so a fallen sign is not hit twice.
        var animator = new ClipPlayer(
            new Clip(Idle, 3, loops: true).Track(time => board.LocalEulerAngles = new(0, MathF.Sin(time / 3 * MathF.Tau) * 7, 0)),
            new Clip(Crash, .5f).Keys(angle => board.LocalEulerAngles = new(angle, 0, 0), (0, 0f), (.15f, 86), (.3f, 72), (.5f, 86))
                .At(0, knock.Play).At(0, () => trigger.Enabled = false));
        return Prop.Standing(board, trigger, knock, animator, new DecorationAnimator(animator, Idle, Crash));
    }

    public static SceneObject Pinwheel() => Prop.Standing(
        Prop.Fixed(Roadside.Mast, Prop.NearSight),
        Propeller().Placed(new(0, Roadside.PinwheelHeight, -.14f), scale: .62f),
        new SceneObject("Cups", Prop.Moving(Roadside.Cups, Prop.NearSight), new Rotate()).Placed(new(0, Roadside.PinwheelHeight + .75f, 0)));

    /// <summary>A fan at the road's edge that blows the car back along the world's x axis, so the road must head along +z.</summary>
    public static SceneObject Assist(bool leftSide)
    {
        // The sign mirrors the whole set-up. On the left the fan is at x = -3.2, turned 90 degrees
        // to face the road, and the zone covers x from -2.5 to -1.5.
        int side = leftSide ? -1 : 1;
        // At 22 a second, each living .5 s, about 11 streaks show at once and fly some 4.5 across
        // the road.
        var gust = new ParticleEmitter
        {
            Shape = ParticleShape.Streak,
            PlaysWhenEnabled = true,
            Rate = 22,
            Speed = 9,
            Spread = .05f,
            Lifetime = .5f,
            Area = new(.7f, .7f, 0),
            Size = (.035f, .035f),
            StartColour = Colour.White.WithAlpha(.7f),
        };
        var blades = new SceneObject("Blades", Prop.Moving(Aircraft.Propeller, Prop.NearSight), new VfxRotator(600) { RotateOnZ = true });
        var fan = new SceneObject("Fan", Prop.Fixed(Machines.FanCage), gust, blades.Placed(default, scale: .88f));
        // The zone covers the outer metre of road before the fan and pushes at the fan, ahead of the car,
        // so a straying car is turned back towards the middle rather than shoved against its tyres' grip.
        var zone = new SceneObject("Zone", new DrivingAssistControllerView(leftSide),
            new BoxCollider(new(1, 2, AssistReach)) { IsTrigger = true, Centre = new(0, 0, -AssistReach / 2) });
        // The zone is not turned with the fan, so its long side stays along the road.
        return Prop.Spanning(fan.Placed(new(side * 3.2f, 1.25f, 0), turn: -side * 90), zone.Placed(new(side * 2, .5f, 0)));
    }

    /// <summary>
    /// This and the two landmarks below stand well to the right of the road, with their origins
    /// sunk beneath the deck.
    /// </summary>
    public static SceneObject Waterfall() => Prop.Spanning(Landmarks.Waterfall().Placed(new(22, -1, 6), turn: -140));

    public static SceneObject Windmill() => Prop.Spanning(Landmarks.Windmill().Placed(new(15, -2.5f, 0), turn: -150));

    public static SceneObject Grove() => Prop.Spanning(Landmarks.Island(0).Placed(new(13, -2, 0)));

    static SceneObject Propeller() => new("Propeller", Prop.Moving(Aircraft.Propeller, Prop.NearSight), new PropellerRotator());
}
