/*
 * Previews the success screen for different star counts, levels and bonuses. Each case names only
 * what sets it apart, and the shared base loads the levels, picks the current one and writes a
 * full result for the screen to read. The rating and alert panels are bound as well.
 */
using Torvan.Game.Panels;
using Torvan.Game.Services.Sharing;

namespace Torvan.Previews.Results;

public sealed class SuccessScreenTestBootstrap : PreviewBootstrap<SuccessScreenTestContext>;

public sealed class SuccessScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        BindLevelsAndAnalytics();
        Singleton<IShareService, NativeShareService>();
        Singleton<INetConnectionService, TestNetConnectionService>();
        Mediate(PanelsBindings.Success, PanelsBindings.RateUs, PanelsBindings.Alert);
        StartWith<InitSuccessScreenTestCommand>("one star");
        OnKey<TwoStarCommand>("2", "two stars");
        OnKey<ThreeStarCommand>("3", "three stars");
        OnKey<RateUsAdviceCommand>("4", "level 15");
        OnKey<NoBonusCommand>("5", "no bonus");
        OnKey<GameOverCommand>("6", "last level");
    }
}

/// <param name="level">Null for the last one.</param>
public abstract class SuccessCase(int? level, int stars, int bonus = 120) : CannedCase(GameElement.SuccessScreen)
{
    /// <summary>
    /// Kept apart from the bonus so that the total below always adds up: 542 + 120 = 662, or 542
    /// when the bonus is 0.
    /// </summary>
    const int Reward = 542;

    [Inject] public required ILevelModel levelModel { get; init; }

    protected override void Write()
    {
        // Must come first, because the last level is worked out from the loaded list.
        levelModel.LoadData();
        // Level indexes start at 1, so the number of levels is also the index of the last one. A
        // count of 105, for example, gives level 105.
        levelModel.CurrentLevelIndex = level ?? levelModel.LevelList.Count;
        gameModel.LastResult = new(levelModel.CurrentLevelIndex)
        {
            StarCount = stars,
            ElapsedTime = 23.457f,
            CollectedCoin = 12,
            RewardedCoin = Reward,
            BonusCoin = bonus,
            TotalCoin = Reward + bonus,
        };
    }
}

public sealed class InitSuccessScreenTestCommand() : SuccessCase(level: 4, stars: 1);

public sealed class TwoStarCommand() : SuccessCase(level: 51, stars: 2);

public sealed class ThreeStarCommand() : SuccessCase(level: 33, stars: 3);

/// <summary>
/// Differs from ThreeStarCommand only in its level, which is what the key's caption names.
/// </summary>
public sealed class RateUsAdviceCommand() : SuccessCase(level: 15, stars: 3);

public sealed class NoBonusCommand() : SuccessCase(level: 9, stars: 2, bonus: 0);

public sealed class GameOverCommand() : SuccessCase(level: null, stars: 1);
