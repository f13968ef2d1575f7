/*
 * Averages the frame rates that the view samples and, once the highest level's sample is in,
 * chooses a quality, applies it and asks for a save. The view sends its samples from the lowest
 * level up, so the lower averages are there when Choose compares them. A request to identify the
 * quality takes the same path, but first opens an alert, which Choose then closes.
 */
using Torvan.Game.Core.StartUp;
using Torvan.Game.Panels.Dialogs;

namespace Torvan.Game.Core.Graphics;

/// <summary>Chooses the best quality level that ran fast enough.</summary>
public sealed class AutoQualityIdentifierMediator : EventMediator<AutoQualityIdentifierView>
{
    const float EnoughOnHigh = 18, EnoughOnMedium = 15;

    /// <summary>
    /// Indexed by quality level, as averages is, so the order has to follow the levels.
    /// </summary>
    static readonly string[] AverageNames = [nameof(AverageFPSOnLow), nameof(AverageFPSOnMedium), nameof(AverageFPSOnHigh)];

    readonly float[] averages = new float[AverageNames.Length];
    bool showsPanel;

    [Inject] public required IScreenModel screenModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public float AverageFPSOnLow => averages[Quality.Low.Level];

    public float AverageFPSOnMedium => averages[Quality.Medium.Level];

    public float AverageFPSOnHigh => averages[Quality.High.Level];

    public override void OnRegister()
    {
        OnView(AutoQualityIdentifierEvents.QualityLevelChanged, OnQualityLevelChanged);
        OnView(AutoQualityIdentifierEvents.IdentifiyQualityLevel, OnIdentifyQuality);
    }

    void OnQualityLevelChanged(Event e)
    {
        Log.Info(nameof(OnQualityLevelChanged));
        var (level, sum, count) = e.As<QualityData>();
        averages[level] = sum / count;
        Log.Info($"{AverageNames[level]} = {averages[level]}");
        if (level == Quality.High.Level)
            Choose();
    }

    void Choose()
    {
        // Without this the view would go on and send a sample for a level beyond High, for which
        // averages has no place.
        view.IsSampling = false;
        // Averages of 17 on High and 16 on Medium give Medium; 17 and 14 give Low, whatever Low
        // itself averaged.
        var chosen = AverageFPSOnHigh >= EnoughOnHigh ? Quality.High : AverageFPSOnMedium >= EnoughOnMedium ? Quality.Medium : Quality.Low;
        // The view looks only at whether this key exists, so storing Low ends later measuring too.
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
