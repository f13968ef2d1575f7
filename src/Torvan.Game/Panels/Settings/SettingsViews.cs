/*
 * Builds the settings card and handles its two ways out: closing, and choosing a control scheme.
 * The views only dispatch a SettingsScreenEvent. SettingsMediator plays the click and asks for the
 * save, then leaves it to its subclass how to close and how to open the chooser. The screen and
 * the popup share the card and the event handling, and differ in the scrim, the back key and the
 * way they leave.
 */
using Torvan.Game.Panels.Privacy;

namespace Torvan.Game.Panels.Settings;

public enum SettingsScreenEvent { Close, Controllers }

/// <summary>The card of settings. Its widgets change the player's settings themselves; the card asks for the save.</summary>
public abstract class SettingsView : View
{
    /// <summary>The width of the part of a row that the player works.</summary>
    public const float WidgetWidth = 330;

    /// <summary>
    /// The enum member's name completes the translation key, as in "ControllerType_A", so renaming
    /// a member of ControlType changes the key that is looked up.
    /// </summary>
    const string ControllerTypeLanguageKeyPrefix = "ControllerType_";

    /// <summary>
    /// The scheme given here only holds the place until the mediator's ShowScheme sets the player's
    /// own. Translated is needed all the same, because ButtonTranslator requires a Translate on
    /// this label's object.
    /// </summary>
    readonly Label controllerLabel = Theme.ButtonLabel(21).Translated(ControllerTypeLanguageKeyPrefix + ControlType.A);

    public Translate ButtonTranslator => controllerLabel.Object.Require<Translate>();

    public ControlType ControllerType { set => ButtonTranslator.SetKey(ControllerTypeLanguageKeyPrefix + value); }

    public void OnCloseClick() => dispatcher.Dispatch(SettingsScreenEvent.Close);

    public void OnControllersClick() => dispatcher.Dispatch(SettingsScreenEvent.Controllers);

    /// <summary>
    /// The sound and music rows are views with mediators of their own that load and store their
    /// levels, so the card holds no level itself.
    /// </summary>
    protected SceneObject BuildCard() => Theme.Screen(this, Theme.Card(Theme.Heading().Translated("SettingsTitle"), Tone.Blue, 720,
        Theme.Column(
            Setting(Icon.Speaker, "SettingSound", new VolumeControlView().Build()),
            Setting(Icon.Note, "SettingMusic", new MusicControlView().Build()),
            Setting(Icon.Globe, "SettingLanguage", LanguageSelectorView.Build()),
            Setting(Icon.Gem, "SettingQuality", QualitySelectorView.Build()),
            Setting(Icon.Camera, "SettingReverseCamera", ReverseCameraSelectorView.Build()),
            Setting(Icon.Car, "SettingControls", ControllersButton())).Spaced(6).Wide(),
        Theme.Row(
            Theme.TextButton(Tone.Slate, "PrivacyPolicyButton", () => PrivacyPolicyController.OnPrivacyPolicyClick(Object), Icon.Shield, 300, 60),
            Theme.Spacer(),
            Theme.PrimaryButton("DoneButton", OnCloseClick, Icon.Tick)).Wide())).Blocking();

    Button ControllersButton() =>
        Theme.LabelButton(Tone.Blue, controllerLabel, OnControllersClick, width: WidgetWidth, height: 48).Named(nameof(ControllersButton));

    /// <summary>
    /// The key serves twice, as the translation key of the caption and as the name of the row's
    /// node.
    /// </summary>
    static SceneObject Setting(Icon icon, string key, IScenePart widget) =>
        Theme.Well(Theme.Symbol(icon, 30, Theme.Cyan), Theme.Text(21).Translated(key).AtMost(220), Theme.Spacer(), widget).Named(key);
}

/// <summary>The settings in a race and after a fail.</summary>
public sealed class SettingsScreenView : SettingsView
{
    public static SceneObject Build() => new SettingsScreenView().BuildCard().With(new Image(Sprites.Scrim));

    protected override void OnUpdate()
    {
        // The back key takes the same path as the Done button, so the click and the save happen
        // here too.
        if (Overlay.BackKeyFor(this))
            OnCloseClick();
    }
}

/// <summary>The settings in the garage.</summary>
public sealed class SettingsPopupView : SettingsView
{
    public static SceneObject Build() => new SettingsPopupView().BuildCard();
}

public abstract class SettingsMediator : EventMediator<SettingsView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        // The save is asked for before Close, while the card still exists.
        OnView(SettingsScreenEvent.Close, () =>
        {
            dispatcher.Play(AudioClipType.Click);
            dispatcher.Dispatch(GameEvent.SaveGame);
            Close();
        });
        OnView(SettingsScreenEvent.Controllers, () =>
        {
            dispatcher.Play(AudioClipType.Click);
            OpenChooser();
        });

        // The chooser saves when it has changed the scheme.
        OnContext(GameEvent.SaveGame, ShowScheme);
        // No SaveGame need come while the card is open, so the label is set once at the start.
        ShowScheme();
    }

    protected abstract void Close();

    protected abstract void OpenChooser();

    void ShowScheme() => view.ControllerType = playerModel.Settings.ControllerType;
}

public sealed class SettingsScreenMediator : SettingsMediator
{
    protected override void Close()
    {
        // Only closing destroys the screen. OpenChooser leaves it standing, and the SaveGame
        // listener then brings its label up to date.
        dispatcher.ChangeScreen(GameElement.Back);
        Object.Destroy();
    }

    protected override void OpenChooser() => dispatcher.OpenPanel(GameElement.SelectControlScreen);
}

public sealed class SettingsPopupMediator : SettingsMediator
{
    protected override void Close() => dispatcher.ClosePopup(Object);

    protected override void OpenChooser()
    {
        // Calls the method and not the Close event, so the click sounds once and no save is asked
        // for here. The popup goes first, then the chooser takes its place.
        Close();
        dispatcher.ShowPopup(Popups.Controls);
    }
}
