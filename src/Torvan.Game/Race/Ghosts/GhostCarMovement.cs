using Torvan.Art.Cars;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Ghosts;

/// <summary>
/// Replays a run as a translucent car. It has neither body nor collider, so it touches nothing and sets nothing off. It fades
/// out as it nears the player's car or the camera, so that it never hides the road or the car that is being driven.
/// </summary>
public sealed class GhostCarMovement(List<GhostTransform> ghostTransform, SceneObject looks, SceneObject[] wheelModels, Material mist, SceneObject playerObject)
    : Component
{
    const int FirstSample = 5;
    const float RollingSpeed = .5f, SteerAngle = 30, DegreesPerSpeed = 2, PowLift = .4f, Opacity = .34f;

    // Metres between the middles of two cars: at the first they overlap, and by the second it stands some four car lengths off.
    const float GoneWithin = 3, ThereBeyond = 10;

    static readonly Colour Tint = Colour.Hex(0xBFF0FF);

    float wheelTurn;
    int index;
    bool isReplaying;

    public bool HasSetOff { get; private set; }
    public bool IsWheelTurning { get; set; } = true;

    /// <summary>From the middle of the player's car.</summary>
    public float distanceBetweenPlayer { get; private set; }

    /// <summary>How much of its look it shows: 0 where it is not drawn at all, 1 where it is fully there.</summary>
    public float fadeAlphaValue => mist.Tint.A / Opacity;

    /// <summary>It stays unseen until it sets off.</summary>
    public static GhostCarMovement Spawn(GhostInfo run, SceneObject parent, SceneObject player)
    {
        var design = CarDesigns.All.FirstOrDefault(car => car.Name == run.carName) ?? CarDesigns.All[0];
        var mist = new Material(Shading.Gloss) { Paint = Theme.Cyan, Tint = Tint.WithAlpha(0), Glow = .45f };
        SceneObject[] wheels = [.. design.Hubs.Select(hub => new SceneObject("Wheel", Part(design.Wheel)) { LocalPosition = hub })];
        var looks = new SceneObject("Looks", [Part(design.Body), .. wheels]).Inactive();
        var movement = new GhostCarMovement(run.ghostTransform, looks, wheels, mist, player);
        parent.Add(new SceneObject("GhostCar", movement, looks));
        return movement;

        MeshRenderer Part(Model model) => new(model) { Material = mist, CastsShadow = false };
    }

    /// <summary>
    /// The share of its look that a ghost shows this far from the player's car or the camera, whichever is nearer. Seen from the
    /// driver's seat it would fill the windscreen, so there it keeps away until it would be fully there from behind.
    /// </summary>
    public static float Fade(float distance, bool fromDriverSeat)
    {
        float gone = fromDriverSeat ? ThereBeyond : GoneWithin;
        return Maths.SmoothStep(gone, gone + ThereBeyond - GoneWithin, distance);
    }

    /// <summary>Both drivers may linger on the start line, so the two runs are lined up where each begins to roll.</summary>
    public static bool IsRolling(GhostTransform sample) => MathF.Abs(sample.s) > RollingSpeed;

    public void StartGhostMovement()
    {
        (index, HasSetOff) = (Math.Max(ghostTransform.FindIndex(IsRolling), FirstSample), true);
        isReplaying = index < ghostTransform.Count;
    }

    public void StopGhostMovement() => isReplaying = false;

    /// <summary>Goes up in a puff.</summary>
    public void Vanish()
    {
        StopGhostMovement();
        if (!looks.Active)
            return;
        looks.Active = false;
        var powEffect = new ParticleEmitter { PlaysWhenEnabled = true, Burst = 16, Spread = 1, Speed = 4, Drag = 3, Size = (.4f, .8f), StartColour = Tint };
        Object.Parent!.Add(new SceneObject("Pow", powEffect) { LocalPosition = Object.Position + Vector3.UnitY * PowLift });
    }

    // After the camera has moved for the frame, which it does in its own late update, or at worst a frame behind.
    protected override void OnLateUpdate()
    {
        if (!looks.Active)
            return;
        distanceBetweenPlayer = playerObject.IfAlive() is { } player ? Vector3.Distance(Object.Position, player.Position) : float.PositiveInfinity;
        float toCamera = Camera.Main is { } eye ? Vector3.Distance(Object.Position, eye.Object.Position) : float.PositiveInfinity;
        bool fromDriverSeat = VehicleCameraController.Main is { Enabled: true, mode: VehicleCameraController.Mode.AttachTo };
        mist.Tint = Tint.WithAlpha(Opacity * Fade(MathF.Min(distanceBetweenPlayer, toCamera), fromDriverSeat));
    }

    protected override void OnStep()
    {
        if (!isReplaying)
            return;
        var sample = ghostTransform[index++];
        Object.SetPose(sample.p, sample.r);
        (looks.Active, isReplaying) = (true, index < ghostTransform.Count);
        if (IsWheelTurning)
            wheelTurn = (wheelTurn + sample.s * DegreesPerSpeed) % 360;
        foreach (var wheel in wheelModels)
        {
            bool isFront = wheel.LocalPosition.Z > 0, isLeft = wheel.LocalPosition.X < 0;
            wheel.LocalRotation = Maths.Euler(wheelTurn, isFront ? sample.i * SteerAngle : 0, 0) * Maths.Euler(0, isLeft ? 180 : 0, 0);
        }
    }
}

/// <summary>Locks the ghost's wheels once it has crossed the finish line. It watches for the ghost, which enters no trigger.</summary>
public sealed class GhostTriggerCheck : Component
{
    const float Reach = 3;

    /// <summary>Whether the run went through the finish line: a run that fell short would lead the player off the course.</summary>
    public bool IsFinishedBy(GhostInfo run) => run.ghostTransform.Exists(sample => Gate.Holds(Object, sample.p));

    protected override void OnStep()
    {
        if (GhostCarView.instance?.ghostCar is { HasSetOff: true } ghost && Vector3.Distance(ghost.Object.Position, Object.Position) < Reach)
            ghost.IsWheelTurning = false;
    }
}
