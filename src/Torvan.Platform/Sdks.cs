using Torvan.Platform.Advertising;
using Torvan.Platform.Analytics;
using Torvan.Platform.Notifications;

namespace Torvan.Platform;

/// <summary>The outside services. Each is its local stand-in unless another has been put in its place before its first use.</summary>
[ProcessWide]
public static class Sdks
{
    public static IAdMediation Mediation { get => field ??= new HouseMediation(); set; }

    public static IAdNetwork AdNetwork { get => field ??= new HouseNetwork(); set; }

    public static IAnalyticsSdk Analytics { get => field ??= new LocalAnalytics(); set; }

    public static IAppEventsSdk AppEvents { get => field ??= new LocalAppEvents(); set; }

    public static IGameAnalyticsSdk GameAnalytics { get => field ??= new LocalGameAnalytics(); set; }

    public static IMobileServices MobileServices { get => field ??= new LocalMobileServices(); set; }
}
