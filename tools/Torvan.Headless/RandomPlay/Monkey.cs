/*
 * Plays a headless game with randomly drawn input until something goes wrong or the time is up.
 * Play splits the time into sittings; each starts a game through Begin and hands it to Sit, which
 * loops over making a move, running some frames and letting a Watch check the result. A failed
 * check or another exception ends the run, and Play turns it into a text with the latest moves.
 * The choices here share one seeded generator, so adding or reordering a draw changes what a given
 * seed plays.
 */
using Torvan.Headless.Driving;

namespace Torvan.Headless.RandomPlay;

/// <summary>Plays with random clicks, drags and keys, in sittings of a few minutes that each begin somewhere else.</summary>
public sealed class Monkey(int seed)
{
    const float SittingSeconds = 240;

    static readonly Key[] AllKeys = Enum.GetValues<Key>(), DrivingKeys = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Space];
    static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(200, 120)];
    static readonly string[] Words = ["", "7", "-3", "0", "1.5", "1e9", "hill", "../up", "a/b", "ğ ع", "NaN"];

    // The garage has so many controls that chance alone would seldom leave it; an eager sitting prefers these.
    static readonly string[] WaysToRace = ["PlayButton", "RetryButton", "NextButton", "PayButton", "ResumeButton", "DoneButton", "BackButton"];

    readonly Random random = new(seed);
    readonly Queue<string> lastMoves = [];
    /// <summary>
    /// Set by Play for each sitting and disposed at its end, so the helpers that read it may only
    /// run in between.
    /// </summary>
    HeadlessGame game = null!;
    bool eager;

    /// <returns>What went wrong first, with the moves that led to it; null if nothing did.</returns>
    public string? Play(float minutes)
    {
        // Ten minutes give sittings of 240, 240 and 120 seconds: the first and third are eager,
        // the second is in the editor. An editor sitting is never eager, since its index is odd.
        for (int sitting = 0; sitting * SittingSeconds < minutes * 60; sitting++)
        {
            eager = sitting % 2 == 0;
            try
            {
                using (game = Begin(inEditor: sitting % 4 == 1))
                    Sit(MathF.Min(SittingSeconds, minutes * 60 - sitting * SittingSeconds));
            }
            catch (Exception exception)
            {
                return $"in sitting {sitting + 1}, after {string.Join(", ", lastMoves)}: {(exception is Fault ? exception.Message : exception)}";
            }
        }
        return null;
    }

    /// <summary>
    /// The list must not be empty, or the index throws. An entry that is listed twice is drawn
    /// twice as often.
    /// </summary>
    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    bool Chance(double share) => random.NextDouble() < share;

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * game.Host.Size;

    HeadlessGame Begin(bool inEditor)
    {
        var setup = new GameSetup
        {
            Services = Chance(.3) ? """{"adFill": false}""" : null,
            Host = host => (host.Online, host.RandomSeed, host.DeviceLanguage) = (Chance(.7), random.Next(), Any(Texts.Languages).Code),
        };
        return inEditor ? HeadlessGame.InScene("EditorMain", setup)
            : Chance(.25) ? HeadlessGame.FirstStart(setup)
            : HeadlessGame.AfterLevels(random.Next(106), player => player.Coin = Any([0, 400, 6000, 900_000]), setup);
    }

    void Sit(float seconds)
    {
        var watch = new Watch(game);
        while (watch.Seconds < seconds)
        {
            // The screen is read before Move runs, so the text names the screen the move was made
            // on, not the one it led to.
            lastMoves.Enqueue($"{game.Screen}: {Move()}");
            if (lastMoves.Count > 12)
                lastMoves.Dequeue();
            game.Frames(Chance(.5) ? 0 : random.Next(20));
            watch.Check();
            // A quit that was asked for restarts without a crash; otherwise about one move in a
            // thousand ends in one.
            if (Runtime.QuitRequested || Chance(.001))
                game.Restart(crash: !Runtime.QuitRequested);
        }
    }

    string Move()
    {
        if (game.Screen == GameElement.HudScreen && Chance(.4))
            return Drive();
        switch (random.Next(100))
        {
            // With no control in reach, a roll below 55 falls through to the next case and clicks
            // anywhere.
            case < 55 when Watch.ReachableControls() is { Count: > 0 } controls:
                // Find gives null when none of the preferred names is in reach, and then any
                // control will do.
                var control = (eager && Chance(.6) ? controls.Find(control => WaysToRace.Contains(control.Object.Name)) : null) ?? Any(controls);
                var (name, place) = (control.Object.Name, control.Rect().ScreenPosition);
                return Chance(.15) ? Did($"double-click {name}", game.Click(place).Click(place)) : Did($"click {name}", game.Click(place));
            case < 68:
                return Did("click", game.Click(Anywhere()));
            case < 76:
                var button = Chance(.7) ? MouseButton.Left : Any([MouseButton.Right, MouseButton.Middle]);
                return Did($"drag {button}", game.Press(Anywhere(), button).MoveTo(Anywhere(), random.Next(1, 9)).Release(button));
            case < 82:
                return Did("Escape", game.Tap(Key.Escape));
            case < 95:
                Key[] keys = Chance(.25) ? [Any([Key.LeftShift, Key.LeftControl, Key.LeftAlt]), Any(AllKeys)] : [Any(AllKeys)];
                return Did(string.Join('+', keys), game.Tap(keys));
            case < 97:
                string word = Any(Words);
                return Did($"type \"{word}\"", game.Type(word));
            case < 99:
                Mouse.Scroll(random.Next(-5, 6));
                return Did("scroll", game.Frames());
            default:
                (game.Host.Size, game.Host.Online) = (Any(Sizes), Chance(.7));
                return Did($"resize to {game.Host.Size}", game.Frames());
        }

        // The game is a parameter only so that the move, written as an argument, is carried out
        // before its text is returned.
        static string Did(string move, HeadlessGame _) => move;
    }

    /// <summary>By the keys alone no course would ever be finished, so the robot takes some turns.</summary>
    string Drive()
    {
        if (Chance(.25) && game.Race.State == GameState.Playing)
        {
            // Less than a minute's worth of frames; a modal that opens ends the drive sooner.
            int until = Time.FrameCount + random.Next(60 * Time.FrameRate);
            new Robot(game).DriveUntil(() => Time.FrameCount > until || World.Modal != null);
            return "robot";
        }

        // Keys stay down through the moves that follow, as a player's do through a pause or a fall.
        Key[] keys = [Any(DrivingKeys), Any(DrivingKeys)];
        // Letting go first leaves at most the two new keys down. Both draws may give the same key,
        // and W has three chances in seven.
        game.LetGo(DrivingKeys).Hold(keys).Frames(random.Next(60));
        return $"hold {string.Join('+', keys)}";
    }
}
