/*
 * Holds the four profile pages and the row of buttons that switches between them. Pages, buttons
 * and ProfileTabType are matched by index alone, and ToggleTab changes a page and its button
 * together. OnStart brings all of them in line with SelectedTab, and each click then swaps the old
 * page for the new one. The mediator handles closing and hides the buttons when there is no
 * achievements service.
 */
namespace Torvan.Game.Garage.Profile;

public enum ProfileScreenEvent { Close }

/// <summary>
/// The values are used as indexes into Content and Buttons, so a change of order here needs the
/// same change to the pages in Build.
/// </summary>
public enum ProfileTabType { Profile, Achievements, CountryList, WorldList }

public sealed class ProfileScreenView : View
{
    public const float PageHeight = 400;

    static readonly Colour ActiveColor = Tone.Blue.Bottom, PassiveColor = Theme.Ink;

    /// <summary>
    /// Starts as Profile, the zero value, which is also the one page that is built active.
    /// </summary>
    public ProfileTabType SelectedTab { get; private set; }

    /// <summary>One page for each <see cref="ProfileTabType"/>, in their order.</summary>
    public SceneObject Content { get; } = UiNode.Create(nameof(Content)).Sized(MenuPage.InnerWidth, PageHeight);

    /// <summary>One button for each page.</summary>
    public SceneObject Buttons { get; } = Theme.Row().Named(nameof(Buttons));

    public static SceneObject Build()
    {
        var view = new ProfileScreenView();
        return MenuPage.Build(view, "ProfileTitle", view.OnCloseClick,
            view.Buttons.With([.. Enum.GetValues<ProfileTabType>().Select(view.TabButton)]),
            view.Content.With(
                ProfileTabView.Build(),
                AchievementsTabView.Build().Inactive(),
                LeaderboardTabView.Build(LeaderboardType.Country).Inactive(),
                LeaderboardTabView.Build(LeaderboardType.World).Inactive()));
    }

    public void OnChangeScreenClick(int type)
    {
        // The old page is hidden before the new one is shown, so choosing the tab that is already
        // selected still leaves it visible.
        ToggleTab((int)SelectedTab, show: false);
        SelectedTab = (ProfileTabType)type;
        ToggleTab(type, show: true);
    }

    public void ToggleTab(int index, bool show)
    {
        // The button of the shown page cannot be clicked; its colour marks it as the current one.
        var button = Buttons.Children[index];
        (Content.Children[index].Active, button.Require<Button>().Interactable) = (show, !show);
        button.Require<Image>().Colour = show ? ActiveColor : PassiveColor;
    }

    public void OnCloseClick() => dispatcher.Dispatch(ProfileScreenEvent.Close);

    protected override void OnStart()
    {
        // The buttons are built without their colours and states, which they first get here.
        for (int index = 0; index < Content.Children.Count; index++)
            ToggleTab(index, show: index == (int)SelectedTab);
    }

    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            OnCloseClick();
    }

    Button TabButton(ProfileTabType tab) => UiNode.Of(
        new Button(() => OnChangeScreenClick((int)tab)) { GreysWhenDisabled = false },
        new Image(Sprites.Rounded(16)),
        Theme.Text(20).Translated($"ProfileTab_{tab}").AtMost(170)).Sized(190, 50).Named($"{tab}Tab");
}

public sealed class ProfileScreenMediator : EventMediator<ProfileScreenView>
{
    /// <summary>Without a game service there is nothing to put on the other tabs.</summary>
    [Inject(Optional = true)] public IAcvievementsService? achievementsService { get; init; }

    public override void OnRegister()
    {
        OnView(ProfileScreenEvent.Close, this.GoBack);
        // With the buttons hidden, the player stays on the Profile page, which needs no such
        // service.
        view.Buttons.Active = achievementsService != null;
    }
}
