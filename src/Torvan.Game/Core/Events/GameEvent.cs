namespace Torvan.Game.Core.Events;

/// <summary>The game-wide keys. Those that carry a payload say which.</summary>
public enum GameEvent
{
    Quit = 0,
    Retry = 1,
    Resume = 2,
    Pause = 3,
    /// <summary>A <see cref="FailType"/>.</summary>
    Failed = 4,
    Success = 5,
    VehicleChanged = 6,
    LoadLevel = 7,
    SaveGame = 8,
    /// <summary>The new balance, or nothing for a coin picked up in a race.</summary>
    CoinChanged = 9,
    [Dormant("Nothing sends it: the HUD's camera button changes the camera through the HUD's own key. ChangeCameraCommand waits for it.")]
    ChangeCamera = 10,
    VehicleStateChanged = 11,
    /// <summary>The object under which the car is created.</summary>
    LoadCar = 12,
    /// <summary>The <see cref="GameEvent"/> to follow.</summary>
    BuyFuel = 13,
    /// <summary>Optionally the <see cref="ShopType"/> to open.</summary>
    LoadGarage = 14,
    /// <summary>An <see cref="AudioClipType"/>.</summary>
    PlayAudio = 15,
    /// <summary>An <see cref="AudioClipType"/>.</summary>
    StopAudio = 16,
    Inited = 17,
    StartLevel = 18,
    /// <summary>Whether it is pressed.</summary>
    Brake = 19,
    /// <summary>Whether it is engaged.</summary>
    Reverse = 20,
    [Dormant("Nothing sends it: the clock runs from the countdown's end. The race mediator's listener waits for it.")]
    StartTime = 21,
    [Dormant("The finish line sends it on its own dispatcher only, which no mediator relays, so the race mediator never hears it; the clock stops because the race is Completed.")]
    StopTime = 22,
    TimeChanged = 23,
    /// <summary>Whether it is pressed.</summary>
    Forward = 24,
    [Dormant("Nothing sends it: a continue from a checkpoint starts the run again there through Retry. CheckPointCommand and the race mediator's listener wait for it.")]
    CheckPoint = 25,
    [Dormant("Nothing sends it: nothing in the game starts over with a fresh player. RestartCommand waits for it.")]
    Restart = 26,
    CarLoaded = 27,
    Paint = 28,
    ChangeColor = 29,
    LevelUnlocked = 30,
    CheckCamera = 31,
    LevelChange = 32,
    /// <summary>Whether the pedal was held before.</summary>
    BrakePress = 33,
    /// <summary>Whether the pedal was held before.</summary>
    BrakeRelease = 34,
    PreviewColor = 35,
    EndPreviewColor = 36,
    /// <summary>The object to focus on.</summary>
    CameraFocus = 37,
    RequestFailAnimation = 38,
    TurnLightsOn = 39,
    SetReverseCamera = 40,
    LevelSelected = 41,
    LockGarageCamera = 42,
    UnlockGarageCamera = 43,
    FixItemCollected = 44,
    LevelLoading = 45,
    LevelLoadingStarted = 46,
    [Dormant("Nothing in the game's scenes opens the editor, which is opened as a scene of its own. LoadLevelEditorCommand waits for it.")]
    LoadLevelEditor = 47,
    TimerPickUpCollected = 48,
    TimeIsUpFail = 49,
    Explode = 50,
    /// <summary>An <see cref="AudioClipType"/>.</summary>
    PlayAudioLoop = 51,
    LogLevelRestartCommand = 52,
    LogQuitMainMenu = 53,
    [Dormant("Nothing asks for a second fetch; the remote values are fetched at start-up. The remote configuration's mediator waits for it.")]
    FetchRemoteConfig = 54,
    LoadAllCars = 55,
    NosCollected = 56,
    AttractNosButton = 57,
    HideRateUsButton = 58,
}
