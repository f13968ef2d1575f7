/*
 * Turns the player's record into bytes and back for the back ends that derive from it, which do
 * the login and the storage themselves. They set Connected and fill TempData; GetData then reads
 * the record from TempData, or from the template when there is none. SetTemplate therefore has to
 * be called before GetData is asked for a player without a record.
 */
using System.Runtime.Serialization;

namespace Torvan.Game.Core.Saving;

/// <summary>The serialising and the login state that every back end shares.</summary>
public abstract class AbstractBackEndService : IBackEndService
{
    protected const string NoTemplate = "You have to set template data first!";

    [Inject] public required Dispatcher dispatcher { get; init; }

    public bool Connected { get; protected set; }

    public string Filename => Product.Identifier;

    public abstract string Username { get; }

    protected byte[] TemplateData { get; private set; } = [];

    /// <summary>The record as it was last loaded or saved.</summary>
    protected byte[]? TempData { get; set; }

    public abstract void Login();

    public abstract void LoadData();

    [Dormant("Part of the save service's interface, for a back end with screens of its own; the local one has none.")]
    public abstract void ShowSaveManager();

    public abstract void SaveGame(object savedData);

    public abstract void SaveGame(object savedData, Picture icon);

    public abstract void Logout();

    public abstract void Clear();

    public void SetTemplate(object data) => TemplateData = ToByteArray(data);

    public T GetData<T>()
    {
        RequireConnection();
        // Null means that there is no record yet. The template is kept as bytes and read anew on
        // each call.
        if (TempData == null)
            return (T)FromByteArray(TemplateData);
        // A record that cannot be read raises an exception instead of falling back to the
        // template, so damaged data is not taken for a new player.
        return TryRead<T>(TempData, out var data) ? data : throw new InvalidOperationException(NoTemplate);
    }

    [Dormant("Part of the save service's interface, for a check before a record is read.")]
    public bool IsDataVersionValid<T>() => TempData != null && TryRead<object>(TempData, out _);

    /// <summary>
    /// The parameter is an object, but anything other than a PlayerModel fails at the cast.
    /// </summary>
    protected static byte[] ToByteArray(object data) => PlayerRecord.Write((PlayerModel)data);

    protected static object FromByteArray(byte[] bytes) => PlayerRecord.Read(bytes);

    protected void RequireConnection()
    {
        if (!Connected)
            throw new InvalidOperationException("Not Connected!");
    }

    static bool TryRead<T>(byte[] bytes, out T data)
    {
        // Only unreadable bytes or a record of the wrong type count as lost data; any other
        // exception goes on to the caller.
        try
        {
            data = (T)FromByteArray(bytes);
            return true;
        }
        catch (Exception exception) when (exception is SerializationException or InvalidCastException)
        {
            Log.Error("AbstractBackEndService::GetData > Data Lost. " + exception.Message);
            data = default!;
            return false;
        }
    }
}
