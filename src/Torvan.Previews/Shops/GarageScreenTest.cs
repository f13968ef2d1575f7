/*
 * Previews the garage screen with the daily gift either ready or taken. On start the reward
 * command runs, and the screen opens only when the reward model raises its ready event. The gift
 * cases share one fixed order of preparation and differ in a single step. Two further keys change
 * the player in place, without opening the screen again.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Previews.Menus;

namespace Torvan.Previews.Shops;

public sealed class GarageScreenTestBootstrap : PreviewBootstrap<GarageScreenTestContext>;

/// <summary>Opens its screen once the web clock has answered.</summary>
public sealed class GarageScreenTestContext : ShopsPreviewContext
{
    protected override void BindPreview()
    {
        BindShops<NetConnectionService>();
        OnStart().To<InitDailyRewardScreenTestCommand>();
        // The event leads to the "gift taken" case, so that is what shows first; key 1 switches to
        // a ready gift.
        On(RewardModel.ReadyEvent).To<GiftCounterTestCommand>();
        OnKey<InitGarageScreenTestCommand>("1", "gift ready");
        OnKey<GiftCounterTestCommand>("2", "gift taken");
        OnKey<AddCoinCommand>("3", "add coins");
        OnKey<CarBoughtCommand>("4", "own this car");
    }
}

public abstract class GarageCase() : CannedCase(GameElement.GarageScreen)
{
    [Inject] public required IRewardModel rewardModel { get; init; }

    /// <summary>
    /// Sealed so that a case can vary only the gift. The catalogue is loaded before the first car
    /// is given.
    /// </summary>
    protected sealed override void Write()
    {
        playerModel.CashIn(Canned.Coins);
        vehicleModel.LoadCatalogue();
        PrepareGift();
        playerModel.GiveFirstCar();
    }

    protected abstract void PrepareGift();
}

public sealed class InitGarageScreenTestCommand : GarageCase
{
    protected override void PrepareGift() => InitDailyRewardScreenTestCommand.StartAfresh(rewardModel);
}

public sealed class GiftCounterTestCommand : GarageCase
{
    /// <summary>
    /// Collects the reward, so the screen then shows the state after a gift.
    /// </summary>
    protected override void PrepareGift() => rewardModel.GetReward(0);
}

public sealed class AddCoinCommand : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void Execute() => playerModel.CashIn(500);
}

/// <summary>Does nothing until a case has loaded the catalogue.</summary>
public sealed class CarBoughtCommand : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void Execute()
    {
        // With an empty catalogue there is no current vehicle to read, so the command stops before
        // it asks for one.
        if (vehicleModel.Count == 0)
            return;
        playerModel.AddVehicle(new(vehicleModel.CurrentVehicle.Id));
        // Sent after the car is added, so listeners see it as owned.
        dispatcher.Dispatch(GameEvent.VehicleChanged);
    }
}
