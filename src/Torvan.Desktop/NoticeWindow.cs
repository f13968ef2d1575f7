using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvan.Desktop;

/// <summary>A small window that says why the game cannot start, until the player closes it.</summary>
static class NoticeWindow
{
    const int Width = 640, Margin = 28, TextSize = 22, LineHeight = 29, ButtonWidth = 140, ButtonHeight = 48, FramesPerSecond = 60;
    const string Title = "Torvan cannot start", Close = "Close";

    static readonly Color Paper = new(30, 42, 92, 255), Ink = new(255, 255, 255, 255), Mark = new(255, 204, 51, 255);
    static readonly Color Green = new(76, 187, 56, 255), GreenLit = new(104, 214, 80, 255);

    /// <summary>Closes on a click of its button, on Enter, Space or Escape, and on the window's own close button.</summary>
    public static void Show(string message)
    {
        bool signalled = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signalled = signal.Cancel = true);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signalled = signal.Cancel = true);
        // Hidden until it has the height of its lines, so that what the player sees does not jump.
        Window.Open(Width, 2 * Margin + ButtonHeight, ConfigFlags.Msaa4xHint | ConfigFlags.HiddenWindow);
        Raylib.SetTargetFPS(FramesPerSecond);
        int[] codepoints = [.. (Title + Close + message).EnumerateRunes().Select(rune => rune.Value).Distinct()];
        var font = Raylib.LoadFontEx(Path.Combine(Resources.Folder, "Fonts", "Rubik_700Bold.ttf"), TextSize * 2, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var lines = Wrap(font, message, Width - 2 * Margin);
        int textTop = Margin + 2 * LineHeight, buttonTop = textTop + lines.Count * LineHeight + LineHeight / 2;
        Raylib.SetWindowSize(Width, buttonTop + ButtonHeight + Margin);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        var button = new Rectangle(Width - Margin - ButtonWidth, buttonTop, ButtonWidth, ButtonHeight);
        for (bool closed = false; !closed && !signalled && !Raylib.WindowShouldClose();)
        {
            bool overButton = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Paper);
            Raylib.DrawTextEx(font, Title, new(Margin, Margin), TextSize * 1.2f, 0, Mark);
            for (int line = 0; line < lines.Count; line++)
                Raylib.DrawTextEx(font, lines[line], new(Margin, textTop + line * LineHeight), TextSize, 0, Ink);
            Raylib.DrawRectangleRounded(button, .3f, 8, overButton ? GreenLit : Green);
            var label = Raylib.MeasureTextEx(font, Close, TextSize, 0);
            Raylib.DrawTextEx(font, Close, button.Position + (button.Size - label) / 2, TextSize, 0, Ink);
            InputReader.Arm(0);
            Raylib.EndDrawing();
            closed = InputReader.WentUp(0) && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button) || ClosingKeyPressed();
        }
        Raylib.UnloadFont(font);
        Raylib.CloseWindow();
    }

    /// <summary>Keys come as a queue, so a tap shorter than a frame counts too.</summary>
    static bool ClosingKeyPressed()
    {
        bool closing = false;
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
            closing |= (KeyboardKey)code is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space or KeyboardKey.Escape;
        return closing;
    }

    /// <summary>Breaks the text between words, and within a word (a long path) that is wider than a line by itself.</summary>
    static List<string> Wrap(Raylib_cs.Font font, string text, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (string word in text.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (Raylib.MeasureTextEx(font, longer, TextSize, 0).X <= width)
            {
                line = longer;
                continue;
            }
            if (line.Length > 0)
                lines.Add(line);
            line = word;
            while (line.Length > 1 && Raylib.MeasureTextEx(font, line, TextSize, 0).X > width)
            {
                int fits = line.Length - 1;
                while (fits > 1 && Raylib.MeasureTextEx(font, line[..fits], TextSize, 0).X > width)
                    fits--;
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        lines.Add(line);
        return lines;
    }
}
