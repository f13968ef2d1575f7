namespace Torvan.Game.Garage.Map;

/// <summary>Gives a marker the player's progress, and keeps one marker of the map selected. A level is open once all before it have a result.</summary>
[ProcessWide]
public sealed class LevelButtonMediator : EventMediator<LevelButtonView>
{
    static LevelButtonView? selected;

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }

    public override void OnRegister()
    {
        OnView(LevelButtonEvent.Click, e => OnClick(e.As<int>()));
        OnView(LevelButtonEvent.PlayAudio, e => dispatcher.Play(e.As<AudioClipType>()));
        OnContext(GameEvent.LevelUnlocked, OnLevelUnlocked);
        view.Init();
        Object.Active = view.Index <= levelModel.LevelList.Count;
        if (Object.Active)
            SetUp(view.Index, newest: playerModel.Results.Count + 1, playerModel.LastPlayedLevel);
    }

    public override void OnRemove()
    {
        if (selected == view)
            selected = null;
    }

    void SetUp(int level, int newest, int lastPlayed)
    {
        view.IsLocked = level > newest;
        if (view.IsLocked)
            return;
        if (newest == 1)
        {
            Select();
            view.SetAsLast();
            return;
        }
        if (level == newest)
            view.SetAsLast();
        else
            view.SetStars(playerModel.Results[level - 1].StarCount);

        // The map offers the level after the one last played, unless that one is still unbeaten.
        if (level == lastPlayed && level == newest)
        {
            Select();
            levelModel.CurrentLevelIndex = level;
        }
        else if (level == lastPlayed + 1 && lastPlayed > 0)
        {
            OnClick(level);
        }
    }

    void OnClick(int level)
    {
        if (selected == view)
            return;
        levelModel.CurrentLevelIndex = level;
        Select();
        dispatcher.Dispatch(GameEvent.LevelChange);
    }

    void OnLevelUnlocked()
    {
        if (view.Index != playerModel.LastLevelIndex)
            return;
        view.Sparkle();
        (view.IsLast, view.IsLocked) = (true, false);

        // After a replay of an older level another marker is selected, and the level screen must follow the change.
        OnClick(view.Index);
        view.Selected = true;
        levelModel.UnlockLevel = false;
    }

    void Select()
    {
        selected?.Selected = false;
        if (selected?.Index == playerModel.LastLevelIndex)
            selected.LastLevel();
        (selected, view.Selected) = (view, true);
    }
}
