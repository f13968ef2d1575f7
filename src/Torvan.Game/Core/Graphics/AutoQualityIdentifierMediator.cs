using Torvan.Game.Core.StartUp;
using Torvan.Game.Panels.Dialogs;

namespace Torvan.Game.Core.Graphics;

/// <summary>Chooses the best quality level that ran fast enough.</summary>
public sealed class AutoQualityIdentifierMediator : EventMediator<AutoQualityIdentifierView>
{
    const float EnoughOnHigh = 18, EnoughOnMedium = 15;

    bool showsPanel;

    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public float AverageFPSOnLow { get; private set; }

    public float AverageFPSOnMedium { get; private set; }

    public float AverageFPSOnHigh { get; private set; }

    public override void OnRegister()
    {
        OnView(AutoQualityIdentifierEvents.QualityLevelChanged, OnQualityLevelChanged);
        OnView(AutoQualityIdentifierEvents.IdentifiyQualityLevel, OnIdentifyQuality);
    }

    void OnQualityLevelChanged(Event e)
    {
        Log.Info(nameof(OnQualityLevelChanged));
        var (level, sum, count) = e.As<QualityData>();
        Log.Info(level switch
        {
            0 => $"AverageFPSOnLow = {AverageFPSOnLow = sum / count}",
            1 => $"AverageFPSOnMedium = {AverageFPSOnMedium = sum / count}",
            _ => $"AverageFPSOnHigh = {AverageFPSOnHigh = sum / count}",
        });
        if (level < Quality.High.Level)
            return;
        view.IsSampling = false;
        var chosen = AverageFPSOnHigh >= EnoughOnHigh ? Quality.High : AverageFPSOnMedium >= EnoughOnMedium ? Quality.Medium : Quality.Low;
        StoredSettings.Set(AutoQualityIdentifierView.StoredKey, chosen.Level);
        Apply(chosen);

        // The mark above says "never again", so the choice has to be on disk with it.
        dispatcher.Dispatch(GameEvent.SaveGame);

        // Any other alert, such as the one about a damaged save, is the player's to close.
        if (showsPanel)
            dispatcher.Dispatch(AlertPanelEvent.Close);
        showsPanel = false;
    }

    void OnIdentifyQuality()
    {
        (screenModel.PanelName, showsPanel) = (PanelName.IdentifyQuality, true);
        screenModel.ShowAlert("IdentifyQualityTitle", "IdentifyQualityDescription", DialogIcons.Info);
        Apply(Quality.Low);
        dispatcher.Dispatch(AlertPanelEvent.EnableLoadingIndicator);
        view.StartSampling();
    }

    void Apply(Quality quality)
    {
        Ultility.SetQualityLevel(playerModel.Settings.Quality = (short)quality.Level);
        dispatcher.Dispatch(QualitySelectorEvent.Update, playerModel.Settings.Quality);
    }
}
