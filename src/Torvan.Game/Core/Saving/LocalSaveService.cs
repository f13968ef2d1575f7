/*
 * Seeds, reads and writes the player's record and reports each step through the dispatcher. Login
 * sets Connected, and LoadData, SaveGame and Logout call RequireConnection first, so it has to
 * come before them. The current bytes sit in TempData, which LoadData and Store fill and Logout
 * drops.
 */
namespace Torvan.Game.Core.Saving;

/// <summary>Keeps the record as Base64 text in the stored settings.</summary>
public sealed class LocalSaveService : AbstractBackEndService
{
    public override string Username => "Local";

    public override void Login()
    {
        if (Connected)
        {
            Log.Error("localSaveService::Login > Already connected.");
            return;
        }
        Connected = true;
        dispatcher.Dispatch(BackEndEvent.LoggedIn);
    }

    public override void LoadData()
    {
        RequireConnection();
        if (TemplateData.Length == 0)
            throw new InvalidOperationException(NoTemplate);
        if (StoredSettings.Has(Filename))
        {
            // Text that is not valid Base64 throws a FormatException here, so DataReady is not
            // raised for it.
            TempData = Convert.FromBase64String(StoredSettings.GetString(Filename));
        }
        else
        {
            Store(TemplateData);
            Log.Info("Player Data created!!");
        }
        dispatcher.Dispatch(BackEndEvent.DataReady);
    }

    public override void ShowSaveManager() { }

    public override void SaveGame(object savedData)
    {
        RequireConnection();
        Store(ToByteArray(savedData));
        dispatcher.Dispatch(BackEndEvent.Saved);
    }

    public override void SaveGame(object savedData, Picture icon) => SaveGame(savedData);

    public override void Logout()
    {
        RequireConnection();
        (TempData, Connected) = (null, false);
        dispatcher.Dispatch(BackEndEvent.DataReady);
        dispatcher.Dispatch(BackEndEvent.Logout);
    }

    public override void Clear()
    {
        StoredSettings.DeleteAll();
        Logout();
    }

    /// <summary>
    /// The inner assignment runs first, so TempData and the stored text come from the same array.
    /// </summary>
    void Store(byte[] record) => StoredSettings.Set(Filename, Convert.ToBase64String(TempData = record));
}
