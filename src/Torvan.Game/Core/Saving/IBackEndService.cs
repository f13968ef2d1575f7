namespace Torvan.Game.Core.Saving;

public enum BackEndEvent { LoggedIn, DataReady, Logout, LoginError, Saved }

/// <summary>Keeps the player's record. The order of use is template, login, load; then any number of saves.</summary>
public interface IBackEndService
{
    bool Connected { get; }

    string Username { get; }

    string Filename { get; }

    void Login();

    void LoadData();

    T GetData<T>();

    [Dormant("Part of the save service's interface, for a check before a record is read.")]
    bool IsDataVersionValid<T>();

    [Dormant("Part of the save service's interface, for a back end with screens of its own; the local one has none.")]
    void ShowSaveManager();

    void SaveGame(object savedData);

    void SaveGame(object savedData, Picture icon);

    /// <summary>Takes a snapshot of the record that a first start begins with.</summary>
    void SetTemplate(object data);

    void Logout();

    void Clear();
}
