/*
 * Builds a hammer on a gantry, swung by a looping clip, and a Crossing that foretells when the
 * road below is open. Both take their angle from AngleAt, so the forecast matches the swing.
 */
using Torvan.Art.Props;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Props;

/// <summary>A hammer that swings across the road for ever.</summary>
public sealed class HammerController(ClipPlayer animator) : AnimationRandomizer(animator, Move)
{
    const string Move = "move";
    const float Period = 5.6f, Amplitude = 68, WaitingDistance = 3;

    /// <summary>Swung out further than this, the head passes the tallest car.</summary>
    const float ClearAngle = 40;

    public static SceneObject Build()
    {
        var head = new SceneObject("Head",
            new RigidBody { IsKinematic = true, Friction = 0 },
            new BoxCollider(new(2.5f, 1.5f, 1.5f)),
            new PropSound(AudioClipType.Hammer_Hit_01)).Placed(new(0, -Machines.HammerArm, 0));
        var arm = new SceneObject("Arm", Prop.Moving(Machines.Hammer), head).Placed(new(0, Machines.HammerPivot, 0));
        var animator = new ClipPlayer(new Clip(Move, Period, loops: true).Track(time => arm.LocalEulerAngles = new(0, 0, AngleAt(time))));
        // The cosine repeats, so a time beyond the loop's end needs no wrapping. The head is clear
        // for about .84 s either side of each extreme, and extremes come 2.8 s apart.
        var crossing = new Crossing(WaitingDistance * 1.75f, seconds => MathF.Abs(AngleAt(animator.Position + seconds)) > ClearAngle);
        return Prop.Spanning(
            Prop.Fixed(Machines.Gantry), arm, animator, new HammerController(animator),
            new SceneObject("Crossing", crossing).Placed(new(0, 0, -WaitingDistance)));
    }

    static float AngleAt(float time) => MathF.Cos(time / Period * MathF.Tau) * Amplitude;
}
