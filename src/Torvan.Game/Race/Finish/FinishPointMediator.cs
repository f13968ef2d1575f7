/*
 * Runs the end of a finished race in two routines started by one report from the finish line.
 * AutoPilot moves autoPilotStage through throttle, a random swerve and braking, while OnStep turns
 * the current stage into the car's inputs. FinishSequence meanwhile marks the race Completed,
 * waits, calls for an interstitial when online, has the run rated and hands the camera over. The
 * awaitsRating flag links that sequence to OnQuit, so that leaving during the waits still counts
 * as a success.
 */
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Race.Run;
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;
using Torvan.Platform;

namespace Torvan.Game.Race.Finish;

public enum AutoPilotStates { Idle, Throttle, SteerLeft, SteerRight, Brake }

/// <summary>Takes the car over at the finish, brings it to a stop with a flourish, and has the run rated.</summary>
public sealed class FinishPointMediator : EventMediator<FinishPoint>
{
    const float StageTime = .1f, Swerve = .5f, StoppingForce = 15_000, Breather = 1;

    VehicleController? controller;
    AutoPilotStates autoPilotStage;
    bool StageStarted, awaitsRating;

    [Inject] public required IApplicationLogger logger { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }

    public override void OnRegister() => OnView(Requests.ResultEvent, () =>
    {
        // FinishSequence sets the state to Completed, so a later report is refused here and the
        // routines are not started twice.
        if (gameModel.State != GameState.Playing || vehicleModel.Vehicle is not { } car)
            return;
        (controller, StageStarted) = (car.Require<VehicleController>(), true);
        StartRoutine(AutoPilot(controller));
        StartRoutine(FinishSequence(car));
    });

    /// <summary>
    /// Inputs are written afresh on each step, and Brake is the last stage, so the car stays braked
    /// until it or this mediator is gone.
    /// </summary>
    protected override void OnStep()
    {
        if (!StageStarted || controller.IfAlive() is not { } car)
            return;
        (car.throttleInput, car.steerInput, car.brakeInput) = autoPilotStage switch
        {
            AutoPilotStates.Throttle => (1, 0, 0),
            AutoPilotStates.SteerLeft => (0, Swerve, 0),
            AutoPilotStates.SteerRight => (0, -Swerve, 0),
            AutoPilotStates.Brake => (0, 0, 1),
            _ => (0f, 0f, 0f),
        };
        dispatcher.Dispatch(GameEvent.Brake, autoPilotStage == AutoPilotStates.Brake);
    }

    // A player who closes the window on the interstitial has finished all the same.
    protected override void OnQuit()
    {
        if (awaitsRating)
            Rate();
    }

    void Rate()
    {
        // Cleared before the dispatch, so a quit from then on does not rate the run again.
        awaitsRating = false;
        dispatcher.Dispatch(GameEvent.Success);
    }

    IEnumerator<Wait> AutoPilot(VehicleController car)
    {
        PostProcessEffects.Main?.DisableEffects();
        dispatcher.Dispatch(CarExhaustEvents.RequestImmediateExit);
        dispatcher.Dispatch(CarExhaustEvents.RequestStopExhaustAnim);
        (car.nosInput, autoPilotStage) = (0, AutoPilotStates.Throttle);
        // The time to cover 1 along Z, at most .1: a velocity of 20 gives .05, one of 5 gives .2
        // and is cut to .1, and 0 gives infinity, which the minimum also cuts to .1.
        yield return Wait.Seconds(MathF.Min(1 / MathF.Abs(car.Object.Require<RigidBody>().Velocity.Z), StageTime));
        autoPilotStage = Rng.Pick([AutoPilotStates.SteerLeft, AutoPilotStates.SteerRight]);
        yield return Wait.Seconds(StageTime);
        (car.maxBrakeForce, autoPilotStage) = (StoppingForce, AutoPilotStates.Brake);
    }

    IEnumerator<Wait> FinishSequence(SceneObject car)
    {
        dispatcher.Dispatch(GameEvent.StopAudio, AudioClipType.Time_Is_Up);
        vehicleModel.SetCamera(Core.Player.CameraMode.LookAt);
        (gameModel.State, awaitsRating) = (GameState.Completed, true);
        yield return Wait.Seconds(Breather);
        if (Device.IsOnline)
        {
            logger.EndGameInterstitialSeen(levelModel.CurrentLevelIndex);
            Ads.instance?.ShowInterstitial();
            yield return Wait.Seconds(Breather);
        }
        Rate();
        HandOverCamera(car);
        vehicleModel.StopEngine();
    }

    static void HandOverCamera(SceneObject car)
    {
        // Without a main camera that has a success controller nothing is handed over, and the
        // LookAt mode set earlier stands.
        if (Camera.Main?.Object.Get<SuccessCameraController>() is not { } success)
            return;
        success.Object.Require<VehicleCameraController>().Enabled = false;
        (success.Target, success.Enabled, success.rotateAround) = (car, true, true);
        success.CameraEffect();
    }
}
