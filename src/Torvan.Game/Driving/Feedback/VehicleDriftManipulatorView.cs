/*
 * Reads the current car each frame and adjusts what surrounds it. The reverse camera is timed and
 * applied first, then the drive curve is chosen, both in any game state. Only while playing, with
 * a chase camera and its effects present, are the air streaks fed and the camera's height eased.
 * The view dispatches exhaust requests itself, and the mediator would pass them on to the context.
 */
using Torvan.Game.Driving.Cameras;

namespace Torvan.Game.Driving.Feedback;

/// <summary>Ties the chase camera and the drive curve to how the car is being driven.</summary>
public sealed class VehicleDriftManipulatorView : View
{
    const float ReverseDelay = 1.5f, SwitchOffDelay = .8f, RotationDamping = 6, LevelHeight = 2.7f;
    const float UsualCurve = .25f, FastCurve = .3f;

    // Each frame of reversing asks for the reverse camera at a later time.
    readonly Queue<double> reverseRequests = [];
    /// <summary>
    /// When the reverse camera is to go off; null while no switch-off is pending.
    /// </summary>
    double? switchOffAt;
    bool exhaustRequested;

    [Inject(Optional = true)] public IVehicleModel? vehicleModel { get; init; }
    [Inject(Optional = true)] public IPlayerModel? playerModel { get; init; }
    [Inject(Optional = true)] public IGameModel? gameModel { get; init; }

    public bool reverseCamera { get; private set; }

    [Dormant("Would stop the speed streaks after a fail; nothing sends it.")]
    public static void OnFailed() => PostProcessEffects.Main?.RemoveEffects();

    protected override void OnUpdate()
    {
        if (vehicleModel?.Vehicle?.Get<VehicleController>() is not { } controller)
            return;
        var chase = VehicleCameraController.Main?.smoothFollow;
        TimeReverse(controller);
        ApplyReverseCamera(chase);
        SharpenDrive(controller);
        if (gameModel?.State != GameState.Playing || chase == null || PostProcessEffects.Main is not { } effects)
            return;
        // Looked up once per car, because giving the effects a new controller clears the materials
        // again.
        effects.wheelMaterials ??= MaterialsOf(controller);
        effects.ApplyEffects(controller.m_speed, controller.throttleInput, controller.skidProgress);
        float height = CameraSmoothFollow.PointsDownhill(controller.Object) ? CameraSmoothFollow.DownhillHeight : LevelHeight;
        // Closes a share of Time.Delta of the gap each frame, so the camera glides between the two
        // heights.
        chase.height = Maths.Lerp(chase.height, height, Time.Delta);
    }

    static Material[] MaterialsOf(VehicleController controller) =>
        [.. controller.wheels.Take(4).SelectMany(wheel => wheel.Transform.GetAllInChildren<MeshRenderer>()).Select(tyre => tyre.Material)];

    /// <summary>
    /// Delays the reverse camera both ways. Reversing from 0 to .5 s queues requests that fall due
    /// from 1.5 to 2 s. If the car then stands still, the camera comes on at 1.5 s, each further
    /// request cancels the pending switch-off, and it goes off at about 2.8 s.
    /// </summary>
    void TimeReverse(VehicleController controller)
    {
        // A frame in which no time passes queues nothing.
        if (controller.reverseMode && Time.Delta > 0)
            reverseRequests.Enqueue(Time.Now + ReverseDelay);
        // The requests are queued in order of time, so looking at the front one is enough.
        while (reverseRequests.TryPeek(out double due) && due <= Time.Now)
        {
            reverseRequests.Dequeue();
            (reverseCamera, switchOffAt) = (true, null);
        }
        // False while switchOffAt is null, since a comparison with null never holds.
        if (switchOffAt <= Time.Now)
            (reverseCamera, switchOffAt) = (false, null);

        // A standing car's speed is never exactly 0.
        if ((reverseCamera && controller.throttleInput > 0) || controller.m_speed > -.01f)
            switchOffAt ??= Time.Now + SwitchOffDelay;
    }

    /// <summary>
    /// Three cases: with the camera on, the damping is set at once; with no reversing, it eases
    /// towards the same value; with reversing but the player's setting off, it is left alone.
    /// </summary>
    void ApplyReverseCamera(CameraSmoothFollow? chase)
    {
        bool isOn = reverseCamera && playerModel is { Settings.IsReverseCameraOn: true };
        // OnUpdate has already returned if there is no vehicle model, so it cannot be null here.
        vehicleModel!.SetReverseCamera(isOn);
        if (isOn)
            chase?.rotationDamping = RotationDamping;
        else if (!reverseCamera)
            chase?.rotationDamping = Maths.Lerp(chase.rotationDamping, RotationDamping, Time.Delta);
    }

    void SharpenDrive(VehicleController controller)
    {
        bool isFast = controller.m_speed > GameConfig.NosEffectSpeed && controller is { throttleInput: > .5f, brakeInput: <= 0 };
        controller.forceCurveShape = isFast ? FastCurve : UsualCurve;
        // Dispatches only when the state flips, so a long fast stretch sends one request to play
        // and one to stop.
        if (isFast != exhaustRequested)
            dispatcher.Dispatch(isFast ? CarExhaustEvents.RequestPlayExhaustAnim : CarExhaustEvents.RequestStopExhaustAnim);
        exhaustRequested = isFast;
    }
}

/// <summary>Would light the exhaust at high speed. No context binds it: the flames answer only to the nitro button.</summary>
[Dormant("No context binds it: the exhaust flames answer only to the nitro button.")]
public sealed class VehicleDriftManipulatorMediator : EventMediator<VehicleDriftManipulatorView>
{
    public override void OnRegister()
    {
        DispatchToContext(CarExhaustEvents.RequestPlayExhaustAnim);
        DispatchToContext(CarExhaustEvents.RequestStopExhaustAnim);
    }
}
