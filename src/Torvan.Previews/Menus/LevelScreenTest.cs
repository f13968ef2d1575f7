/*
 * Shows the map at chosen points of a player's progress. The start sequence opens two archives and
 * then plays the first case; the keys play a case alone. A MapCase rebuilds the player's and the
 * levels' data and then loads the map scene, which reads them.
 */
using Torvan.Game.Garage;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Panels;

namespace Torvan.Previews.Menus;

public sealed class LevelScreenTestBootstrap : PreviewBootstrap<LevelScreenTestContext>;

/// <summary>Loads the game's map scene, whose own context opens the level screen across the bridge.</summary>
public sealed class LevelScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        new CrossContextBinder(crossContextBridge).BindEvents<GameEvent>().BindEvents<ScreenEvent>().BindEvents<RouteCameraEvents>();
        Singleton<IMessageModel, MessageModel>();
        Singleton<ILevelModel, LevelModel>();
        Singleton<ISceneModel, SceneModel>();
        Mediate(GarageBindings.MapScreen, PanelsBindings.Loading);
        // Both archives come before the case, because each holds the sequence until its load has
        // ended. StartWith has no room for such steps.
        OnStart().To<LoadShadersCommand>().To<LoadItemsCommand>().To<InitLevelScreenTestCommand>();
        OnKey<InitLevelScreenTestCommand>("1", "at level 71");
        OnKey<NewLevelScreenTestCommand>("2", "level 71 unlocks");
        OnKey<PlayedLevelTestCommand>("3", "back at level 10 of 21");
    }
}

/// <param name="unlocks">Null leaves it as the map left it.</param>
public abstract class MapCase(int finished, int current, bool? unlocks = null) : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    [Inject] public required ILevelModel levelModel { get; init; }

    [Inject] public required ISceneModel sceneModel { get; init; }

    /// <summary>
    /// Not a CannedCase, since the last step loads a scene and the level screen is opened from
    /// there. The old map is cleared first, and the player is reset before coins and results are
    /// added, so that a case played again does not pile them up.
    /// </summary>
    public override void Execute()
    {
        dispatcher.ChangeScreen(GameElement.LoadingScreen);
        sceneModel.Clear(SceneLayer.Middle);
        playerModel.Reset();
        playerModel.CashIn(Canned.Coins);
        levelModel.LoadData();
        GameConfig.LoadDefaultValues();
        // With finished 20 and current 10, levels 1 to 20 get a result, LastLevelIndex becomes 21
        // and LastPlayedLevel 9. Only the stars differ between plays.
        for (int level = 1; level <= finished; level++)
            playerModel.AddResult(new(level) { ElapsedTime = 34585, CollectedCoin = 24, StarCount = Rng.Below(1, 4), TotalCoin = 200, RewardedCoin = 152 });
        levelModel.UnlockLevel = unlocks ?? levelModel.UnlockLevel;
        (playerModel.LastLevelIndex, levelModel.CurrentLevelIndex) = (finished + 1, current);

        // The map's camera opens on the level that was played last, and the map offers the one after it.
        playerModel.LastPlayedLevel = current - 1;
        sceneModel.LoadScene("route", SceneLayer.Middle);
    }
}

public sealed class InitLevelScreenTestCommand() : MapCase(finished: 70, current: 71);

public sealed class NewLevelScreenTestCommand() : MapCase(finished: 70, current: 71, unlocks: true);

public sealed class PlayedLevelTestCommand() : MapCase(finished: 20, current: 10, unlocks: false);
