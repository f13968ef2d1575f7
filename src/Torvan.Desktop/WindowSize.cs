/*
 * Holds a window size and supplies the command-line option that reads one, with a default of
 * 1280x720.
 */
using System.CommandLine;

namespace Torvan.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => new(1280, 720),
        CustomParser = result =>
        {
            // Exactly two parts around a lower-case x are accepted, so "1280X720" and "1x2x3"
            // fail. Checking the shorter side against 64 and the longer against 8192 bounds both.
            if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
                && Math.Min(width, height) >= 64 && Math.Max(width, height) <= 8192)
            {
                return new(width, height);
            }
            result.AddError($"\"{result.Tokens[0].Value}\" is not a window size; give one like 1280x720, from 64 to 8192 a side.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";
}
