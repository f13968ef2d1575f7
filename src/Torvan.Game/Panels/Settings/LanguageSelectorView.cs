/*
 * Lets the player step through the game's languages. An arrow click travels from the view as an
 * Update event with a direction; the mediator moves its index round Texts.Languages, logs it, and
 * sets the label, the stored code and the active language together.
 */
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Panels.Settings;

/// <summary>Update carries the direction.</summary>
public enum LanguageSelectorEvent { Update }

public sealed class LanguageSelectorView : SelectorView
{
    public Label LanguageLabel => ValueLabel;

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
    /// <summary>
    /// Position in Texts.Languages, which Step moves and wraps at both ends.
    /// </summary>
    int currentLanguageIndex;

    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    public override void OnRegister()
    {
        OnView(LanguageSelectorEvent.Update, e => Step(e.As<int>()));
        // If no language has the stored code, FirstOrDefault yields a default pair whose Index is
        // 0, so the first language is shown.
        currentLanguageIndex = Texts.Languages.Index().FirstOrDefault(entry => entry.Item.Code == playerModel.Settings.Language).Index;
        view.Language = Texts.Languages[currentLanguageIndex].Name;
    }

    void Step(int direction)
    {
        dispatcher.Play(AudioClipType.Click);
        currentLanguageIndex = Choices.Step(currentLanguageIndex, direction, Texts.Languages.Count);
        if (gameModel.IsInGame())
            applicationLogger.LanguageSettingsChangedInGame(currentLanguageIndex);
        else
            applicationLogger.LanguageSettingsChangedMainMenu(currentLanguageIndex);
        // The label takes the name, the settings take the code, and Texts takes the whole entry.
        var language = Texts.Languages[currentLanguageIndex];
        (view.Language, playerModel.Settings.Language, Texts.Language) = (language.Name, language.Code, language);
    }
}
