/*
 * Previews the fail screen for each cause of failure and for the advice that it can give. Every
 * case passes its values to one base, which writes them to the game and player models and gives
 * the first car, plain or fully upgraded. The models outlive a case, so the order in which keys
 * are pressed affects what the later cases show.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Results;

public sealed class FailScreenTestBootstrap : PreviewBootstrap<FailScreenTestContext>;

public sealed class FailScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        BindLevelsAndAnalytics();
        Mediate(PanelsBindings.Fail, PanelsBindings.Confirm);
        StartWith<InitFailScreenTestCommand>("stuck");
        OnKey<ExplodedTestCommand>("2", "exploded");
        OnKey<OutOfGasTestCommand>("3", "out of fuel");
        OnKey<AdviceOnceTestCommand>("4", "fifth fail");
        OnKey<UpgradeAdviceTestCommand>("5", "not yet advised");
        OnKey<CarAdviceTestCommand>("6", "fully upgraded");
    }
}

/// <summary>A value that is not given stays as the last case left it.</summary>
public abstract class FailCase(FailType cause, bool? advicedOnce = null, int? failCount = null, bool isFullyUpgraded = false)
    : CannedCase(GameElement.FailScreen)
{
    /// <summary>
    /// Pressing 5 writes a fail count of 5 and AdvicedOnce as false. Pressing 2 afterwards changes
    /// the cause to Exploded but writes both of those back as it finds them.
    /// </summary>
    protected override void Write()
    {
        const int Top = VehicleStateVo.TopUpgradeLevel;
        // Loaded before the car is given, in both branches below.
        vehicleModel.LoadCatalogue();
        (gameModel.FailType, gameModel.AdvicedOnce, playerModel.FailCount) = (cause, advicedOnce ?? gameModel.AdvicedOnce, failCount ?? playerModel.FailCount);
        // Top goes to all four upgrade levels, so no upgrade is left to buy on this car.
        if (isFullyUpgraded)
            playerModel.GiveFirstCar(Top, Top, Top, Top);
        else
            playerModel.GiveFirstCar();
    }
}

public sealed class InitFailScreenTestCommand() : FailCase(FailType.Stuck);

public sealed class ExplodedTestCommand() : FailCase(FailType.Exploded);

public sealed class OutOfGasTestCommand() : FailCase(FailType.Fuel);

/// <summary>
/// Leaves AdvicedOnce alone, unlike the next two cases, which clear it so that advice counts as not
/// yet given.
/// </summary>
public sealed class AdviceOnceTestCommand() : FailCase(FailType.Stuck, failCount: 5);

public sealed class UpgradeAdviceTestCommand() : FailCase(FailType.Stuck, advicedOnce: false, failCount: 5);

public sealed class CarAdviceTestCommand() : FailCase(FailType.Stuck, advicedOnce: false, failCount: 5, isFullyUpgraded: true);
