/*
 * Shows the garage screen's figures and one shop tab at a time, and turns clicks into events for
 * the mediator. The mediator fills in the values, and HasSelectedCar both greys the play button
 * and tab icons and decides whether tabs may change. SelectedShop has to be set before OnStart,
 * which closes all tabs and opens that one. Later changes go through OnChangeShopClick, which
 * closes the old tab before it opens the new one.
 */
using Torvan.Game.Core.UiKit;
using Torvan.Game.Panels.Privacy;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Garage.Hub;

public enum GarageScreenEvent { Settings = 0, Quit = 1, Messages = 4, Profile = 5, Next = 6, Invalid = 7, OtherGames = 8 }

/// <summary>The first screen: the player's wealth, the shop tabs, and the way to the level map.</summary>
public sealed class GarageScreenView : View
{
    const float TabGrowTime = .2f;

    static readonly Colour DisabledColor = Colour.White.WithAlpha(.5f);

    public Label SoftCurrencyLabel { get; } = Theme.Display(27);
    public Label HardCurrencyLabel { get; } = Theme.Display(18);
    public Label MessageCountLabel { get; } = Theme.Display(15, Theme.Ink);
    public Label UsernameLabel { get; } = Theme.Text(16);
    public Label LevelLabel { get; } = Theme.Display(18, Theme.Gold);
    public Label NextButtonLabel { get; } = Theme.ButtonLabel(50).Translated("PlayButton");

    /// <summary>Greyed together with the play label.</summary>
    public List<Image> ButtonIconList { get; } = [];

    /// <summary>One page for each <see cref="ShopType"/>, in their order.</summary>
    public SceneObject Content { get; } = Theme.Screen().Named(nameof(Content));

    /// <summary>One button for each page.</summary>
    public SceneObject Buttons { get; } = Theme.Row().Named(nameof(Buttons));

    /// <summary>
    /// Setting this alone switches no page: OnStart reads it once, and OnChangeShopClick keeps it
    /// in step with the open tab.
    /// </summary>
    public ShopType SelectedShop { get; set; }

    public int SoftCurrency { set => SoftCurrencyLabel.Text = value.ToString(); }

    public int Level { set => LevelLabel.Text = value.ToString(); }

    public string Username { set => UsernameLabel.Text = value; }

    public int HardCurrency
    {
        set
        {
            HardCurrencyLabel.Text = value.ToString();
            // A new number can need a different amount of room, so the row around it is fitted
            // again at once.
            HardCurrencyLabel.Object.Parent!.Require<VerticalResizeByChildren>().Resize();
        }
    }

    public int MessageCount { set => (MessageCountLabel.Text, MessageCountLabel.Object.Parent!.Active) = (value.ToString(), value > 0); }

    /// <summary>The car on show is owned.</summary>
    public bool HasSelectedCar
    {
        get;
        set
        {
            field = value;
            // The play button is only greyed and still takes clicks; the mediator answers them
            // with the invalid sound.
            NextButtonLabel.Colour = value ? Colour.White : DisabledColor;
            ButtonIconList.ForEach(icon => icon.Colour = NextButtonLabel.Colour);
        }
    }

    public void OnNextClick() => dispatcher.Dispatch(GarageScreenEvent.Next);

    public void OnSettingsClick() => dispatcher.Dispatch(GarageScreenEvent.Settings);

    public void OnMessagesClick() => dispatcher.Dispatch(GarageScreenEvent.Messages);

    public void OnProfileClick() => dispatcher.Dispatch(GarageScreenEvent.Profile);

    public void OnOtherGamesClick() => dispatcher.Dispatch(GarageScreenEvent.OtherGames);

    /// <summary>
    /// Takes a ShopType as a number. A click on the tab that is already open is not filtered out:
    /// it closes and reopens the page and sends both events again.
    /// </summary>
    public void OnChangeShopClick(int type)
    {
        if (!HasSelectedCar)
        {
            dispatcher.Dispatch(GarageScreenEvent.Invalid);
            return;
        }
        ToggleTab((int)SelectedShop, show: false, animation: false);
        SelectedShop = (ShopType)type;
        // SelectedShop already holds the new tab here, so paint and vinyl grow in while the others
        // appear at once.
        ToggleTab(type, show: true, animation: SelectedShop is ShopType.Paint or ShopType.Vinyl);
    }

    /// <summary>
    /// The index stands for the page, its button and its ShopType at once. The event goes out after
    /// the page has been switched.
    /// </summary>
    public void ToggleTab(int index, bool show, bool animation)
    {
        var page = Content.Children[index];
        page.Active = Buttons.Children[index].Children[0].Active = show;
        dispatcher.Dispatch(show ? ScreenEvent.OpenTab : ScreenEvent.CloseTab, (ShopType)index);
        // Without animation the scale is set back to one, whatever an earlier tween left.
        if (show)
            page.LocalScale = animation ? Vector3.Zero : Vector3.One;
        if (animation)
            page.TweenScale(show ? 1 : 0, TabGrowTime);
    }

    protected override void OnStart()
    {
        for (int index = 0; index < Content.Children.Count; index++)
            ToggleTab(index, show: false, animation: false);
        // Calls ToggleTab directly, because OnChangeShopClick would refuse to open even the car
        // tab for a car that is not owned.
        ToggleTab((int)SelectedShop, show: true, animation: false);
        After(Wait.EndOfFrame, MapManager.ParseLevelMap);
        // The mediator holds back the daily reward popup on the same flag, so the two do not open
        // together.
        if (!PrivacyPolicyController.IsAccepted)
            Resources.Template(PrivacyPolicyController.TemplatePath)!.Instantiate(Object.Parent);
    }

    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            dispatcher.Dispatch(GarageScreenEvent.Quit);
    }
}
