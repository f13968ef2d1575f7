using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Torvan.Game.Services.Notifications;
using Torvan.Platform;
using static Torvan.Game.Core.Config.GameConfig;

namespace Torvan.Game.Core.Config;

/// <summary>Overrides tunables by the remote keys of the same names. What one run fetches takes effect in the next.</summary>
public sealed class RemoteConfig : View
{
    const int NoControllerType = -1;

    static readonly FieldInfo[] Overridden = Array.ConvertAll(
    [
        nameof(DurationBetweenAds), nameof(CarRepairPrice), nameof(MaxCarDamage), nameof(FixItemRepairValue), nameof(ShowRateUsPanelAfterEveryLevel),
        nameof(StuckTime), nameof(checkPointContinuePrice), nameof(garageWatchAdCoinPrize), nameof(SteerMaxAngle), nameof(TireSteeringMaxAngle),
        nameof(MaxRoadBlurRatio), nameof(CountDownWatchPrizeTimeInSeconds), nameof(TimeIsUpContinuePrice),
        nameof(Star3TimePercent), nameof(Star2TimePercent), nameof(Star1TimePercent), nameof(CoinMultiplier), nameof(CoinMultiplierPerStar),
        nameof(CoinIncreaseStepByLevel), nameof(LevelBaseCoin), nameof(DefaultControllerType), nameof(InterstitialOrder), nameof(RewardedOrder),
        nameof(ShareLink), nameof(ShareTitle), nameof(EnableShare), nameof(BonusViewVideoCompleteLevel), nameof(BonusVideoStep2), nameof(NumLevelBonus),
        nameof(NotificationDay), nameof(LocalPush1), nameof(LocalPush2), nameof(LocalPush3), nameof(LocalPush4), nameof(LocalPush5), nameof(LocalPush6),
    ], name => GetStaticFields(typeof(GameConfig)).First(field => field.Name == name));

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
        remote.SetDefaults(Overridden.ToDictionary(field => field.Name, field => field.GetValue(null)!));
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
        foreach (var field in Overridden)
        {
            object value = remote.Get(field.Name);
            if (field.Name != nameof(DefaultControllerType) || value is not NoControllerType)
                field.SetValue(null, value);
        }
    }
}

public sealed class RemoteConfigMediator : EventMediator<RemoteConfig>
{
    public override void OnRegister() => OnContext(GameEvent.FetchRemoteConfig, view.FetchData);
}
