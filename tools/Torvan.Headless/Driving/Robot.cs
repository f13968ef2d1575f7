using Torvan.Game.Driving.Controls.Steering;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Driving;

/// <summary>Drives the race that is running, from wherever the car stands, by W, A, S, D and Space alone; with a novice's limits, if given them.</summary>
public sealed class Robot
{
    // It returns to its line like a damped spring of this frequency, and turns in this many seconds early, because the keys ease the steering over.
    const float Frequency = 3.4f, DampingRatio = 1, Anticipation = .2f;

    // Pressed at a slower pace, the brake would reverse.
    const float SlowestBraking = 1.6f;

    const float Overspeed = .6f, NitroRunUp = 26, NitroMargin = .5f;

    // Seconds without a new furthest metre; the longest wait for a lift is shorter.
    const float Patience = 20;

    readonly HeadlessGame game;
    readonly VehicleController car;
    readonly Route route = Route.Through(World.FindAllWithTag(CourseTags.Road));
    readonly RacingLine line;
    readonly SpeedPlan plan;
    readonly Lookout lookout;
    readonly Novice? novice;
    (float Distance, int Frame) furthest;
    Sight sight;

    public Robot(HeadlessGame game, Novice? novice = null)
    {
        (this.game, car, this.novice) = (game, game.Car.Require<VehicleController>(), novice);
        line = new(route);
        plan = new(route, line, car);
        lookout = new(route, car);
        Distance = route.Nearest(car.Object.Position).Distance;
        furthest = (Distance, Time.FrameCount);
    }

    /// <summary>What presses its keys.</summary>
    public Hands Hands { get; init; } = new();

    /// <summary>Holds W and nothing else.</summary>
    public bool ThrottleOnly { get; init; }

    /// <summary>Metres along the course.</summary>
    public float Distance { get; private set; }

    /// <summary>The name of the piece that the car has got to.</summary>
    public string Piece => Here.Piece.Name;

    public bool HasStalled => Time.FrameCount - furthest.Frame > Patience * Time.FrameRate;

    RoutePoint Here => route.Points[Math.Clamp((int)MathF.Round(Distance), 0, route.Points.Count - 1)];

    /// <summary>Drives until the condition holds, the run ends or the car gets no further, and lets go of the keys.</summary>
    /// <returns>Whether the condition holds.</returns>
    public bool DriveUntil(Func<bool> condition)
    {
        while (!condition() && game.Race.State == GameState.Playing && !HasStalled)
        {
            sight = novice?.See(Sight.Of(car)) ?? Sight.Of(car);
            Locate();
            if (ThrottleOnly)
                Hands.Set(Key.W, true);
            else
                Drive();
            game.Frames();
        }
        foreach (var key in new[] { Key.W, Key.A, Key.S, Key.D, Key.Space })
            Hands.Set(key, false);
        return condition();
    }

    void Locate()
    {
        // Seen from above, so that neither a jump nor a lift moves it.
        Vector3 ahead = Maths.Unit(line.DirectionAt(Distance) with { Y = 0 });
        Distance = Math.Clamp(Distance + Vector3.Dot(sight.Position - line.PositionAt(Distance), ahead), 0, route.Length);
        if (Distance > furthest.Distance + 1)
            furthest = (Distance, Time.FrameCount);
    }

    void Drive()
    {
        Steer();
        float speed = sight.Speed, soon = Distance + speed * Anticipation;
        float limit = MathF.Min(MathF.Min(plan.LimitAt(Distance), plan.LimitAt(soon)), lookout.LimitAt(Distance, sight.Position, speed));
        bool brakes = limit == 0 ? Hands.IsDown(Key.S) || speed > SlowestBraking : speed > MathF.Max(limit + Overspeed, SlowestBraking);
        Press(Key.S, brakes);
        Press(Key.W, speed < limit && limit > 0);

        // A refused press does nothing however long it is held, so the key is tapped until one is taken.
        Press(Key.Space, NeedsNitro(speed) && (sight.Nitro > 0 || !Hands.IsDown(Key.Space)));
    }

    void Steer()
    {
        float pace = MathF.Max(sight.Speed, 5), stiffness = (novice == null ? Frequency : Novice.Steadiness) / pace;
        Vector3 right = Maths.Unit(Vector3.Cross(Here.Pose.Up, line.DirectionAt(Distance)));
        float aim = novice?.Aim() ?? 0;
        float stray = Vector3.Dot(sight.Position - line.PositionAt(Distance), right) - aim, heading = Vector3.Dot(sight.Forward, right);
        float curvature = line.CurvatureAround(Distance + pace * Anticipation, 2) - stiffness * stiffness * stray - 2 * DampingRatio * stiffness * heading;

        float Miss(int way)
        {
            float rate = way == 0 ? ButtonSteeringView.ReturnRate : ButtonSteeringView.TurnRate;
            return MathF.Abs(curvature - car.Curvature(Maths.Lerp(car.steerInput, way, rate * Time.FrameLength), sight.Speed));
        }

        Press(Key.A, Miss(-1) < MathF.Min(Miss(0), Miss(1)));
        Press(Key.D, Miss(1) < MathF.Min(Miss(0), Miss(-1)));
    }

    void Press(Key key, bool down)
    {
        if (novice != null)
            novice.Press(Hands, key, down);
        else
            Hands.Set(key, down);
    }

    bool NeedsNitro(float speed)
    {
        var (lip, leastSpeed) = plan.Jumps.Find(jump => jump.Lip > Distance);
        float left = lip - Distance;
        if (left is <= 0 or > NitroRunUp)
            return false;

        // The ramp takes its toll of a car that is only just fast enough at its foot.
        bool isBeyondEngine = leastSpeed > car.maxSpeedForward - 2;
        return isBeyondEngine ? left < NitroRunUp / 2 || speed < car.maxSpeedForward / 2 : left < NitroRunUp / 2 && speed < leastSpeed + NitroMargin;
    }
}
