/*
 * Puts two animals beside the road, each moved by a clip that computes its pose from the time. The
 * eagle's nest decides at its start whether to instantiate an eagle, which then waits for the
 * player's car to enter its sphere. The squirrel waits in the same way, but for any collider. In
 * both, the sphere sits on the outer object and the clip moves a child, so the trigger stays where
 * it was placed.
 */
using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>A nest on a post, where there may be an eagle.</summary>
public sealed class EaglePointController(Template eaglePrefab) : Component
{
    public int chancePercent { get; init; } = 20;

    /// <summary>
    /// The chance given here replaces the default of 20. The eagle becomes a child of the nest
    /// object, and so perches at its height.
    /// </summary>
    public static SceneObject Build() => Prop.Standing(
        Prop.Fixed(Animals.Perch, Prop.NearSight),
        new SceneObject("Nest", new EaglePointController(new("Eagle", EagleAnimationController.Build)) { chancePercent = 85 })
            .Placed(new(0, Animals.PerchHeight, 0)));

    protected override void OnStart()
    {
        if (Rng.Below(0, 100) <= chancePercent)
            eaglePrefab.Instantiate(Object);
    }
}

/// <summary>An eagle that takes off ahead of the car.</summary>
public sealed class EagleAnimationController(ClipPlayer animator) : Component
{
    const string Fly = "Fly";
    const float FlightTime = 5, Shyness = 13, Size = 1.25f, Folded = -78, PerchedTurn = 150, BeatsPerSecond = 2.6f;

    public static SceneObject Build()
    {
        var wings = Modelling.Each(2, i =>
            new SceneObject("Wing", Prop.Moving(Animals.Wings[i], Prop.NearSight)).Placed(Animals.Shoulder * new Vector3(Modelling.Sides[i], 1, 1)));
        var bird = new SceneObject("Bird", [Prop.Moving(Animals.Eagle, Prop.NearSight), .. wings]).Placed(default, turn: PerchedTurn, Size);
        // The clip sets no pose until it plays, so the wings are folded here for the wait.
        Spread(Folded, .5f);
        var animator = new ClipPlayer(new Clip(Fly, FlightTime).Track(time =>
        {
            float aloft = Maths.SmoothStep(0, .4f, time);
            Spread(MathF.Sin(time * BeatsPerSecond * MathF.Tau) * 42, Maths.Lerp(.5f, 1.3f, aloft));
            // Sideways it sways ever wider, while height and distance grow with the square of the
            // time. At 5 seconds the bird is 23.5 up and 112.5 ahead.
            bird.LocalPosition = new(MathF.Sin(time * .9f) * time * 1.5f, time * (1.2f + time * .7f), time * (5 + time * 3.5f));
            bird.LocalEulerAngles = new(aloft * 25, PerchedTurn * (1 - aloft), 0);
        }));
        return new("Eagle", new EagleAnimationController(animator), new SphereCollider(Shyness) { IsTrigger = true }, animator, bird);

        void Spread(float angle, float span)
        {
            for (int i = 0; i < wings.Length; i++)
                (wings[i].LocalEulerAngles, wings[i].LocalScale) = (new(0, 0, angle * Modelling.Sides[i]), new(span, 1, 1));
        }
    }

    /// <summary>
    /// The wait is as long as the clip, so the eagle goes only when its flight is over.
    /// </summary>
    public void DestroyMe() => After(Wait.Seconds(FlightTime), () => Object.Active = false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        animator.Play(Fly);
        DestroyMe();
    }
}

/// <summary>A squirrel that bolts across the road, once, when anything comes near.</summary>
public sealed class SquirrelController : Component
{
    const float Shyness = 20, RunTime = 1.1f, Verge = 2.38f, Kerb = .16f, Hops = 4;

    public static SceneObject Build()
    {
        var squirrel = new SceneObject("Squirrel", Prop.Moving(Animals.Squirrel, Prop.NearSight)).Placed(new(Verge, Kerb, 0), turn: -90);
        var run = new Clip("Run", RunTime).Track(time =>
        {
            // Four half waves of the sine make four hops. At an eighth of the run the first is at
            // its top: x is 1.785 and the height .16 + .35 = .51.
            float share = time / RunTime, hop = share * Hops * MathF.PI;
            squirrel.LocalPosition = new(Maths.Lerp(Verge, -Verge, share), Kerb + MathF.Abs(MathF.Sin(hop)) * .35f, 0);
            squirrel.LocalEulerAngles = new(-MathF.Sin(hop * 2) * 22, -90, 0);
        });
        return Prop.Standing(
            new SquirrelController(), new SphereCollider(Shyness) { IsTrigger = true }, new ClipPlayer(run) { AutoPlay = true, Enabled = false }, squirrel);
    }

    /// <summary>
    /// The player starts by itself once enabled. Switching the collider off is what keeps the run
    /// from being set off twice.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => (Object.Require<ClipPlayer>().Enabled, Object.Require<Collider>().Enabled) = (true, false);
}
