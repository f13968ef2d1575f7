namespace Torvan.Engine.Input;

public enum MouseButton { Left, Right, Middle }

/// <summary>The pointer as of this frame, in pixels from the bottom left. Its left button is the first, and only, touch.</summary>
public static class Mouse
{
    static Switches buttons = null!;
    static Vector2 nextPosition;
    static float nextWheel;

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned since the last frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    public static bool IsOverUi => PointerRouter.HitAt(Position) != null;

    public static bool IsDown(MouseButton button = MouseButton.Left) => buttons.IsDown((int)button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => buttons.WentUp((int)button);

    public static void MoveTo(Vector2 position) => nextPosition = position;

    public static void Set(MouseButton button, bool down) => buttons.Set((int)button, down);

    public static void Scroll(float notches) => nextWheel += notches;

    internal static void BeginFrame()
    {
        buttons.BeginFrame();
        (Delta, Position, Wheel, nextWheel) = (nextPosition - Position, nextPosition, nextWheel, 0);
    }

    internal static void Reset() => (buttons, Position, nextPosition, nextWheel) = (new(3), -Vector2.One, -Vector2.One, 0);
}
