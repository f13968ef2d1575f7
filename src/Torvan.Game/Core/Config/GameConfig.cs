using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Torvan.Game.Core.Config;

/// <summary>The game's tunables. Every start begins from these defaults; remote values and the tuning panel may then change them.</summary>
[ProcessWide]
[SuppressMessage("Usage", "CA2211:Non-constant fields should not be visible", Justification = "The tunables are public fields that remote values and the tuning panel set by name.")]
public static class GameConfig
{
    public const string PlayerTag = "Player";

    // Coins and prices
    public static int InitCoinAmount = 5000, CarRepairPrice = 300, TimeIsUpContinuePrice = 5000, checkPointContinuePrice = 5000;
    public static int garageWatchAdCoinPrize = 2500, rateUsCoinPrize = 5000;
    public static int LevelBaseCoin = 100, CoinMultiplier = 10, CoinMultiplierPerStar = 2;
    public static long CoinIncreaseStepByLevel = 15;
    public static int BonusViewVideoCompleteLevel = 3, BonusVideoStep2 = 5, NumLevelBonus = 4;
    public static int DailyRewardDay1 = 100, DailyRewardDay2 = 500, DailyRewardDay3 = 2500, DailyRewardDay4 = 5000, DailyRewardDay5 = 10000;

    // The race: margins are percentages over a level's reference time, times are seconds
    public static float Star3TimePercent = 10, Star2TimePercent = 30, Star1TimePercent = 50;
    public static double StuckTime = 10;
    public static float CollectTimerValue = 5, CountDownWatchPrizeTimeInSeconds = 20, TimerCreatingPlayerTolerancePercent = 30;
    public static int MaxCarDamage = 10, FixItemRepairValue = 3;

    // Controls and cameras
    public static int DefaultControllerType;
    public static float AccelerometerSensitivity = 2, SteerRestoreSpeed = .2f, SteerMaxAngle = 120, TireSteeringMaxAngle = 25;
    public static float PedalAngle = 30, PedalRotateSpeed = .4f;
    public static float CameraOrbitSpeed = 6, NosEffectSpeed = 18, MaxRoadBlurRatio = 70;

    // The tuning panel
    public static float MaxSpeedForward = 15, TireSteeringMinAngle = 20, ButtonSensivity = 10, TireRestorationFactor = 10;
    public static float JointDampingRate = 4500, JointSpringRate = 10000, TireFriction = 3, AntiRoll = .99f, BrakeSlip, RollingResistance = .15f;
    public static float DriveSlip = 1, DriveToMaxSlip = 500, BrakeToMaxSlip = 500, TractionAssist = 1, BrakeAssits = 1;
    public static float WheelMass = 400, WheelDampingRate = .25f;

    // Ads, rating and sharing
    public static int DurationBetweenAds = 10, ShowRateUsPanelAfterEveryLevel = 10;
    public static string InterstitialOrder = "house;partner", RewardedOrder = "house;partner";
    public static string ShareLink = "https://torvan.example", ShareTitle = "Torvan";
    public static bool EnableShare;

    // Notifications: each text is a title and a body, joined by ";"
    public static string NotificationDay = "3,5,7,15,30";
    public static string LocalPush1 = "Daily Bonus is Ready!;Collect your daily bonus and Play!";
    public static string LocalPush2 = "Torvan;Come and win the winning reward!";
    public static string LocalPush3 = "Torvan;It's time to play Torvan!";
    public static string LocalPush4 = "Torvan;It has been a busy day. Wonna some rest in the game?";
    public static string LocalPush5 = "Torvan;Torvan missing you. Let's play!", LocalPush6 = LocalPush5;

    // Levels
    public static int BundleVersion = 3;
    public static string LevelABMinMax = "20:40", LevelPrefix = "QT";
    public static string? LevelTimesString;
    public static LevelTimes? LevelTimes;

    /// <summary>The star bonus of the latest finish.</summary>
    public static int StarCoinMultiplier { get; set; }

    /// <summary>Loads the reference times of the level group.</summary>
    public static void LoadDefaultValues()
    {
        string resource = LevelPrefix == "QT" ? "LevelTimesJson" : "LevelTimesJsonB";
        LevelTimesString = Resources.Text(resource) ?? throw new FileNotFoundException($"The resource {resource} is missing.");
        LevelTimes = JsonSerializer.Deserialize<LevelTimes>(LevelTimesString);
    }

    /// <summary>Replaces the reference times by those that the level tools keep.</summary>
    public static void LoadABDefaultValues(string prefix)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Runtime.Host.WorkingFolder, "KVLEd", "LevelTimes"));
        string file = Path.Combine(folder.FullName, prefix == "B" ? "LevelTimesJsonB.json" : "LevelTimesJson.json");
        LevelTimes = JsonSerializer.Deserialize<LevelTimes>(File.ReadAllText(file));
    }
}
