/*
 * Photographs the garage's advertising with the host online, from the banner to a rewarded ad and
 * an interstitial.
 */
using Torvan.Game.Services.Advertising;

namespace Torvan.Dev.Shots;

sealed class AdAlbum : IAlbum
{
    public string Name => "ad";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InGarage(setup: new() { Host = host => host.Online = true });
        studio.Snap("banner");
        game.Dispatch(AdEvent.ShowRewardedAd).Seconds(2);
        studio.Snap("rewarded");
        game.Click("SkipAdButton").Seconds(.3f);
        studio.Snap("skipped");

        Ads.instance!.ShowInterstitial();
        // The wait is one second longer than DurationBetweenAds, so the second interstitial is
        // asked for after that interval has passed.
        game.Click("ConfirmButton").Seconds(GameConfig.DurationBetweenAds + 1);
        Ads.instance.ShowInterstitial();
        game.Frames();
        studio.Snap("interstitial");
    }
}
