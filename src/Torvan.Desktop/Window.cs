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
        // Raylib crashes where it cannot open a window, so the usual causes are caught first or as it reports them.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new StartupException("There is no display to open a window on.");
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        opening = true;
        Raylib.InitWindow(width, height, "Torvan");
        opening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new();
    }

    public static Vector2 Size => Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), new(2));

    public static bool CloseRequested => Raylib.WindowShouldClose();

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
