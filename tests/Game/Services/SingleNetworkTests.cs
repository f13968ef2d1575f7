/*
 * Checks the older ad service and the network adapters beneath it. The first test asks the service
 * alone which requests its rules grant. The second joins it to real adapters, plays or skips a
 * video and follows the outcome through events, coins and the timer. The third leaves the service
 * out and records the results that an adapter reports from frame to frame.
 */
using Torvan.Game.Services.NetworkAds;
using Torvan.Game.Services.OlderAds;
using Torvan.Platform;

namespace Torvan.Tests.Game.Services;

/// <summary>The older ad service and the adapters, which speak to a network without mediation.</summary>
public class SingleNetworkTests
{
    [Fact]
    public void Each_rule_grants_its_requests_and_none_is_granted_offline()
    {
        using var game = HeadlessGame.InGarage(setup: Reports.Online);
        var service = Context.Root!.Injector.Create<AdService>();
        (service.InterstitialCount, service.RewardedCount) = (3, 2);
        service.Init();

        // With a count of 3, requests 1 and 2 are refused and the third is granted. The fourth is
        // granted too, so the count does not start afresh at that point.
        Assert.Equal([false, false, true, true], Modelling.Each(4, _ => service.ShowInterstitial(AdShowType.Counter)));
        // Enum.GetValues goes by ascending value, so each position in this list and the next is
        // the answer for one show type. The requests run one after another on the same service,
        // and reordering them could change the answers.
        Assert.Equal([false, true, true, true], Array.ConvertAll(Enum.GetValues<AdShowType>(), service.ShowInterstitial));
        Assert.Equal([true, true, false, false], Array.ConvertAll(Enum.GetValues<AdShowType>(), service.ShowRewardBasedVideo));
        game.Host.Online = false;
        Assert.DoesNotContain(Enum.GetValues<AdShowType>(), type => service.ShowInterstitial(type) || service.ShowRewardBasedVideo(type));
    }

    [Theory]
    [InlineData(AdRewardType.Coin, true, null, 7500)]
    [InlineData(AdRewardType.Coin, false, null, 5000)]
    [InlineData(AdRewardType.CheckPoint, true, AdResultEvent.CheckPointWatched, 5000)]
    [InlineData(AdRewardType.ExtraTime, false, AdResultEvent.ExtraTimeSkipped, 5000)]
    public void A_video_ends_in_coins_or_a_result_and_starts_the_timer(AdRewardType request, bool watched, AdResultEvent? result, int coins)
    {
        using var game = HeadlessGame.InGarage(setup: Reports.Online);
        var (service, adapter) = (Context.Root!.Injector.Create<AdService>(), new NetworkRewardedAdapter());
        // Whatever asks the injector for the ad service from here on gets the one under test.
        Context.Root.Injector.BindValue<IAdService>(service);
        (service.RewardedDuration, service.RequestType) = (30, request);
        service.Init(new NetworkInterstitialAdapter(), adapter);
        AdResultEvent? heard = null;
        // One listener for each event catches an unexpected result as well. If none is heard, the
        // value stays null, which the coin rows expect.
        foreach (var key in Enum.GetValues<AdResultEvent>())
            game.Dispatcher.AddListener(key, () => heard = key);
        Sdks.AdNetwork.SharedRewardedVideo.Load();
        game.Frames(2);

        // A watched video simply runs for 5.2 seconds, while a skipped one ends at the click. The
        // four frames after it leave time for the result to arrive.
        Assert.True(service.ShowRewardBasedVideo(AdShowType.Timer));
        (watched ? game.Seconds(5.2f) : game.Click("SkipAdButton")).Frames(4);

        // The player starts with 5000 coins, and only a watched coin video adds to them: 5000 +
        // 2500 = 7500. The request type must be back at None, or the next video would end as this
        // one did.
        Assert.Equal((result, coins, AdRewardType.None), (heard, game.Player.Coin, service.RequestType));
        // The host's clock is moved forward instead of playing the wait. At exactly the remaining
        // time the timer is not up yet; one second later it is.
        game.Host.StartTime += TimeSpan.FromSeconds(adapter.RemainingTime);
        Assert.False(adapter.IsTimeUp);
        game.Host.StartTime += TimeSpan.FromSeconds(1);
        Assert.True(adapter.IsTimeUp);
    }

    [Theory]
    [InlineData(typeof(InterstitialNetworkAd), "Initializing Loaded Initializing Rewarded Skipped Loaded")]
    [InlineData(typeof(RewardedNetworkAd), "Initializing Loaded Initializing Started Rewarded Skipped Loaded")]
    [InlineData(typeof(RewardedStub), "Initializing")]
    public void An_adapter_follows_its_ad_and_loads_the_next(Type adapter, string states)
    {
        using var game = Stage.With();
        var ad = (IAd)Activator.CreateInstance(adapter)!;
        List<AdResult> seen = [];
        void Watch(int frames)
        {
            // The loop's last clause plays the frame after the result has been read, so the state
            // left by the final frame is seen only by the next Watch.
            for (int i = 0; i < frames; i++, game.Frames())
            {
                // Only changes are recorded, so a state that lasts for many frames appears once in
                // the expected text.
                if (seen.Count == 0 || seen[^1] != ad.GetResult())
                    seen.Add(ad.GetResult());
            }
        }

        ad.Initialize("unit", "app", World.Persistent);
        Watch(3);
        ad.Show();
        Assert.False(ad.IsLoaded());
        // Six seconds of frames let the ad run before Escape goes down, and the five frames after
        // that catch what follows. The stub never leaves its first state in all this time.
        Watch(6 * Time.FrameRate);
        Keyboard.Set(Key.Escape, down: true);
        Watch(5);

        Assert.Equal(states, string.Join(' ', seen));
    }
}
