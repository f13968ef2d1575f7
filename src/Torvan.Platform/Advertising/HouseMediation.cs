/*
 * Offers interstitials, rewarded videos and a banner made from the game's own cards. Loads and
 * shows go to two HouseAd units, and the constructor passes the units' events on as the
 * mediation's own. The banner has no unit: it is built here, and its hidden flag is kept apart
 * from it so that it outlasts each banner.
 */
namespace Torvan.Platform.Advertising;

/// <summary>Mediation with a single source: the game's own cards.</summary>
sealed class HouseMediation : IAdMediation
{
    static readonly Placement HousePlacement = new("HouseCard", "Reward", 1);

    readonly HouseAd interstitial = new(AdCard.InterstitialPath), video = new(AdCard.RewardedPath);
    SceneObject? banner;
    bool isBannerHidden;

    public HouseMediation()
    {
        // The lambdas read the mediation's events when they run, so handlers added after
        // construction are heard too.
        interstitial.FailedToLoad += error => InterstitialLoadFailed?.Invoke(error);
        interstitial.FailedToShow += error => InterstitialShowFailed?.Invoke(error);
        interstitial.Closed += () => InterstitialClosed?.Invoke();

        video.Loaded += AnnounceAvailability;
        video.FailedToLoad += _ => AnnounceAvailability();
        video.FailedToShow += error => RewardedShowFailed?.Invoke(error);
        video.Opened += () => RewardedOpened?.Invoke();
        // Show has already used up the loaded card when the video opens, so this reports false
        // unless another has loaded since.
        video.Opened += AnnounceAvailability;
        video.Started += () => RewardedStarted?.Invoke();
        video.Clicked += () => RewardedClicked?.Invoke(HousePlacement);
        video.Completed += () => RewardedEnded?.Invoke();
        // Subscribed after RewardedEnded, so the reward follows the end. A video closed early
        // raises neither, only RewardedClosed.
        video.Completed += () => Rewarded?.Invoke(HousePlacement);
        video.Closed += () => RewardedClosed?.Invoke();
    }

    public event Action<bool>? RewardedAvailabilityChanged;

    public event Action? RewardedOpened, RewardedStarted, RewardedEnded, RewardedClosed, InterstitialClosed;

    public event Action<Placement?>? Rewarded, RewardedClicked;

    public event Action<AdError>? RewardedShowFailed, InterstitialLoadFailed, InterstitialShowFailed;

    public bool IsInterstitialReady => interstitial.IsLoaded;

    public bool IsRewardedAvailable => video.IsLoaded;

    public void Init(string applicationKey)
    {
        // Only the key's form is checked, and a bad one, such as seven digits, is logged without
        // stopping anything.
        if (applicationKey.Length != 8 || !applicationKey.All(char.IsAsciiHexDigit))
            Log.Warning("The application key of the ad mediation should be eight hexadecimal digits.");
    }

    public void LoadInterstitial() => interstitial.Load();

    public void ShowInterstitial() => interstitial.Show();

    public void LoadRewarded(string instanceId) => video.Load();

    public void ShowRewarded() => video.Show();

    public void LoadBanner(BannerPosition position) => Courier.Send(() =>
    {
        // The old banner goes first, so two never stand together; if there is no fill, none is
        // left.
        banner?.Destroy();
        banner = HouseAd.Fill(AdCard.BannerPath)?.Instantiate(World.Persistent);
        // Applies a HideBanner or DisplayBanner that came before the banner existed.
        banner?.Active = !isBannerHidden;
    });

    public void DisplayBanner() => SetBannerHidden(false);

    public void HideBanner() => SetBannerHidden(true);

    void SetBannerHidden(bool hidden)
    {
        isBannerHidden = hidden;
        banner?.Active = !hidden;
    }

    void AnnounceAvailability() => RewardedAvailabilityChanged?.Invoke(video.IsLoaded);
}
