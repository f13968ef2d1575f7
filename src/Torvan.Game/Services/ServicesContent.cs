/*
 * Files the game's ad templates under the path constants in AdCard, the same ones by which house
 * ads ask for them.
 */
using Torvan.Game.Services.Advertising;
using Torvan.Platform.Advertising;

namespace Torvan.Game.Services;

static class ServicesContent
{
    public static Catalogue AddServices(this Catalogue catalogue) => catalogue
        .AddTemplate(AdCard.InterstitialPath, TipCard.BuildInterstitial)
        .AddTemplate(AdCard.RewardedPath, TipCard.BuildRewarded)
        .AddTemplate(AdCard.BannerPath, TipBanner.Build);
}
