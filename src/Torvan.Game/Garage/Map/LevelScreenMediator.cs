/*
 * Fills the level screen from the player, level and screen models, and turns its buttons into game
 * events. OnRegister subscribes first, then writes the totals and calls OnLevelChange once by
 * hand, since the level may have been chosen before the screen existed. Later level changes arrive
 * as context events and refresh only the facts of the level.
 */
using Torvan.Art.Map;
using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.Map;

public sealed class LevelScreenMediator : EventMediator<LevelScreenView>
{
    const int StarsPerLevel = 3;

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }

    public override void OnRegister()
    {
        OnView(LevelScreenEvent.Garage, OnGarage);
        OnView(GarageScreenEvent.Next, OnNext);
        OnContext(GameEvent.LevelChange, OnLevelChange);
        // RouteCamera sends this event on every update, not just once, so the region follows the
        // camera as it moves.
        OnContext(RouteCameraEvents.OnRouteCameraInit, e => view.Region = MapLayout.RegionAt(e.As<RouteCamera>().Object.Position.X));
        // Gives the region label a text before the camera's first event arrives.
        view.Region = MapLayout.RegionAt(MapLayout.StopOf(levelModel.CurrentLevelIndex).X);
        view.StarsLabel.Text = $"{playerModel.Results.Sum(result => result.StarCount)}/{levelModel.LevelList.Count * StarsPerLevel}";
        view.PurseLabel.Text = playerModel.Coin.ToString();
        OnLevelChange();
    }

    [Dormant("The level map's way to the settings; nothing registers it.")]
    public void OnSettings()
    {
        dispatcher.Play(AudioClipType.Click);
        dispatcher.ChangeScreen(GameElement.SettingsScreen);
        Object.Destroy();
    }

    void OnLevelChange()
    {
        int index = levelModel.CurrentLevelIndex;
        // The empty level is stored in the model as well, so later readers of CurrentLevel get it
        // too.
        var level = levelModel.CurrentLevel ??= new(0, null, "", 0, 0, 0, 0, 0, 0);
        view.BestTime = LevelItemsHelper.GetLevelItem(index).t;
        // Levels count from 1 and results from 0. With three results, level 3 reads Results[2],
        // while level 4 has none and shows the unfinished label.
        if (playerModel.Results.Count < index)
            view.Hide();
        else
            view.YourTime = playerModel.Results[index - 1].ElapsedTime;
        view.Level = index;
        view.BonusCountLabel.Text = level.PerfectBonusCoinCount.ToString();
        view.CoinCountLabel.Text = level.CollectableCoinCount.ToString();
        view.SuccessCountLabel.Text = level.SuccessCoinCount.ToString();
        // Showing a level is enough to make it the last played one, and RouteCameraMediator
        // centres the map on that value.
        playerModel.LastPlayedLevel = index;
    }

    void OnGarage()
    {
        dispatcher.Dispatch(GameEvent.LoadGarage);
        Object.Destroy();
    }

    void OnNext()
    {
        dispatcher.Dispatch(GameEvent.LevelLoadingStarted);
        // The save comes before the branch, so it is requested whether the race loads now or the
        // player must first choose a control type.
        dispatcher.Dispatch(GameEvent.SaveGame);
        if (playerModel.Settings.ControlTypeSelected)
        {
            dispatcher.Dispatch(GameEvent.LoadLevel);
            return;
        }
        screenModel.FirstLevel = true;
        dispatcher.ChangeScreen(GameElement.SelectControlScreen);
    }
}
