/*
 * A back end that keeps only a connection flag and two names. Login and Logout both go through
 * Change, and the saving calls drop what they are given.
 */
using Torvan.Game.Core.Saving;

namespace Torvan.Previews.Placeholders;

/// <summary>Logs in and out, and stores nothing.</summary>
public sealed class TestBackEndService : IBackEndService
{
    const string NoRecord = "A preview has no stored record.";

    [Inject] public required Dispatcher dispatcher { get; init; }

    public bool Connected { get; private set; }

    public string Username { get; set; } = "";

    public string Filename { get; set; } = "";

    public void Login() => Change(connected: true, BackEndEvent.LoggedIn);

    public void Logout() => Change(connected: false, BackEndEvent.Logout);

    /// <summary>
    /// Throws, as does the version check, so a preview that reads a record stops there instead of
    /// going on with an empty one.
    /// </summary>
    public T GetData<T>() => throw new NotImplementedException(NoRecord);

    public bool IsDataVersionValid<T>() => throw new NotImplementedException(NoRecord);

    public void LoadData() { }

    public void ShowSaveManager() { }

    public void SaveGame(object savedData) { }

    public void SaveGame(object savedData, Picture icon) { }

    public void SetTemplate(object data) { }

    public void Clear() { }

    void Change(bool connected, BackEndEvent key)
    {
        // Set before the events, so that listeners see the new state. DataReady follows a logout
        // too, and a repeated login dispatches both events again.
        Connected = connected;
        dispatcher.Dispatch(key);
        dispatcher.Dispatch(BackEndEvent.DataReady);
    }
}
