/*
 * Shows the player's name, level and totals, and lets them connect or disconnect the social and
 * game services. The view raises an event for each button, and the mediator logs in or out
 * according to the service's present state. The labels are not changed by the click itself: they
 * are read again from the models when DataReady or StatusChanged arrives. The same two handlers
 * also fill the page at the start.
 */
using Torvan.Game.Core.Saving;
using Torvan.Game.Services.Social;

namespace Torvan.Game.Garage.Profile;

public enum ProfileTabEvent { SocialConnect, GameServiceConnect }

public sealed class ProfileTabView : View
{
    /// <summary>
    /// These are translation keys and not the words shown.
    /// </summary>
    const string Connect = "Connect", Disconnect = "Disconnect";

    public Label LevelLabel0 { get; } = Theme.Display(19, Theme.Ink).AtMost(36);
    public Label LevelLabel1 { get; } = Theme.Display(25, Theme.Gold);
    public Label UsernameLabel { get; } = Theme.Display(40).AtMost(560);
    public Label GameServiceButtonLabel { get; } = Theme.ButtonLabel(23).Translated(Connect);
    public Label SocialButtonLabel { get; } = Theme.ButtonLabel(23).Translated(Connect);
    public Label AveragePointLabel { get; } = Theme.Display(28);
    public Label TotalGainedCoin { get; } = Theme.Display(28);
    public Label TotalGainedDiamond { get; } = Theme.Display(28);

    /// <summary>
    /// The level appears twice, on the badge at the portrait and beside its caption.
    /// </summary>
    public int Level { set => LevelLabel0.Text = LevelLabel1.Text = value.ToString(); }

    public string Username { set => UsernameLabel.Text = value; }

    public bool GameServiceState { set => ShowState(GameServiceButtonLabel, value); }

    public bool SocialState { set => ShowState(SocialButtonLabel, value); }

    /// <summary>
    /// Goes from the label up to its button and then to the button's parent, the panel made by
    /// Account, so the caption disappears together with the button. Another layer between button
    /// and panel would make this hide the wrong object.
    /// </summary>
    public bool OffersGameService { set => GameServiceButtonLabel.Object.GetInParents<Button>()!.Object.Parent!.Active = value; }

    public static SceneObject Build()
    {
        var view = new ProfileTabView();
        return Theme.Column(view,
            Theme.Row(
                Theme.Picture(Sprites.Button(Tone.Blue, 46, border: 3), 92, 94).With(
                    Theme.Symbol(Icon.Person, 50, shadow: Tone.Blue.Lip).Shifted(0, 4),
                    Theme.Picture(Sprites.Button(Tone.Amber, 20, border: 3), 42, 42).With(view.LevelLabel0.Shifted(0, 2)).At(Anchors.BottomRight, 14, -6)),
                Theme.Column(view.UsernameLabel, Theme.Row(Theme.Caption("ProfileLevel", 21), view.LevelLabel1)).Spaced(4).Gathered(Anchors.Left),
                Theme.Spacer()).Spaced(36).Padded(8, 4).Wide(),
            Statistic(Theme.Symbol(Icon.Trophy, 32, Theme.Gold), "AveragePoint", view.AveragePointLabel),
            Statistic(Theme.Coin(32), "TotalGainedCoin", view.TotalGainedCoin),
            Statistic(Theme.Symbol(Icon.Gem, 32, Theme.Cyan), "TotalGainedDiamond", view.TotalGainedDiamond),
            Theme.Row(
                Account("Social", Theme.LabelButton(Tone.Blue, view.SocialButtonLabel, view.OnSocialClick, Icon.Heart, 200, 56)),
                Account("GameService", Theme.LabelButton(Tone.Green, view.GameServiceButtonLabel, view.OnGameServiceClick, Icon.Trophy, 200, 56))).Wide())
            .Spaced(10).Filling();
    }

    /// <summary>
    /// The values are the average point, the total of coins gained and the total of diamonds
    /// gained, in that order; all are plain integers, so a swap would go unnoticed by the compiler.
    /// </summary>
    public void SetStats(int avp, int tgc, int tgd) =>
        (AveragePointLabel.Text, TotalGainedCoin.Text, TotalGainedDiamond.Text) = (avp.ToString(), tgc.ToString(), tgd.ToString());

    public void OnSocialClick() => dispatcher.Dispatch(ProfileTabEvent.SocialConnect);

    public void OnGameServiceClick() => dispatcher.Dispatch(ProfileTabEvent.GameServiceConnect);

    static SceneObject Statistic(Image icon, string key, Label value) => Theme.Well(icon, Theme.Text(21).Translated(key), Theme.Spacer(), value);

    /// <summary>
    /// One key gives both the caption's translation and the button's name: "Social" names it
    /// "SocialButton".
    /// </summary>
    static SceneObject Account(string key, Button button) =>
        Theme.Well(Theme.Text(19).Translated(key).AtMost(126), Theme.Spacer(), button.Named($"{key}Button")).Sized(0, 76).Wide();

    /// <summary>
    /// Changes the key and not the text, so the label stays tied to its translation. It needs a
    /// label made with Translated, as both button labels are.
    /// </summary>
    static void ShowState(Label label, bool connected) => label.Object.Require<Translate>().SetKey(connected ? Disconnect : Connect);
}

public sealed class ProfileTabMediator : EventMediator<ProfileTabView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IBackEndService backEndService { get; init; }
    [Inject] public required ISocialService socialService { get; init; }

    public override void OnRegister()
    {
        OnView(ProfileTabEvent.SocialConnect, OnSocialConnect);
        OnView(ProfileTabEvent.GameServiceConnect, OnGameServiceConnect);
        // Both announcements come from the services, so the page also follows a connection that
        // changes while it is open.
        OnContext(BackEndEvent.DataReady, OnDataReady);
        OnContext(SocialEvent.StatusChanged, OStatusChanged);

        // Logging out of the local save would cut off saving.
        view.OffersGameService = backEndService is not LocalSaveService;
        // The events tell only of later changes, so the present state is read once by hand.
        OnDataReady();
        OStatusChanged();
    }

    /// <summary>
    /// Reads everything again at each announcement, since a login can change the name and the
    /// player's figures as well as the connection.
    /// </summary>
    void OnDataReady()
    {
        (view.Level, view.GameServiceState, view.Username) = (playerModel.Level, backEndService.Connected, backEndService.Username);
        view.SetStats(playerModel.AveragePoint, playerModel.TotalGainedCoin, playerModel.TotalGainedDiamond);
    }

    void OStatusChanged() => view.SocialState = socialService.Connected;

    void OnGameServiceConnect()
    {
        // Asks the service at the moment of the click and does not rely on what the label says.
        // The label follows with the next DataReady.
        if (backEndService.Connected)
            backEndService.Logout();
        else
            backEndService.Login();
    }

    void OnSocialConnect()
    {
        // The same switch for the social service, whose label follows with StatusChanged.
        if (socialService.Connected)
            socialService.Logout();
        else
            socialService.Login();
    }
}
