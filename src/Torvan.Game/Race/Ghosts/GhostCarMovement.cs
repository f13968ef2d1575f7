using Torvan.Art.Cars;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Ghosts;

/// <summary>
/// Replays a run as a translucent car. It has neither body nor collider, so it touches nothing and sets nothing off. It fades
/// out while it overlaps the player's car, and comes back once the two are apart.
/// </summary>
public sealed class GhostCarMovement(List<GhostTransform> ghostTransform, SceneObject looks, SceneObject[] wheelModels, Material mist, SceneObject playerObject)
    : Component
{
    const int FirstSample = 5;
    const float RollingSpeed = .5f, SteerAngle = 30, DegreesPerSpeed = 2, PowLift = .4f;

    // Metres between the middles of the two cars within which they overlap. There the ghost fades each physics step, and is gone
    // once it would be fainter than the faintest that it shows; apart, it comes back at once as faint as that, and then fades in.
    const float Near = 3, FadeOut = .01f, FadeIn = .05f, Faintest = .3f, FirstFade = .5f;

    /// <summary>How opaque the ghost is when it is fully there.</summary>
    public const float Opacity = .34f;

    static readonly Colour Tint = Colour.Hex(0xBFF0FF);

    float wheelTurn;
    int index;
    bool isReplaying;

    public bool HasSetOff { get; private set; }
    public bool IsWheelTurning { get; set; } = true;

    /// <summary>From the middle of the player's car.</summary>
    public float distanceBetweenPlayer { get; private set; }

    /// <summary>How much of its look it shows: 0 where it is not drawn at all, 1 where it is fully there.</summary>
    public float fadeAlphaValue { get; private set; } = FirstFade;

    /// <summary>It stays unseen until it sets off.</summary>
    public static GhostCarMovement Spawn(GhostInfo run, SceneObject parent, SceneObject player)
    {
        var design = CarDesigns.All.FirstOrDefault(car => car.Name == run.carName) ?? CarDesigns.All[0];
        var mist = new Material(Shading.Gloss) { Paint = Theme.Cyan, Tint = Tint.WithAlpha(Opacity * FirstFade), Glow = .45f };
        SceneObject[] wheels = [.. design.Hubs.Select(hub => new SceneObject("Wheel", Part(design.Wheel)) { LocalPosition = hub })];
        var looks = new SceneObject("Looks", [Part(design.Body), .. wheels]).Inactive();
        var movement = new GhostCarMovement(run.ghostTransform, looks, wheels, mist, player);
        parent.Add(new SceneObject("GhostCar", movement, looks));
        return movement;

        MeshRenderer Part(Model model) => new(model) { Material = mist, CastsShadow = false };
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

        // Past the finish line, and at the end of the run, it stays as it was.
        if (IsWheelTurning && isReplaying)
            Fade();
    }

    void Fade()
    {
        distanceBetweenPlayer = playerObject.IfAlive() is { } player ? Vector3.Distance(Object.Position, player.Position) : float.PositiveInfinity;
        if (distanceBetweenPlayer < Near)
            fadeAlphaValue = fadeAlphaValue - FadeOut < Faintest ? 0 : fadeAlphaValue - FadeOut;
        else
            fadeAlphaValue = Math.Clamp(fadeAlphaValue + FadeIn, Faintest, 1);
        mist.Tint = Tint.WithAlpha(Opacity * fadeAlphaValue);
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
