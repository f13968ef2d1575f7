using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Torvan.Game.Core.UiKit;

public static class TimeHelper
{
    static readonly StringBuilder Builder = new();

    /// <summary>
    /// Minutes, seconds and milliseconds, as in 01:15.900. Whole hours are dropped. A time that is no number, below zero, or longer
    /// than a time span holds, shows as no time.
    /// </summary>
    public static string ConvertFloatToMMSSssFormat(float seconds)
    {
        double milliseconds = Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero);
        var time = milliseconds >= 0 && milliseconds < TimeSpan.MaxValue.TotalMilliseconds ? TimeSpan.FromMilliseconds(milliseconds) : TimeSpan.Zero;
        return Builder.Clear().Append($"{time.Minutes:00}:{time.Seconds:00}.{time.Milliseconds:000}").ToString();
    }
}

/// <summary>Ready-made digits, so that a running clock builds no text.</summary>
public static class StringCache
{
    static readonly string[] plain = Numbers(1000, "0"), tens = Numbers(100, "00"), hundreds = Numbers(1000, "000");

    /// <summary>Without leading zeros; ready-made below 1,000.</summary>
    public static string IntToStr(int n) => n >= 0 && n < plain.Length ? plain[n] : n.ToString();

    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "Named after IntToStr, with the width they pad to; RaceClock reads both.")]
    public static string IntToStr_Tens(int n) => tens[n];

    [SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "Beside IntToStr_Tens.")]
    public static string IntToStr_Hundreds(int n) => hundreds[n];

    static string[] Numbers(int count, string format) => [.. Enumerable.Range(0, count).Select(n => n.ToString(format))];
}
