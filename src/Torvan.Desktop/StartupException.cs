namespace Torvan.Desktop;

/// <summary>The game cannot start; the message is the one line that the player gets.</summary>
/// <param name="mustBeSeen">
/// The player has to act on it. One who started the game from a menu has no console, so the line is also shown in a window.
/// </param>
public sealed class StartupException(string message, bool mustBeSeen = false) : Exception(message)
{
    public bool MustBeSeen => mustBeSeen;
}
