namespace Torvan.Game.Race.Ghosts;

/// <summary>On the player's car: records a run from the start line, and sends the level's stored run out beside it.</summary>
[ProcessWide]
public sealed class GhostCarView : View
{
    const string CloneSuffix = "(Clone)";
    const int UsualSamples = 7200;

    GhostInfo? ghostInfo;
    bool isRecording;

    /// <summary>The recorder of the car that was loaded last.</summary>
    public static GhostCarView? instance { get => field.IfAlive(); private set; }

    // The editor's test run and the sandboxes drive a car with no level around it.
    [Inject(Optional = true)] public ILevelModel? levelModel { get; init; }
    [Inject(Optional = true)] public IGameModel? gameModel { get; init; }

    /// <summary>The stored run of this level.</summary>
    public GhostInfo? oldValues { get; private set; }

    public GhostCarMovement? ghostCar { get; private set; }

    int LevelId => levelModel!.CurrentLevel!.Id;

    public void StartRecording() => isRecording = true;

    public void StopRecording() => isRecording = false;

    /// <summary>Loads the player's stored run, or else the one that comes with the game.</summary>
    public void GetValues()
    {
        string path = GhostCarTools.PathOf(LevelId);
        oldValues = File.Exists(path) ? GhostCarTools.DeserializeGhost(path) : GhostCarTools.DeserializeFromResources(LevelId);
    }

    /// <summary>Ends the recording, and stores it if it beats the stored run.</summary>
    public void SaveValues(bool isFail, float elapsedTime)
    {
        if (isRecording && ghostInfo?.Replacing(oldValues, isFail, elapsedTime) is { } better)
            GhostCarTools.SerializeGhost(GhostCarTools.PathOf(LevelId), oldValues = better);
        StopRecording();
        HideGhostCar();
    }

    public void HideGhostCar() => ghostCar.IfAlive()?.Vanish();

    protected override void OnWake()
    {
        instance?.Destroy();
        instance = this;
    }

    protected override void OnStart()
    {
        if (Object.Root.Name != SceneNames.Level || gameModel!.CheckPointUsed)
            return;
        GetValues();
        ghostInfo = new(Object.Name[..^CloneSuffix.Length], new(UsualSamples));
        StartRecording();
        SpawnGhostCar();
    }

    protected override void OnStep()
    {
        if (!isRecording || ghostInfo == null)
            return;
        var (body, controller, samples) = (Object.Require<RigidBody>(), Object.Require<VehicleController>(), ghostInfo.ghostTransform);
        samples.Add(new(Object.Position, Object.Rotation, body.Velocity, body.AngularVelocity, controller.steerInput, controller.m_speed));
        if (samples.Count == GhostCarTools.MaxSamples)
            StopRecording();
        if (ghostCar is { HasSetOff: false } && GhostCarMovement.IsRolling(samples[^1]))
            ghostCar.StartGhostMovement();
    }

    /// <summary>Only a run that finished is shown; the keeping rule stores failed runs too, for want of a better one.</summary>
    void SpawnGhostCar()
    {
        if (oldValues != null && World.Find<GhostTriggerCheck>()?.IsFinishedBy(oldValues) == true)
            ghostCar = GhostCarMovement.Spawn(oldValues, Object.Root, Object);
    }
}

/// <summary>Nothing to do: the car's view records and replays the runs itself, and stores them through the ghost files.</summary>
public sealed class GhostCarTestingMediator : EventMediator<GhostCarView>;
