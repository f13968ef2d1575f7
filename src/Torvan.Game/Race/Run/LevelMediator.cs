using Torvan.Game.Driving.Cameras;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Hud;

namespace Torvan.Game.Race.Run;

/// <summary>Turns a freshly loaded scene into a race, and ends the run of a car that stays off its wheels.</summary>
public sealed class LevelMediator : EventMediator<LevelView>
{
    const int WheelsToDrive = 3;
    const float HandOverDelay = 3;

    static readonly Vector3 DropOntoGrid = new(0, .4f, 0), CameraOpening = new(0, 0, 5);

    VehicleController? controller;
    float stuckTime;

    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required ISceneModel sceneModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }

    public override void OnRegister()
    {
        levelModel.LevelView = view;
        OnContext(GameEvent.StartLevel, OnStartLevel);
        // Nothing sends StartTime or StopTime here: the clock runs from the countdown's end and stops when the race is Completed.
        OnContext(GameEvent.StartTime, () => gameModel.CurrentTimeScale = 1);
        OnContext(GameEvent.StopTime, () => gameModel.CurrentTimeScale = 0);
        OnContext(GameEvent.CheckPoint, () => stuckTime = 0);
        sceneModel.LevelLoading = false;
    }

    // A frame later every view of the scene has registered, and the loading screen has been drawn.
    public override void OnEnabled() => After(Wait.Frame, BuildRace);

    public override void OnRemove() => levelModel.LevelView = null;

    /// <summary>Takes the car out from under the start line, once it has had time to drive off.</summary>
    [Dormant("Would move the car from under the start line; nothing starts it.")]
    public Routine ChangeCarTransform() => After(Wait.Seconds(HandOverDelay), () =>
    {
        if (view.StartPoint?.Parent is { } road)
            vehicleModel.Vehicle?.SetParent(road, keepWorldPose: true);
    });

    protected override void OnStep()
    {
        if (gameModel.State != GameState.Playing || controller == null)
            return;
        stuckTime = controller.GetGroundedWheelCount() >= WheelsToDrive ? 0 : stuckTime + Time.Step;
        if (stuckTime > GameConfig.StuckTime)
            dispatcher.Dispatch(GameEvent.Failed, FailType.Stuck);
    }

    void BuildRace()
    {
        World.ActiveScene = Object.Root;
        if (!TryBuildCourse())
        {
            Abandon();
            return;
        }
        dispatcher.Dispatch(GameEvent.LoadCar, view.Grid);
        dispatcher.Dispatch(GameEvent.StartLevel);

        // From the start line the clock waits for the timer's trigger; a checkpoint lies beyond it.
        HudScreenMediator.timerPaused = gameModel.LastCheckPoint == null;
    }

    bool TryBuildCourse()
    {
        try
        {
            dispatcher.Dispatch(LevelEvents.RequestLoad, LevelItemsHelper.GetLevelItem(levelModel.CurrentLevelIndex).i.ToString());
            return view.FindLines();
        }
        catch (KeyNotFoundException exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    void Abandon()
    {
        screenModel.ShowAlert("CourseBroken", "CourseBrokenDescription", DialogIcons.Error);
        screenModel.OnConfirm = () => dispatcher.Dispatch(GameEvent.LoadGarage);
    }

    void OnStartLevel()
    {
        if (vehicleModel.Vehicle is not { } car)
            return;
        (controller, car.Tag, stuckTime) = (car.Require<VehicleController>(), GameConfig.PlayerTag, 0);
        OpenCamera(car);

        // A restart from a checkpoint waits for the countdown that is already running.
        if (gameModel.LastCheckPoint == null)
        {
            (car.LocalPosition, car.LocalRotation) = (DropOntoGrid, Quaternion.Identity);
            dispatcher.Dispatch(TimerEvents.RequestDirectStart);
        }
        dispatcher.Dispatch(GameEvent.PlayAudioLoop, AudioClipType.Background);
        gameModel.Reset(levelModel.CurrentLevelIndex);
    }

    static void OpenCamera(SceneObject car)
    {
        if (VehicleCameraController.Main is not { } rig)
            return;
        rig.Object.SetPose(car.Position + CameraOpening, Quaternion.Identity);
        if (rig.IsRunning)
            return;
        Log.Info(" Set cameraVehicle enable");
        rig.Enabled = true;
    }
}
