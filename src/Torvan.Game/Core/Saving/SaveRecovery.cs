using System.Runtime.Serialization;

namespace Torvan.Game.Core.Saving;

/// <summary>Gets the game going again after its save was found damaged, and tells the player what became of it.</summary>
public sealed class SaveRecovery : IPostConstruct
{
    const string Restored = "SaveRestored", StartedAfresh = "SaveStartedAfresh", NotKept = "NotKept";

    string? notice;

    [Inject] public required Dispatcher dispatcher { get; init; }
    [Inject] public required IBackEndService backEndService { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required IScreenModel screenModel { get; init; }

    public void PostConstruct()
    {
        if (StoredSettings.WasDamaged)
            notice = Notice(StoredSettings.GetLastGoodString(Product.Identifier) != null);
    }

    /// <summary>Keeps the damaged file, and saves the last good record, or else the still fresh player, in its place.</summary>
    public void ReplaceDamagedRecord()
    {
        StoredSettings.SetAsideAsDamaged();
        var lastGood = ReadLastGood();
        notice = Notice(lastGood != null);
        backEndService.SaveGame(lastGood ?? playerModel);
    }

    /// <summary>Opens an alert, once, if a save had to be replaced.</summary>
    public void TellPlayer()
    {
        if (notice == null)
            return;
        screenModel.ShowAlert("SaveDamaged", notice, DialogIcons.Error);
        notice = null;
    }

    /// <summary>Says whether the damaged file is kept, or stays where it is until it can be.</summary>
    static string Notice(bool restored) => (restored ? Restored : StartedAfresh) + (StoredSettings.DamagedFileKept ? "" : NotKept);

    static PlayerModel? ReadLastGood()
    {
        try
        {
            return PlayerRecord.Read(Convert.FromBase64String(StoredSettings.GetLastGoodString(Product.Identifier) ?? ""));
        }
        catch (Exception exception) when (exception is FormatException or SerializationException)
        {
            return null;
        }
    }
}
