namespace Torvan.Engine.Vehicles;

// What the air does for the player. It never bends the path of a jump, so that a gap can be laid out by gravity alone.
public partial class Vehicle
{
    // A damped spring that turns the car's floor to the ground it is going to land on.
    const float LevellingStiffness = 16, LevellingDamping = 7;

    // A car that leans further than this is past saving.
    const float LostCosine = .25f;

    const float LandingSight = 7, SteepestLandingCosine = .75f;

    void SteadyInTheAir()
    {
        if (Object.Up.Y < LostCosine)
            return;
        Vector3 ahead = Maths.Unit(Maths.Unit(Body.Velocity) - Vector3.UnitY * .6f);
        var landing = PhysicsWorld.Raycast(new(Body.WorldCentreOfMass, ahead), LandingSight, ignored: Body);
        Vector3 wanted = landing is { Normal.Y: > SteepestLandingCosine } ground ? ground.Normal : Vector3.UnitY;
        Body.AngularVelocity += (Vector3.Cross(Object.Up, wanted) * LevellingStiffness - Body.AngularVelocity * LevellingDamping) * Time.Step;
    }

    /// <summary>Downforce grows as the springs extend: it holds the car to a crest without bottoming it in a dip.</summary>
    void PressOnRoad()
    {
        float extension = 0;
        for (int i = 0; i < wheels.Count; i++)
            extension -= MathF.Max(wheels[i].Compression, -suspension.Travel.Droop) / suspension.Travel.Droop / wheels.Count;
        float squared = m_speed * m_speed;
        Vector3 down = -Object.Up * aeroDownforce * Maths.Clamp01(extension), back = -Object.Forward * MathF.Sign(m_speed) * aeroDrag;
        Body.AddForce((down + back) * squared, ForceMode.Acceleration);
    }
}
