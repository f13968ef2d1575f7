/*
 * Assembles a balloon that sways over the road on a looping clip, and the water drop it lets go
 * twice a loop. Drop opens the cap and, once that is open, poses one shared drop object and hands
 * it to physics. When BalloonDrop hits something other than the car, it moves one shared mark to
 * the place and switches itself off, ready for the next release. When it hits the car it is
 * destroyed, and later calls of Drop then move the cap and nothing else.
 */
using Torvan.Art.Props;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Pickups;

namespace Torvan.Game.Race.Props;

/// <summary>Drifts from side to side over the road, and lets water fall through its cap.</summary>
public sealed class Balloon(SceneObject DropTemplate, ClipPlayer Cap) : Component
{
    const float OpeningTime = .3f, ShutsAt = .9f, ShutAt = 1.3f, DropAbove = 2, Radius = 1.35f, Period = 9, Sway = 1.5f;

    // This object hangs below the basket, by as much as the drop is lifted above it.
    const float Height = 1.7f, BasketAbove = DropAbove + .4f;

    public static SceneObject Build()
    {
        // The drop and its mark start inactive and are reused, not copied, so one of each exists
        // at a time.
        var mark = BalloonMark.Build().Inactive();
        var drop = new SceneObject("Drop",
            new BalloonDrop(mark),
            new RigidBody { IsKinematic = true, Mass = .5f },
            new SphereCollider(.3f),
            new MeshRenderer(Roadside.WaterDrop, Shading.Gloss) { IsMoving = true })
        { Layer = Layers.Debris }.Inactive();
        var (hatch, cap) = Hatch(new(0, BasketAbove, -.3f));
        var balloon = new Balloon(drop, cap);
        var envelope = new SceneObject("Envelope", Prop.Moving(Aircraft.Balloons[1])).Placed(new(0, BasketAbove + Radius * 1.9f, 0), scale: Radius);
        var craft = new SceneObject("Craft", balloon, envelope, hatch);
        // The releases come half a loop apart, on opposite sides. Drop called at 1.35 s lets go at
        // 1.65 s, when the sway is sin(66°) * 1.5, about 1.37 to one side; the other falls as far
        // to the other side.
        var flight = new Clip("Drift", Period, loops: true)
            .Track(time => craft.LocalPosition = new(MathF.Sin(time / Period * MathF.Tau) * Sway, Height, 0))
            .At(Period * .15f, balloon.Drop)
            .At(Period * .65f, balloon.Drop);
        // Drop and mark are siblings of the craft, not its children, so its sway does not drag
        // them along.
        return Prop.Spanning(craft, drop, mark, new ClipPlayer(flight) { AutoPlay = true });

        static (SceneObject, ClipPlayer) Hatch(Vector3 hinge)
        {
            var lid = new SceneObject("Cap", Prop.Moving(Roadside.Hatch, Prop.NearSight)).Placed(hinge);
            var swing = new Clip("Open", ShutAt).Keys(
                angle => lid.LocalEulerAngles = new(angle, 0, 0), (0, 0f), (OpeningTime, Roadside.HatchOpen), (ShutsAt, Roadside.HatchOpen), (ShutAt, 0));
            return (lid, lid.Add(new ClipPlayer(swing)));
        }
    }

    public void Drop()
    {
        Cap.Play();
        After(Wait.Seconds(OpeningTime), () =>
        {
            if (DropTemplate.IsDestroyed)
                return;
            // Pose first, then free the body, then activate, so the drop enters the scene already
            // under the cap.
            DropTemplate.SetPose(Object.Position + Object.Up * DropAbove, Maths.Euler(-90, 0, 0));
            DropTemplate.Require<RigidBody>().IsKinematic = false;
            DropTemplate.Active = true;
        });
    }
}

/// <summary>Leaves a mark where it lands, unless that is on the car.</summary>
public sealed class BalloonDrop(SceneObject MarkTemplate) : Component
{
    const float Lifetime = 10;

    protected override void OnEnable() => After(Wait.Seconds(Lifetime), () => Object.Active = false);

    protected override void OnCollision(Collision collision)
    {
        if (collision.Other.IsPlayer())
        {
            Object.Destroy();
            return;
        }
        if (!MarkTemplate.IsDestroyed)
        {
            MarkTemplate.SetParent(collision.Other.Object);
            // Set after SetParent, since it is local to the object that was hit. Contact gives x
            // and y, while z is held at Hover.
            MarkTemplate.LocalPosition = collision.Other.Object.ToLocal(collision.Point) with { Z = BalloonMark.Hover };
            MarkTemplate.LocalRotation = Quaternion.Identity;
            MarkTemplate.Active = true;
        }
        Object.Active = false;
    }
}
