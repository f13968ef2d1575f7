/*
 * Settles a closed video by comparing the reward earned with the one requested, then paying coins
 * or dispatching a watched or skipped event, after which it hides the loader and resets the
 * service.
 */
using Torvan.Game.Services.Advertising;

namespace Torvan.Game.Services.OlderAds;

/// <summary>Turns what a video was asked for, and what it earned, into coins or a result.</summary>
[Dormant("Bound to AdClosed, which only the older ad service sends, and no context of the game binds that service.")]
public sealed class AdClosedCommand : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required IAdService adService { get; init; }

    public override void Execute()
    {
        bool earned = adService.RewardType == adService.RequestType;
        switch (adService.RequestType)
        {
            // An unearned Coin request matches no case, so it pays nothing and sends no result.
            case AdRewardType.Coin when earned:
                dispatcher.PayPrize(GameConfig.garageWatchAdCoinPrize, playerModel, screenModel,
                    screenModel.LoadLevel ? () => dispatcher.Dispatch(GameEvent.LoadLevel) : null);
                break;
            case AdRewardType.CheckPoint:
                dispatcher.Dispatch(earned ? AdResultEvent.CheckPointWatched : AdResultEvent.CheckPointSkipped);
                break;
            case AdRewardType.ExtraTime:
                dispatcher.Dispatch(earned ? AdResultEvent.ExtraTimeWatched : AdResultEvent.ExtraTimeSkipped);
                break;
        }
        dispatcher.Dispatch(ScreenEvent.HideLoader);
        // Has to come last, since it sets both types back to None and the code above reads them.
        adService.FlushCallbacks();
    }
}
