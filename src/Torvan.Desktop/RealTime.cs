namespace Torvan.Desktop;

/// <summary>The program's frames: each paced to the wall clock, and each with what the keyboard and mouse did since the last.</summary>
public sealed class RealTime
{
    readonly FramePacer pacer = new();

    /// <summary>Runs the next frame when it is due; what it drew is shown by <see cref="Window.Present"/>.</summary>
    public void Frame()
    {
        float seconds = pacer.Next();
        InputReader.Poll(Window.Size);
        Runtime.Frame(seconds);
    }
}
