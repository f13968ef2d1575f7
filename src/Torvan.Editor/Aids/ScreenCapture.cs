namespace Torvan.Editor.Aids;

/// <summary>Writes the window to a PNG in the folder "Screenshots" when F8 is pressed.</summary>
public sealed class ScreenCapture : Component
{
    Action? completed;

    /// <summary>The size of a picture of the camera alone.</summary>
    public (int Width, int Height) Resolution { get; set; } = (1920, 1080);

    [Dormant("For a tool that wants word when the picture is written; F8 takes one by hand.")]
    public void StartCapture(Action? onComplete)
    {
        completed = onComplete;
        Capture();
    }

    /// <summary>Takes the window as it was drawn, and logs where it went.</summary>
    [Dormant("A second way to take the window, beside F8; nothing calls it.")]
    public void CapturePixels() => After(Wait.EndOfFrame, () => SaveAndLog(Runtime.Host.Capture()));

    /// <summary>Takes what the camera on this object sees, without the canvases and the other cameras.</summary>
    public void CaptureCamera() =>
        After(Wait.EndOfFrame, () => SaveAndLog(Runtime.Host.Photograph(Object.GetInChildren<Camera>()!, Resolution.Width, Resolution.Height)));

    protected override void OnLateUpdate()
    {
        if (Keyboard.WentDown(Key.F8))
            Capture();
    }

    void Capture() => After(Wait.EndOfFrame, () =>
    {
        if (Save(Runtime.Host.Capture()) != null)
            completed?.Invoke();
    });

    static void SaveAndLog(Picture picture)
    {
        if (Save(picture) is not { } path)
            return;
        Log.Info(path);
        Log.Info("Screenshot Taken.");
    }

    static string? Save(Picture picture)
    {
        string path = ToolFiles.FreePath($"Screenshots/screen_{picture.Width}x{picture.Height}_{Runtime.Host.Now:yyyy-MM-dd_HH-mm-ss}", ".png");
        try
        {
            SafeFile.Write(ToolFiles.FullPath(path), picture.ToPng());
            Notices.Say("Saved " + path);
            return path;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error("The screenshot could not be saved: " + exception.Message);
            return null;
        }
    }
}

[Dormant("The clock in whole seconds; nothing asks for it.")]
public static class TimeUtils
{
    /// <summary>Whole seconds since 1970 began, in UTC.</summary>
    public static long GetTime() => Runtime.Host.Now.ToUnixTimeSeconds();
}
