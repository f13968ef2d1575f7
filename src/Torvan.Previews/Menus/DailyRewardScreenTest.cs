/*
 * Shows the daily reward screen on a player whose rewards have just been reset. The start command
 * checks the connection and prepares the reward model; the screen is opened later, by the model's
 * ready event. Both keys open it again and leave the model as it is.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Garage;

namespace Torvan.Previews.Menus;

public sealed class DailyRewardScreenTestBootstrap : PreviewBootstrap<DailyRewardScreenTestContext>;

/// <summary>Opens its screen once the web clock has answered.</summary>
public sealed class DailyRewardScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Singleton<IRewardModel, RewardModel>();
        Singleton<INetConnectionService, NetConnectionService>();
        Singleton<IApplicationLogger, ApplicationLogger>();
        Mediate(GarageBindings.DailyReward, CoreBindings.Popups);
        // Not StartWith, which would open the screen in the start sequence without waiting for the
        // ready event.
        OnStart().To<InitDailyRewardScreenTestCommand>();
        On(RewardModel.ReadyEvent).To<FirstDayTestCommand>();
        OnKey<FirstDayTestCommand>("1", "open again");
        OnKey<PassADayCommand>("2", "open again");
    }
}

public sealed class InitDailyRewardScreenTestCommand : Command
{
    [Inject] public required INetConnectionService netConnectionService { get; init; }

    [Inject] public required IRewardModel rewardModel { get; init; }

    /// <summary>
    /// The order counts: the reset follows the load, to act on what was loaded, and the session is
    /// recorded last, on the fresh state.
    /// </summary>
    public static void StartAfresh(IRewardModel rewardModel)
    {
        rewardModel.LoadData();
        rewardModel.Reset();
        rewardModel.RecordSession();
    }

    public override void Execute()
    {
        netConnectionService.Check();
        StartAfresh(rewardModel);
    }
}

public sealed class FirstDayTestCommand() : CannedCase(GameElement.DailyRewardScreen);

public sealed class PassADayCommand() : CannedCase(GameElement.DailyRewardScreen);
