namespace Torvan.Desktop;

/// <summary>The game cannot start; the message is the one line that the player gets.</summary>
public sealed class StartupException(string message) : Exception(message);
