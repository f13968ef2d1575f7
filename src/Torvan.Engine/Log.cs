/*
 * Wraps each message with its level in a LogEntry and hands it to the subscribers of Written on
 * the caller's thread, before the call returns; nothing is stored, so without a subscriber the
 * entry is lost.
 */
namespace Torvan.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="Exception">Set when the entry reports an exception that nothing caught.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Error, exception.Message, exception));
}
