using System.Runtime.Serialization;

namespace Torvan.Game.Core.Saving;

/// <summary>Put in a scene, it reports whether the stored record can still be read, and changes nothing.</summary>
[Dormant("A check of the stored record for a scene to carry; no scene carries it.")]
public sealed class VersionUpdater : Component
{
    protected override void OnStart()
    {
        try
        {
            PlayerRecord.Read(Convert.FromBase64String(StoredSettings.GetString(Product.Identifier)));
        }
        catch (Exception exception) when (exception is SerializationException or FormatException)
        {
            Log.Error(exception.Message);
        }
    }
}
