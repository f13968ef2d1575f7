using System.Diagnostics;
using Raylib_cs;
using MouseButton = Torvan.Engine.Input.MouseButton;

namespace Torvan.Desktop;

/// <summary>Hands the window's keyboard and mouse to the engine, without losing a tap or a click that is shorter than a frame.</summary>
static unsafe class InputReader
{
    const uint MouseButtonDownEvent = 6;

    static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));
    // A frame that has gone on this long reads the window's events before it ends.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(.25);

    static readonly bool[] ButtonIsDown = new bool[3];

    static long lastPoll = Stopwatch.GetTimestamp();

    public static void Poll(Vector2 screen)
    {
        for (int button = 0; button < ButtonIsDown.Length; button++)
            Arm(button);
        PollEvents();

        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                Keyboard.Set(key, down: false);
                Keyboard.Set(key, down: true);
            }
        }
        foreach (var (code, key) in Keys)
            Keyboard.Set(key, Raylib.IsKeyDown(code));
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            Keyboard.Type(char.ConvertFromUtf32(character));

        Vector2 position = Raylib.GetMousePosition();
        Mouse.MoveTo(new(position.X, screen.Y - position.Y));
        Mouse.Scroll(Raylib.GetMouseWheelMove());
        for (int button = 0; button < ButtonIsDown.Length; button++)
            Read(button);
    }

    /// <summary>
    /// In a frame that has run for long, reads the window's events early, so that <see cref="Window.CloseRequested"/> hears
    /// its close button. The keys and clicks among them are left for the frame's own poll to drop: they came while the game
    /// could not answer them.
    /// </summary>
    public static void PollWhileBusy()
    {
        if (Stopwatch.GetElapsedTime(lastPoll) >= Patience)
            PollEvents();
    }

    static void PollEvents()
    {
        Raylib.PollInputEvents();
        lastPoll = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Raylib keeps only a button's last state, but keeps it twice, as a mouse button and as a touch. Forcing the first
    /// to "down" makes a released button read as both down and up, until a real event sets the two alike again.
    /// </summary>
    internal static void Arm(int button)
    {
        var press = new AutomationEvent { Type = MouseButtonDownEvent };
        press.Params[0] = button;
        Raylib.PlayAutomationEvent(press);
    }

    /// <summary>After a poll that followed <see cref="Arm"/>: the button was let go, at the end of a click however short.</summary>
    internal static bool WentUp(int button) => !Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button) && Raylib.IsMouseButtonUp((Raylib_cs.MouseButton)button);

    static void Read(int button)
    {
        bool down = Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button), up = Raylib.IsMouseButtonUp((Raylib_cs.MouseButton)button);
        if (down && up)
            return;

        // A release of a button that was not known to be down is a whole click within one frame.
        if (!ButtonIsDown[button])
            Mouse.Set((MouseButton)button, down: true);
        Mouse.Set((MouseButton)button, ButtonIsDown[button] = down);
    }
}
