namespace Torvan.Engine.Input;

/// <summary>The keys as of this frame. What a host sets shows in the next one.</summary>
public static class Keyboard
{
    static Switches keys = null!;
    static string typed = "", typing = "";

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed => HidesPresses ? "" : typed;

    public static bool Shift => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    public static bool Control => IsDown(Key.LeftControl) || IsDown(Key.RightControl);

    public static bool AnyWentDown => !HidesPresses && keys.AnyWentDown();

    internal static bool HidesPresses { get; set; }

    public static bool IsDown(Key key) => keys.IsDown((int)key);

    /// <summary>-1, 0 or 1, as one of two opposed keys is held.</summary>
    public static int Axis(Key less, Key more) => (IsDown(more) ? 1 : 0) - (IsDown(less) ? 1 : 0);

    public static bool WentDown(Key key) => !HidesPresses && keys.WentDown((int)key);

    public static bool WentUp(Key key) => keys.WentUp((int)key);

    public static void Set(Key key, bool down) => keys.Set((int)key, down);

    public static void Type(string text) => typing += text;

    internal static void BeginFrame()
    {
        keys.BeginFrame();
        (typed, typing) = (typing, "");
    }

    internal static void Reset() => (keys, typed, typing) = (new(Enum.GetValues<Key>().Length), "", "");
}
