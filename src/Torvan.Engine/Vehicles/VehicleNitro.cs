/*
 * Pushes the car along its forward axis while the key is held, from the physics step, or once for
 * each press, from the update, as the mode chooses.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Engine.Vehicles;

/// <summary>A boost on a key, with no tank: for trying jumps.</summary>
[Dormant("For trying jumps with a car in a test scene; no car carries it.")]
[SuppressMessage("Naming", "CA1708:Identifiers should differ by more than case", Justification = "Mode is the kind and mode the boost's own one.")]
public sealed class VehicleNitro : Component
{
    public enum Mode { Acceleration, Impulse }

    public Mode mode { get; init; }

    /// <summary>
    /// An acceleration in one mode, a change of velocity in the other.
    /// </summary>
    public float value { get; init; } = 10;

    public float maxVelocity { get; init; } = 50;

    public Key key { get; init; } = Key.N;

    protected internal override void OnStep()
    {
        if (mode == Mode.Acceleration && Keyboard.IsDown(key))
            Push(ForceMode.Acceleration);
    }

    protected internal override void OnUpdate()
    {
        if (mode == Mode.Impulse && Keyboard.WentDown(key))
            Push(ForceMode.VelocityChange);
    }

    void Push(ForceMode how)
    {
        var body = Object.Require<RigidBody>();
        // Speed in any direction counts, falling too, and only before the push: at 49 a press can
        // still add the full 10.
        if (body.Velocity.Length() < maxVelocity)
            body.AddForce(Object.Forward * value, how);
    }
}
