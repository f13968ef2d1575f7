using Torvan.Platform;

namespace Torvan.Game.Core.StartUp;

/// <summary>Lives through every scene.</summary>
[ProcessWide]
public sealed class Ultility : Component
{
    public static bool isTesting { get; set; }

    /// <summary>0 to 2; a level that has not been chosen yet, -1, counts as the lowest.</summary>
    public static void SetQualityLevel(int qualityLevel)
    {
        Log.Info($"Ultility SetQualityLevel {qualityLevel}");
        Quality.Current = qualityLevel switch { 2 => Quality.High, 1 => Quality.Medium, _ => Quality.Low };
    }

    protected override void OnWake() => Object.SetParent(World.Persistent);

    protected override void OnStart()
    {
        Sdks.AppEvents.Init();
        Log.Info("Ultility Start");
        isTesting = false;
    }
}
