using Torvan.Game.Core.Rewards;
using Torvan.Game.Core.Saving;
using Torvan.Game.Services.Connection;

namespace Torvan.Game.Core.StartUp;

/// <summary>The first step of start-up: reads what ships with the game.</summary>
public sealed class LoadDataCommand : Command
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }
    [Inject] public required IRewardModel rewardModel { get; init; }
    [Inject] public required INetConnectionService netConnectionService { get; init; }

    public override void Execute()
    {
        dispatcher.ChangeScreen(GameElement.LoadingScreen);
        vehicleModel.LoadData("CarData");
        netConnectionService.Check();
        GameConfig.BundleVersion = int.Parse(Product.Version.Split('.')[1]);
        levelModel.LoadData();
        rewardModel.LoadData();
    }
}

/// <summary>The second step: gives the save service a fresh player to fall back on, and logs in.</summary>
public sealed class AuthCommand : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IBackEndService backEndService { get; init; }

    public override void Execute()
    {
        playerModel.GrantStart();
        backEndService.SetTemplate(playerModel);
        backEndService.Login();
    }
}

/// <summary>The third step: loads the stored record, from under its old key if it is still there.</summary>
public sealed class LoggedInCommand : Command
{
    [Inject] public required IBackEndService backEndService { get; init; }
    [Inject] public required SaveRecovery recovery { get; init; }

    public override void Execute()
    {
        if (StoredSettings.Has(StoredKeys.LegacyRecord))
        {
            StoredSettings.Set(Product.Identifier, StoredSettings.GetString(StoredKeys.LegacyRecord));
            StoredSettings.Delete(StoredKeys.LegacyRecord);
            StoredSettings.Flush();
            Log.Warning("Player Data key conversion made!!");
        }
        // A record that is not even a string must not pass for a first start, which would save a fresh player over the last good copy.
        if (!StoredSettings.Has(Product.Identifier) && StoredSettings.WasDropped(Product.Identifier))
            recovery.ReplaceDamagedRecord();
        try
        {
            backEndService.LoadData();
        }
        catch (FormatException exception) when (!System.Buffers.Text.Base64.IsValid(StoredSettings.GetString(Product.Identifier)))
        {
            Log.Error(exception.Message);
            recovery.ReplaceDamagedRecord();
            backEndService.LoadData();
        }
    }
}

/// <summary>Starts over with a fresh player.</summary>
[Dormant("Bound to Restart, which nothing sends.")]
public sealed class RestartCommand : Command
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IBackEndService backEndService { get; init; }

    public override void Execute()
    {
        dispatcher.ChangeScreen(GameElement.LoadingScreen);
        playerModel.Reset();
        playerModel.GrantStart();
        if (!backEndService.Connected)
        {
            backEndService.Login();
            return;
        }

        // A second login would be ignored, and leave the loading screen up.
        backEndService.SaveGame(playerModel);
        backEndService.LoadData();
    }
}
