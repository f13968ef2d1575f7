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
    StartTime = 21,
    StopTime = 22,
    TimeChanged = 23,
    /// <summary>Whether it is pressed.</summary>
    Forward = 24,
    CheckPoint = 25,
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
    LoadLevelEditor = 47,
    TimerPickUpCollected = 48,
    TimeIsUpFail = 49,
    Explode = 50,
    /// <summary>An <see cref="AudioClipType"/>.</summary>
    PlayAudioLoop = 51,
    LogLevelRestartCommand = 52,
    LogQuitMainMenu = 53,
    FetchRemoteConfig = 54,
    LoadAllCars = 55,
    NosCollected = 56,
    AttractNosButton = 57,
    HideRateUsButton = 58,
}
