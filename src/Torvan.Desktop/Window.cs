using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Torvan.Desktop.Rendering;

namespace Torvan.Desktop;

/// <summary>The native window and what is drawn in it.</summary>
public sealed unsafe class Window : IDisposable
{
    // The window library's codes for a missing API, version and pixel format. Raylib crashes before it says so itself.
    static readonly string[] NoOpenGl = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    static bool opening;

    readonly Renderer renderer;

    public Window(int width, int height)
    {
        if (!HasDisplay)
            throw new StartupException("There is no display to open a window on.");
        Open(width, height, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new();
    }

    /// <summary>Raylib crashes where it cannot open a window, so the usual cause is caught first, and the others as it reports them.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static Vector2 Size => Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), new(2));

    static bool closeRequested;

    /// <summary>The close button was clicked. Held once heard: raylib forgets it at its next poll.</summary>
    public static bool CloseRequested => closeRequested |= Raylib.WindowShouldClose();

    public static bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>All that this program has drawn so far.</summary>
    public static long TrianglesDrawn => GpuMesh.TrianglesDrawn;

    public void Draw()
    {
        if (!IsMinimised)
            renderer.Draw(Size);
    }

    public static Picture Capture() => Renderer.Capture((int)Size.X, (int)Size.Y);

    public Picture Photograph(Camera camera, int width, int height) => renderer.Photograph(camera, width, height);

    /// <summary>Shows what was drawn.</summary>
    public static void Present() => Raylib.SwapScreenBuffer();

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Opens the native window alone; the process ends with a line on the console where the display cannot carry it.</summary>
    internal static void Open(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        opening = true;
        Raylib.InitWindow(width, height, "Torvan");
        opening = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        bool lacksOpenGl = NoOpenGl.Any(message.Contains);
        if (opening && (lacksOpenGl || message.Contains("Failed to initialize GLFW")))
        {
            Console.Error.WriteLine(lacksOpenGl ? "This display has no usable OpenGL 3.3." : "The display could not be opened.");
            Environment.Exit(Program.CannotStart);
        }
        if (message.StartsWith("SHADER") && !message.Contains("Failed to find"))
            Log.Warning(message);
    }
}
