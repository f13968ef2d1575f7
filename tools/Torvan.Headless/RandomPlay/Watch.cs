/*
 * Keeps a clock of played time and decides after each move whether the game is still sound. The
 * constructor wraps the game's RunFrame, so every frame run through it advances the clock and
 * notes when the game was last out of loading or in a running race. Check adds whether a control
 * can be reached, then throws a Fault for the first broken rule.
 */
namespace Torvan.Headless.RandomPlay;

sealed class Fault(string message) : Exception(message);

/// <summary>What has to hold whatever the player does.</summary>
sealed class Watch
{
    const float LongestLoad = 10, LongestWithoutControls = 20;

    readonly HeadlessGame game;
    float lastLoaded, lastInControl;

    public Watch(HeadlessGame game)
    {
        this.game = game;
        // Held in a local because the new delegate calls it; reading game.RunFrame inside would
        // make it call itself.
        var plain = game.RunFrame;
        game.RunFrame = () =>
        {
            plain();
            Seconds += Time.FrameLength;
            if (game.Screen != GameElement.LoadingScreen)
                lastLoaded = Seconds;
            if (game.Screen == GameElement.HudScreen && Time.Scale > 0 && game.Race.State == GameState.Playing)
                lastInControl = Seconds;
        };
    }

    /// <summary>Played so far, restarts included.</summary>
    public float Seconds { get; private set; }

    /// <summary>
    /// A control counts only if a pointer at its own position hits it or something under it, so one
    /// covered by another object is left out.
    /// </summary>
    public static List<Control> ReachableControls() => World.FindAll<Control>().FindAll(control =>
        control is { IsRunning: true, Interactable: true } && PointerRouter.HitAt(control.Rect().ScreenPosition)?.IsUnder(control.Object) == true);

    public void Check()
    {
        if (ReachableControls().Count > 0)
            lastInControl = Seconds;
        // The log is read before it is emptied, so the next check sees only what was logged since.
        string? fault = FirstFault();
        game.TakeErrors();
        game.Logged.Clear();
        if (fault != null)
            throw new Fault(fault);
    }

    string? FirstFault()
    {
        // The editor has no player, and logs an error for each thing that it has to refuse.
        bool inEditor = World.Scene(SceneNames.Main) == null;
        int logged = game.Logged.FindIndex(entry => entry.Exception != null || (entry.Level == LogLevel.Error && !inEditor));
        if (logged >= 0)
            return game.Logged[logged].Exception?.ToString() ?? game.Logged[logged].Message;
        if (Seconds - lastLoaded > LongestLoad)
            return "the loading screen stays";
        // If control was last seen at 100 seconds, the first check past 120 fails.
        if (Seconds - lastInControl > LongestWithoutControls)
            return $"there is no way on from {game.Screen}";
        if (World.FindAll<RigidBody>().Concat<Component>(World.FindAll<Camera>()).FirstOrDefault(part => !Maths.IsFinite(part.Object.Position)) is { } lost)
            return $"the position of {lost.Object} is not finite";

        // Reading the saved player throws if the save is broken.
        return !inEditor && Math.Min(game.Player.Coin, game.SavedPlayer.Coin) < 0 ? "the coins are negative" : null;
    }
}
