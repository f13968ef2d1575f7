/*
 * Lets the player step through the control schemes, as a full screen or as a garage popup.
 * ControlChooserView draws the scheme and dispatches Close or Update; ControlChooserMediator
 * answers Update by writing the new scheme to the player's settings and back to the view. The two
 * derived mediators differ in what Close does. Since each step is stored at once, closing has
 * nothing to apply, only to save or move on.
 */
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Panels.Settings;

/// <summary>Update carries the direction: 0 previous, 1 next.</summary>
public enum SelectControllerScreenEvent { Close, Update }

/// <summary>Shows one control scheme at a time, between two arrows.</summary>
public abstract class ControlChooserView : View
{
    /// <summary>
    /// One dot per ControlType value. The setter below matches a dot's position to the enum's
    /// number, so the values must run from 0 without gaps.
    /// </summary>
    readonly SceneObject dots = Theme.Row([.. Enum.GetValues<ControlType>().Select(_ => Theme.Picture(Sprites.Rounded(6)))]).Spaced(10);
    readonly Label schemeName = Theme.Display(28, Theme.Gold).AtMost(620);
    /// <summary>
    /// Null until the first scheme is set, and again if a scheme has no template.
    /// </summary>
    SceneObject? preview;

    public SceneObject ControlTypeContainer { get; } = UiNode.Create(nameof(ControlTypeContainer)).Sized(612, 290);

    public ControlType ControllerType
    {
        // The old preview is destroyed at once, so that two never share the container. The
        // template path and the text key both contain the enum member's name, so renaming a member
        // means renaming those too.
        set
        {
            preview?.DestroyNow();
            preview = Resources.Template($"GUI/Controls/ControllerType{value}")?.Instantiate(ControlTypeContainer);
            schemeName.Text = Texts.Get($"ControllerType_{value}");
            foreach (var dot in dots.Children)
                dot.Require<Image>().Colour = dot.SiblingIndex == (int)value ? Theme.Gold : Tone.Slate.Top;
        }
    }

    public void OnConfirm() => dispatcher.Dispatch(SelectControllerScreenEvent.Close);

    public void OnControllerTypeClick(int value) => dispatcher.Dispatch(SelectControllerScreenEvent.Update, value);

    protected SceneObject BuildCard() => Theme.Screen(this, Theme.Card(Theme.Heading().Translated("ControlsTitle"), Tone.Blue, 830,
        schemeName,
        Choices.Arrows(OnControllerTypeClick, 64, ControlTypeContainer),
        dots,
        Theme.PrimaryButton("ConfirmButton", OnConfirm, Icon.Tick))).Blocking();
}

/// <summary>A screen before the first race, and a panel over the settings screen.</summary>
public sealed class SelectControlScreenView : ControlChooserView
{
    public static SceneObject Build() => new SelectControlScreenView().BuildCard().With(new Image(Sprites.Scrim));

    protected override void OnUpdate()
    {
        // Back acts as confirm, as the scheme on show is already stored and there is nothing to
        // undo.
        if (Overlay.BackKeyFor(this))
            OnConfirm();
    }
}

/// <summary>Takes the place of the garage's settings popup for a while.</summary>
public sealed class ControlsPopupView : ControlChooserView
{
    public static SceneObject Build() => new ControlsPopupView().BuildCard();
}

/// <summary>Stores each scheme as it is shown, and reports the change when the page goes.</summary>
public abstract class ControlChooserMediator : EventMediator<ControlChooserView>
{
    ControlType initType;

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    /// <summary>
    /// Compares with the scheme found at registration, so stepping away and back again counts as no
    /// change.
    /// </summary>
    protected bool HasChanged => Scheme != initType;

    ControlType Scheme => playerModel.Settings.ControllerType;

    public override void OnRegister()
    {
        OnView(SelectControllerScreenEvent.Close, Close);
        OnView(SelectControllerScreenEvent.Update, e => Step(e.As<int>()));
        view.ControllerType = initType = Scheme;
    }

    /// <summary>
    /// Reports the final scheme once, however many steps were taken.
    /// </summary>
    public override void OnRemove()
    {
        if (!HasChanged)
            return;
        if (gameModel.IsInGame())
            applicationLogger.ControllerSettingsChangedInGame(Scheme.ToString());
        else
            applicationLogger.ControllerSettingsChangedMainMenu(Scheme.ToString());
    }

    protected abstract void Close();

    void Step(int direction)
    {
        dispatcher.Play(AudioClipType.Click);
        // Runs from right to left: the wrapped index becomes a scheme, goes into the settings,
        // then redraws the view. Previous from scheme 0 gives the last one.
        view.ControllerType = playerModel.Settings.ControllerType = (ControlType)Choices.Step((int)Scheme, direction, Enum.GetValues<ControlType>().Length);
    }
}

public sealed class SelectControlScreenMediator : ControlChooserMediator
{
    [Inject] public required IScreenModel screenModel { get; init; }

    protected override void Close()
    {
        dispatcher.Play(AudioClipType.Click);
        // Before the first race, confirming starts the level. The flag is set first, so that a
        // later confirm takes the other branch and saves only if the scheme differs.
        if (screenModel.FirstLevel && !playerModel.Settings.ControlTypeSelected)
        {
            playerModel.Settings.ControlTypeSelected = true;
            dispatcher.Dispatch(GameEvent.LoadLevel);
        }
        else if (HasChanged)
        {
            dispatcher.Dispatch(GameEvent.SaveGame);
        }
        Object.Destroy();
    }
}

public sealed class ControlsPopupMediator : ControlChooserMediator
{
    /// <summary>
    /// Goes back to the settings popup that this one replaced, and saves whether or not the scheme
    /// changed.
    /// </summary>
    protected override void Close()
    {
        dispatcher.ClosePopup(Object);
        dispatcher.ShowPopup(Popups.Settings);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }
}
