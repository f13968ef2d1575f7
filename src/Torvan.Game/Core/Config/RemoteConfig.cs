using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Torvan.Game.Services.Notifications;
using Torvan.Platform;
using static Torvan.Game.Core.Config.GameConfig;

namespace Torvan.Game.Core.Config;

/// <summary>Overrides tunables by the remote keys of the same names. What one run fetches takes effect in the next.</summary>
public sealed class RemoteConfig : View
{
    const int NoControllerType = -1;

    const int MostCoins = 1_000_000, MostFinishCoins = 100_000, MostSeconds = 600, MostPercent = 1000, Levels = 105;

    /// <summary>Each key with the values that the game can live with. A remote value beyond them keeps the default.</summary>
    static readonly Tunable[] Overridden =
    [
        // A price or a prize. What a finish pays is bounded further, so that no reward made of it can pass what a balance holds.
        new(nameof(CarRepairPrice), 0, MostCoins), new(nameof(checkPointContinuePrice), 0, MostCoins),
        new(nameof(TimeIsUpContinuePrice), 0, MostCoins), new(nameof(garageWatchAdCoinPrize), 0, MostCoins),
        new(nameof(LevelBaseCoin), 0, MostFinishCoins), new(nameof(CoinIncreaseStepByLevel), 0, MostFinishCoins),
        new(nameof(CoinMultiplier), 0, 1000), new(nameof(CoinMultiplierPerStar), 0, 1000),

        // A watched video multiplies the coins of a finish by one of these; the second comes after this many levels.
        new(nameof(BonusViewVideoCompleteLevel), 1, 20), new(nameof(BonusVideoStep2), 1, 20), new(nameof(NumLevelBonus), 0, Levels),

        // Margins over a level's reference time. Below none a run would have to beat the reference, and the time limit could
        // fall below zero.
        new(nameof(Star3TimePercent), 0, MostPercent), new(nameof(Star2TimePercent), 0, MostPercent),
        new(nameof(Star1TimePercent), 0, MostPercent),

        // Seconds. At none a car whose wheels left the road would fail on the first bump.
        new(nameof(StuckTime), 1, MostSeconds), new(nameof(CountDownWatchPrizeTimeInSeconds), 1, MostSeconds),

        // A car with no room for a knock could never race.
        new(nameof(MaxCarDamage), 1, 100), new(nameof(FixItemRepairValue), 0, 100),

        // Degrees, as the tuning panel allows them, and a share in percent.
        new(nameof(SteerMaxAngle), 30, 360), new(nameof(TireSteeringMaxAngle), 5, 45), new(nameof(MaxRoadBlurRatio), 0, 100),

        // Seconds between two interstitials: at none every chance shows one. A rating every this many levels: at none only on
        // the first level that asks.
        new(nameof(DurationBetweenAds), 0, 3600), new(nameof(ShowRateUsPanelAfterEveryLevel), 0, Levels),

        // A scheme that does not exist leaves a new player with the first. Texts and flags have no bounds.
        new(nameof(DefaultControllerType)),
        new(nameof(InterstitialOrder)), new(nameof(RewardedOrder)), new(nameof(ShareLink)), new(nameof(ShareTitle)),
        new(nameof(EnableShare)),
        new(nameof(NotificationDay)), new(nameof(LocalPush1)), new(nameof(LocalPush2)), new(nameof(LocalPush3)), new(nameof(LocalPush4)),
        new(nameof(LocalPush5)), new(nameof(LocalPush6)),
    ];

    readonly RemoteValues remote = new();

    public DependencyStatus dependencyStatus { get; private set; }

    public static FieldInfo[] GetStaticFields(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Static);

    /// <summary>Leaves the values as they are: the one fetch of a run is the one that the view starts by itself.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The mediator asks its own view.")]
    public void FetchData() { }

    /// <summary>Asks the server again, and applies what was active before.</summary>
    public void Fetch()
    {
        Log.Info("Fetching data...");
        var fetch = remote.Fetch();
        After(Wait.For(fetch), () => OnFetched(fetch));
    }

    protected override void OnStart()
    {
        // The token is a secret, so only its arrival is logged.
        Sdks.MobileServices.OnPushToken(_ => Log.Info("Received Registration Token: "));
        var check = RemoteValues.CheckDependencies();
        After(Wait.For(check), () => OnChecked(check.Result));
    }

    void OnChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The remote configuration cannot start: {status}");
            return;
        }
        remote.SetDefaults(Overridden.ToDictionary(tunable => tunable.Name, tunable => tunable.Field.GetValue(null)!));
        Log.Info("Remote config ready!");
        Fetch();
    }

    void OnFetched(Task fetch)
    {
        Log.Info(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        if (fetch.IsCompletedSuccessfully)
        {
            Log.Info($"DurationBetweenAds:{remote.Get(nameof(DurationBetweenAds))}");
            SetAllKeys();
        }
        LocalPush.Instance?.SetLocalPush();
        if (remote.LastFetchStatus == FetchStatus.Success)
            remote.ActivateFetched();
        Log.Info(remote.LastFetchStatus switch
        {
            FetchStatus.Pending => "Latest Fetch call still pending.",
            FetchStatus.Throttled => $"Fetch throttled until {remote.ThrottledUntil}",
            FetchStatus.Failed => "Fetch failed for unknown reason",
            _ => $"Remote data loaded and ready (last fetch time {remote.FetchTime}).",
        });
    }

    void SetAllKeys()
    {
        foreach (var tunable in Overridden)
        {
            object value = remote.Get(tunable.Name);
            if (tunable.Name == nameof(DefaultControllerType) && value is NoControllerType)
                continue;
            if (value is int or long or float or double && Convert.ToDouble(value) is var number
                && (number < tunable.Least || number > tunable.Most))
                Log.Warning(string.Create(CultureInfo.InvariantCulture,
                    $"The remote value \"{tunable.Name}\" is {number}, outside {tunable.Least} to {tunable.Most}; it is ignored."));
            else
                tunable.Field.SetValue(null, value);
        }
    }

    /// <summary>A remote key, and the least and the most of its values that the game can live with.</summary>
    readonly record struct Tunable(string Name, double Least = double.MinValue, double Most = double.MaxValue)
    {
        public FieldInfo Field { get; } = GetStaticFields(typeof(GameConfig)).First(field => field.Name == Name);
    }
}

public sealed class RemoteConfigMediator : EventMediator<RemoteConfig>
{
    public override void OnRegister() => OnContext(GameEvent.FetchRemoteConfig, view.FetchData);
}
