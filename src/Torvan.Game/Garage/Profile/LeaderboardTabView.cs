/*
 * Lists the players of one leaderboard, with rank, flag, name and points. The same view and
 * mediator serve both the country and the world page; the type given at construction decides which
 * list is loaded. Each time the page is enabled the mediator listens, loads and fills it, and each
 * time it is disabled the rows are cleared.
 */
using Torvan.Game.Services.Social;

namespace Torvan.Game.Garage.Profile;

public sealed class LeaderboardTabView(LeaderboardType type) : ListTabView
{
    public LeaderboardType Type => type;

    public static SceneObject Build(LeaderboardType type) => new LeaderboardTabView(type).BuildPage();

    public void Add(LeaderboardVo entry)
    {
        // The row is placed in the list before it is filled, because Username works out the rank
        // from the row's place: index 0 shows 1.
        var row = AddRow(LeaderboardListItem.Build());
        (row.Point, row.Username, row.Country) = (entry.Point, entry.Username, entry.Country);
    }
}

public sealed class LeaderboardListItem : Component
{
    public Label IndexLabel { get; } = Theme.Display(27, Theme.Gold).Sized(44, 0);
    public Label UsernameLabel { get; } = Theme.Text(22).AtMost(420);
    public Label PointLabel { get; } = Theme.Display(27);
    public Image FlagIcon { get; } = Theme.Picture(null, 45, 30);

    public int Point { set => PointLabel.Text = value.ToString(); }

    /// <summary>Also shows the rank, which is the row's place in the list.</summary>
    public string Username { set => (UsernameLabel.Text, IndexLabel.Text) = (value, (Object.SiblingIndex + 1).ToString()); }

    /// <summary>
    /// The country names the flag's sprite, so "TR" and "tr" find the same one; without a sprite
    /// the flag is hidden.
    /// </summary>
    public string Country { set => ListTabView.ShowIcon(FlagIcon, value); }

    public static LeaderboardListItem Build()
    {
        var item = new LeaderboardListItem();
        ListTabView.Row(64, item, item.IndexLabel, item.FlagIcon, item.UsernameLabel, Theme.Spacer(), item.PointLabel);
        return item;
    }
}

/// <summary>Fills the page afresh each time it is shown.</summary>
public sealed class LeaderboardTabMediator : EventMediator<LeaderboardTabView>
{
    [Inject] public required ILeaderboardService leaderboardService { get; init; }

    public override void OnEnabled()
    {
        // Comes before Load, which may announce the data before it returns.
        OnContext(LeaderBoardEvent.DataReady, OnDataReady);
        leaderboardService.Load(view.Type);
    }

    public override void OnDisabled()
    {
        // If the page is hidden before the data arrives, the late answer then adds no rows to it.
        DropListeners();
        view.Clear();
    }

    void OnDataReady()
    {
        // One answer is taken for each showing; OnEnabled listens anew.
        DropListeners();
        leaderboardService.List.ForEach(view.Add);
    }
}
