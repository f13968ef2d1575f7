using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Run;

/// <summary>Turns a freshly loaded scene into a race, and ends the run of a car that stays off its wheels.</summary>
public sealed class LevelMediator : EventMediator<LevelView>
{
    static readonly Vector3 DropOntoGrid = new(0, .4f, 0);

    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required ISceneModel sceneModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }

    public override void OnRegister()
    {
        levelModel.LevelView = view;
        OnContext(GameEvent.StartLevel, OnStartLevel);
        OnContext(GameEvent.StartTime, () => gameModel.CurrentTimeScale = 1);
        OnContext(GameEvent.StopTime, () => gameModel.CurrentTimeScale = 0);
        sceneModel.LevelLoading = false;
    }

    // A frame later the environment, which is queued behind this scene, has been asked for and every view has registered.
    public override void OnEnabled() => After(Wait.Frame, BuildRace);

    public override void OnRemove() => levelModel.LevelView = null;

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
        if (gameModel.LastCheckPoint == null)
            (car.LocalPosition, car.LocalRotation) = (DropOntoGrid, Quaternion.Identity);
        car.Tag = GameConfig.PlayerTag;
        dispatcher.Dispatch(GameEvent.PlayAudioLoop, AudioClipType.Background);
        gameModel.Reset(levelModel.CurrentLevelIndex);
    }
}
