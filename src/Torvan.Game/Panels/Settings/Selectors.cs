/*
 * Holds the settings rows for language, quality and reverse camera, on a common base that puts a
 * label between two arrows. In each, the view turns an arrow click into an Update event, and its
 * mediator computes the new value, writes it to the player's settings and sets it back on the
 * view. The mediators also fill the view from the settings when they register, so a row shows the
 * stored value before the first click. None of them dispatches SaveGame.
 */
using Torvan.Game.Core.StartUp;
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Panels.Settings;

/// <summary>Update carries the direction.</summary>
public enum LanguageSelectorEvent { Update }

public enum ReverseCameraSelectorEvent { Update }

/// <summary>A setting's value between two arrows.</summary>
public abstract class SelectorView : View
{
    /// <summary>
    /// Leaves the label what two arrows of 46, with 12 more for each, do not take: WidgetWidth -
    /// 116.
    /// </summary>
    const float ArrowSize = 46, ValueWidth = SettingsView.WidgetWidth - 2 * (ArrowSize + 12);

    protected Label ValueLabel { get; } = Theme.Display(23).Sized(ValueWidth, 0);

    /// <summary>
    /// Attaches the view to the row itself, so the object returned by Build carries both.
    /// </summary>
    protected SceneObject BuildRow(Action<int> onClick) => Choices.Arrows(onClick, ArrowSize, ValueLabel).With(this);
}

public sealed class LanguageSelectorView : SelectorView
{
    public Label LanguageLabel => ValueLabel;

    /// <summary>
    /// Invariant upper case, so the result does not depend on the system's culture.
    /// </summary>
    public string Language { set => LanguageLabel.Text = value.ToUpperInvariant(); }

    public static SceneObject Build()
    {
        var view = new LanguageSelectorView();
        return view.BuildRow(view.OnLanguageClick);
    }

    public void OnLanguageClick(int value) => dispatcher.Dispatch(LanguageSelectorEvent.Update, value);
}

public sealed class LanguageSelectorMediator : EventMediator<LanguageSelectorView>
{
    int currentLanguageIndex;

    [Inject] public required IPlayerModel playerModel { get; init; }

    [Inject] public required IGameModel gameModel { get; init; }

    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    public override void OnRegister()
    {
        OnView(LanguageSelectorEvent.Update, e => Step(e.As<int>()));
        // An unknown stored code falls back to index 0, the Index of the default pair. The list
        // must not be empty, as the next line reads from it.
        currentLanguageIndex = Texts.Languages.Index().FirstOrDefault(entry => entry.Item.Code == playerModel.Settings.Language).Index;
        view.Language = Texts.Languages[currentLanguageIndex].Name;
    }

    void Step(int direction)
    {
        dispatcher.Play(AudioClipType.Click);
        // The index wraps: with four languages, Next from 3 gives 0 and Previous from 0 gives 3.
        currentLanguageIndex = Choices.Step(currentLanguageIndex, direction, Texts.Languages.Count);
        // Logged on every click with the index just reached, under a different event while a race
        // is running or paused.
        if (gameModel.IsInGame())
            applicationLogger.LanguageSettingsChangedInGame(currentLanguageIndex);
        else
            applicationLogger.LanguageSettingsChangedMainMenu(currentLanguageIndex);
        var language = Texts.Languages[currentLanguageIndex];
        (view.Language, playerModel.Settings.Language, Texts.Language) = (language.Name, language.Code, language);
    }
}

public sealed class QualitySelectorView : SelectorView
{
    /// <summary>
    /// Levels run from 0 to 2, so the text keys needed are QualityLevel_0 to QualityLevel_2.
    /// Raising this calls for another key and a level that SetQualityLevel accepts.
    /// </summary>
    public const short LevelCount = 3;

    const string QualityLevelLanguageKeyPrefix = "QualityLevel_";

    public Translate LabelTransator { get; } = new(QualityLevelLanguageKeyPrefix + 0);

    public SceneObject LoadingIcon { get; } = Theme.Spinner(30).At(Anchors.Left, -40).Inactive();

    public short Level { set => LabelTransator.SetKey(QualityLevelLanguageKeyPrefix + value); }

    public static SceneObject Build()
    {
        var view = new QualitySelectorView();
        // The Translate writes the label's text from its key, which is why Level sets a key and
        // not the text.
        view.ValueLabel.With(view.LabelTransator);
        return view.BuildRow(view.OnQualityClick).With(view.LoadingIcon);
    }

    /// <summary>Waits a frame, so that the icon is drawn before the change stalls the picture.</summary>
    public void OnQualityClick(int value)
    {
        LoadingIcon.Active = true;
        After(Wait.Frame, () =>
        {
            dispatcher.Dispatch(QualitySelectorEvent.Update, value);
            // Hidden in the same callback, after the dispatch has returned.
            LoadingIcon.Active = false;
        });
    }
}

public sealed class QualitySelectorMediator : EventMediator<QualitySelectorView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        OnView(QualitySelectorEvent.Update, e => Step(e.As<int>()));
        view.Level = playerModel.Settings.Quality;
    }

    void Step(int direction)
    {
        dispatcher.Play(AudioClipType.Click);
        short level = (short)Choices.Step(playerModel.Settings.Quality, direction, QualitySelectorView.LevelCount);
        // The level is stored and shown first, then applied, and announced last, so listeners find
        // the new value in the settings.
        view.Level = playerModel.Settings.Quality = level;
        Ultility.SetQualityLevel(level);
        // Carries the resulting level as a short, where the view's event carries a direction as an
        // int.
        dispatcher.Dispatch(QualitySelectorEvent.Update, level);
    }
}

public sealed class ReverseCameraSelectorView : SelectorView
{
    public Translate ReverseCameraLabel { get; } = new("ReverseCamera_0");

    public bool IsReverseOn
    {
        get;
        set
        {
            // Keeps the state together with its label; Flip reads it back to find the opposite.
            field = value;
            ReverseCameraLabel.SetKey(value ? "ReverseCamera_1" : "ReverseCamera_0");
        }
    }

    public static SceneObject Build()
    {
        var view = new ReverseCameraSelectorView();
        view.ValueLabel.With(view.ReverseCameraLabel);
        // Next becomes true and Previous false, but Flip ignores the value and toggles on either
        // arrow.
        return view.BuildRow(direction => view.OnReverseCameraClick(direction == Choices.Next));
    }

    public void OnReverseCameraClick(bool value) => dispatcher.Dispatch(ReverseCameraSelectorEvent.Update, value);
}

public sealed class ReverseCameraSelectorMediator : EventMediator<ReverseCameraSelectorView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        OnView(ReverseCameraSelectorEvent.Update, Flip);
        view.IsReverseOn = playerModel.Settings.IsReverseCameraOn;
    }

    void Flip()
    {
        dispatcher.Play(AudioClipType.Click);
        // Negates the view's state, then copies the result to the settings, so both agree before
        // SetReverseCamera is dispatched.
        playerModel.Settings.IsReverseCameraOn = view.IsReverseOn = !view.IsReverseOn;
        dispatcher.Dispatch(GameEvent.SetReverseCamera);
    }
}
