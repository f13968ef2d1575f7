namespace Torvan.Engine.Ui;

/// <summary>As much of bidirectional ordering as labels need: Arabic with numbers and Latin words inside it.</summary>
public static class Bidi
{
    /// <summary>Decided by the first letter.</summary>
    public static bool IsRightToLeft(string text) => IsArabic(text.FirstOrDefault(char.IsLetter));

    /// <summary>The line's runs of one direction, from left to right; each run's text stays in reading order.</summary>
    public static List<(string Text, bool RightToLeft)> VisualRuns(string line, bool rightToLeft)
    {
        List<(string Text, bool RightToLeft)> runs = [];
        for (int start = 0, end; start < line.Length; start = end)
        {
            bool direction = DirectionAt(line, start, rightToLeft);
            for (end = start + 1; end < line.Length && DirectionAt(line, end, rightToLeft) == direction;)
                end++;
            runs.Add((line[start..end], direction));
        }
        if (rightToLeft)
            runs.Reverse();
        return runs;
    }

    static bool IsArabic(char c) => c is >= '\u0600' and <= '\u06FF' && !char.IsDigit(c);

    static bool? StrongDirection(char c) => IsArabic(c) ? true : char.IsLetterOrDigit(c) ? false : null;

    /// <summary>A space or a sign goes with its neighbours when they agree, and with the line when they do not.</summary>
    static bool DirectionAt(string line, int index, bool rightToLeft)
    {
        bool before = Nearest(-1), after = Nearest(1);
        return before == after ? before : rightToLeft;

        bool Nearest(int step)
        {
            for (int i = index; i >= 0 && i < line.Length; i += step)
            {
                if (StrongDirection(line[i]) is { } direction)
                    return direction;
            }
            return rightToLeft;
        }
    }
}
