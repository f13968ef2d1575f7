/*
 * Runs once the save service has data, and works in a fixed order. The saved record is read and
 * copied into the player model, the session is recorded, and the saved choices are passed on to
 * the language, quality, level and vehicle models. The events go out last, so that their listeners
 * find the models filled.
 */
using Torvan.Game.Core.Rewards;
using Torvan.Game.Core.Saving;
using Torvan.Game.Services.Advertising;
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Core.StartUp;

/// <summary>The last step of start-up: brings the saved player into the models, and asks for the garage.</summary>
public sealed class InitMainCommand : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IBackEndService backEndService { get; init; }
    [Inject] public required SaveRecovery recovery { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IRewardModel rewardModel { get; init; }
    [Inject] public required IApplicationLogger applicationLogger { get; init; }

    public override void Execute()
    {
        // A logout announces the data too, when there is none to be read.
        if (!backEndService.Connected)
            return;
        NoteFirstStart();
        // An instance left from an earlier run is kept.
        Ads.instance ??= new();
        dispatcher.Dispatch(GameEvent.CheckCamera);
        // Must come before the session is recorded and the choices are applied, since both work on
        // what it copies.
        Adopt(ReadRecord());
        rewardModel.RecordSession();
        GameConfig.LoadDefaultValues();
        ApplyChoices(playerModel.Settings);

        dispatcher.Dispatch(GameEvent.SetReverseCamera);
        dispatcher.Dispatch(GameEvent.Inited);
        dispatcher.Dispatch(GameEvent.LoadAllCars);
        dispatcher.Dispatch(GameEvent.LoadGarage);
        Log.Info("InitMainCommand End Execute");
    }

    void NoteFirstStart()
    {
        // Whole days are compared: a first start stored a week ago reports 7, one stored today
        // reports 0. Where nothing readable is stored, today is stored and nothing is reported.
        var today = Runtime.Host.Now.Date;
        if (DateTime.TryParse(StoredSettings.GetString(StoredKeys.FirstLogin), out var firstStart))
            applicationLogger.RetentionConversion((today - firstStart).Days);
        else
            StoredSettings.Set(StoredKeys.FirstLogin, today.ToShortDateString());
    }

    PlayerModel ReadRecord()
    {
        try
        {
            return backEndService.GetData<PlayerModel>();
        }
        catch (InvalidOperationException)
        {
            // The damaged record is replaced and read once more; a second failure is not caught
            // here and ends the start-up step.
            recovery.ReplaceDamagedRecord();
            return backEndService.GetData<PlayerModel>();
        }
    }

    void Adopt(PlayerModel saved)
    {
        playerModel.LastLevelIndex = saved.LastLevelIndex;
        playerModel.NextLevelIndex = saved.NextLevelIndex;
        playerModel.Coin = saved.Coin;
        playerModel.LastPlayedLevel = saved.LastPlayedLevel;
        playerModel.Results = saved.Results;
        playerModel.Settings = saved.Settings;
        playerModel.VehicleMap = saved.VehicleMap;
        playerModel.SelectedCarId = saved.SelectedCarId;
        playerModel.Inventory = saved.Inventory;
        // Whatever was saved, the reverse camera starts switched off, and ApplyChoices hands that
        // on to the vehicle model.
        playerModel.Settings.IsReverseCameraOn = false;
        playerModel.NeverShowRate = saved.NeverShowRate;
        playerModel.RewardData = rewardModel.UserData = saved.RewardData;
    }

    void ApplyChoices(SettingsVo settings)
    {
        // A language that is not found leaves the current one in place.
        if (Texts.FindLanguage(settings.Language) is { } language)
            Texts.Language = language;
        Ultility.SetQualityLevel(settings.Quality);
        // Zero counts as no next level: next 0 and last 4 gives 4, next 5 and last 4 gives 5.
        levelModel.CurrentLevelIndex = playerModel.NextLevelIndex != 0 ? playerModel.NextLevelIndex : playerModel.LastLevelIndex;
        vehicleModel.SetById(playerModel.SelectedCarId);
        (vehicleModel.CameraMode, vehicleModel.IsReverseCameraOn) = (settings.CameraMode, settings.IsReverseCameraOn);
    }
}
