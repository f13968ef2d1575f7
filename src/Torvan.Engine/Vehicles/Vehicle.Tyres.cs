namespace Torvan.Engine.Vehicles;

// The tyres are an arcade's: each takes back its share of the car's slide, and grip along the wheel never costs grip across it.
public partial class Vehicle
{
    // The share of a slide that the tyres take back in one step. Below 1 the tail steps out a few degrees in a bend.
    const float BiteAtSpeed = .4f, FullBiteBelow = 2, LeastBiteFrom = 8;

    // Tyre forces act this far below the centre of mass, not on the road: enough for the body to lean, too little to tip it over.
    const float Lever = .2f;

    // Keys take half a second to ease the input over, so its first part counts for this much more than its last.
    const float CentreGain = 1.6f;

    // The exponent of the drive curve for each unit of its shape.
    const float CurveSteepness = 12;

    // Beyond its top speed the engine holds the car back, by up to this share of its drive force.
    const float MostOverrun = .4f;

    // The share of its speed that scraping along a wall takes in a second: leaning on the fences must be slower than steering.
    const float ScrapeDrag = .45f;

    // How quickly a wheel in the air takes the speed that the pedals ask for, in radians a second each second.
    const float FreeSpinRate = 40;

    (Vector3 Impulse, Vector3 Point)[] pushes = [];

    /// <summary>Of the path that full lock gives at a speed, in metres.</summary>
    public float TurningRadius(float speed) =>
        Wheelbase / MathF.Tan(maxSteerAngle * Maths.Degree) + speed * speed / (tireFriction * PhysicsWorld.Gravity);

    /// <summary>Of the path that a steering input gives at a speed; positive is to the right.</summary>
    public float Curvature(float input, float speed)
    {
        input = Math.Clamp(input, -1, 1);
        return input * Maths.Lerp(CentreGain, 1, MathF.Abs(input)) / TurningRadius(speed);
    }

    float Wheelbase => wheels[0].Hub.Z - wheels[^1].Hub.Z;

    void Steer()
    {
        float angle = MathF.Atan(Curvature(steerInput, m_speed) * Wheelbase) / Maths.Degree;
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].SteerAngle = wheels[i].Steers ? angle : 0;
    }

    void WorkTyres(int grounded)
    {
        if (pushes.Length != wheels.Count)
            pushes = new (Vector3, Vector3)[wheels.Count];
        int driven = 0;
        for (int i = 0; i < wheels.Count; i++)
            driven += wheels[i] is { Drives: true, IsGrounded: true } ? 1 : 0;
        float drive = driven > 0 ? DriveForce() / driven : 0;
        var wall = Body.TouchedWall();

        for (int i = 0; i < wheels.Count; i++)
        {
            if (wheels[i].IsGrounded)
                pushes[i] = PushOf(wheels[i], wheels[i].Drives ? drive : 0, grounded, wall);
            else
                SpinFreely(wheels[i]);
        }
        for (int i = 0; i < wheels.Count; i++)
        {
            if (wheels[i].IsGrounded)
                Body.AddForceAt(pushes[i].Impulse, pushes[i].Point, ForceMode.Impulse);
        }
        if (wall != null)
            Body.AddForce(-Body.Velocity * ScrapeDrag, ForceMode.Acceleration);
    }

    float DriveForce()
    {
        float throttle = throttleInput * (1 - brakeInput);
        float pace = MathF.Abs(m_speed) / (m_speed < 0 ? maxSpeedReverse : maxSpeedForward);
        float reserve = 1 - MathF.Pow(pace, forceCurveShape * CurveSteepness);
        if (reserve < 0)
            return maxDriveForce * MathF.Sign(m_speed) * MathF.Max(reserve, -MostOverrun);
        return maxDriveForce * throttle * (throttle * m_speed < 0 ? 1 : reserve);
    }

    (Vector3 Impulse, Vector3 Point) PushOf(Wheel wheel, float drive, int grounded, Vector3? wall)
    {
        Vector3 normal = wheel.Ground.Normal;
        Vector3 across = Maths.Unit(Vector3.Cross(normal, Object.Rotation.Turn(Maths.Heading(wheel.SteerAngle, 0))));
        Vector3 along = Vector3.Cross(across, normal);
        Vector3 point = Object.ToWorld(wheel.Hub with { Y = Body.CentreOfMass.Y });
        float mass = Body.Mass / wheels.Count, weight = mass * PhysicsWorld.Gravity;

        // What gravity is about to add counts as slide already, or a parked car would creep down every slope.
        Vector3 velocity = wheel.VelocityOverGround(Body, point), fall = -Vector3.UnitY * PhysicsWorld.Gravity * Time.Step;
        float rolling = Vector3.Dot(velocity, along);
        wheel.AngularVelocity = rolling / wheel.Radius;

        // A lightly loaded tyre keeps half its grip, so that a crest does not take the steering away.
        float grip = tireFriction * (weight + wheel.Load) / 2 * Time.Step;
        float bite = Maths.Lerp(1, BiteAtSpeed, Maths.InverseLerp(FullBiteBelow, LeastBiteFrom, MathF.Abs(rolling)));
        float sideways = Math.Clamp(-Vector3.Dot(velocity * bite + fall, across) * mass, -grip, grip);

        // Front tyres never pin the bonnet to a wall, so that the car glances off it and drives on.
        if (wheel.Steers && throttleInput > 0 && wall is { } away && Vector3.Dot(across, away) * sideways < 0)
            sideways = 0;

        float braking = MathF.Max(brakeInput, wheel.Steers ? 0 : handbrakeInput) * maxBrakeForce / grounded;
        float coasting = RollsFree ? 0 : rollingResistance * weight * (1 - MathF.Abs(throttleInput));
        float hold = (braking + coasting) * Time.Step;
        float forwards = drive * Time.Step + Math.Clamp(-(rolling + Vector3.Dot(fall, along)) * mass, -hold, hold);
        return (across * sideways + along * forwards, point - Object.Up * Lever);
    }

    void SpinFreely(Wheel wheel)
    {
        float wanted = brakeInput > 0 ? 0 : throttleInput * maxSpeedForward / wheel.Radius;
        float rate = brakeInput > 0 || (throttleInput != 0 && wheel.Drives) ? FreeSpinRate : FreeSpinRate / 10;
        wheel.AngularVelocity = Maths.MoveTowards(wheel.AngularVelocity, wanted, rate * Time.Step);
    }
}
