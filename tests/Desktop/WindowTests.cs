/*
 * Runs the built program in a process of its own on a real X display and drives it from outside,
 * with xdotool for pointer and keys, signals and the close button. What it did is judged by its
 * exit code, its console output and the files in its data folder, which are also polled to learn
 * how far it has come. Refused starts end with code 2 and one line of error, normal quits with
 * code 0. A refusal that has a display to show itself on also opens a window, and CloseNotice must
 * click that away before the process ends.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Torvan.Editor.Document;
using Torvan.Editor.Shared;
using Torvan.Game.Core.Graphics;
using Torvan.Game.Race.Roads;

namespace Torvan.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a data folder to itself, and none
    /// sees another's lock, log or settings.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("torvan-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--scene Nowhere", null, "Nowhere")]
    [InlineData("--speed", null, "--speed")]
    [InlineData("--size 0x700", null, "0x700")]
    [InlineData("--size 640x480", "DISPLAY=", "display")]
    [InlineData("--size 640x480", "DISPLAY=:4711", "display")]
    [InlineData("--size 640x480", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL")]
    [InlineData("--data /dev/null/saves", "DISPLAY=", "cannot be written")]
    public void Bad_input_costs_one_clear_line(string arguments, string? variable, string named)
    {
        // A case that names its own data folder keeps it, and the others get the temporary one, so
        // that no run touches the player's real data.
        using var program = new RunningProgram((arguments.Contains("--data") ? arguments : $"{arguments} --data {folder}").Split(' '), variable);
        var (code, _, errors) = program.Ending();

        Assert.Equal(2, code);
        Assert.Contains(named, Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_said_in_a_window_too_until_its_button_is_clicked()
    {
        // /dev/null is a device and not a folder, so nothing can be created below it, not even by
        // root.
        using var program = new RunningProgram(["--data", "/dev/null/saves"]);
        CloseNotice(program, []);

        var (code, _, errors) = program.Ending();
        Assert.Equal(2, code);
        Assert.Contains("cannot be written", Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void The_window_answers_clicks_and_keys_that_are_shorter_than_a_frame()
    {
        Vector2 accept, confirm;
        // The headless game lays out the same screens, so it tells where the buttons will be in
        // the real window. Both games are disposed before the program starts.
        using (var game = HeadlessGame.FirstStart())
            accept = game.PlaceOf("AcceptButton");
        using (var game = HeadlessGame.InGarage())
            confirm = game.Tap(Key.Escape).PlaceOf("ConfirmButton");
        using var program = Started();

        PointAt(accept);
        // Press and release go out in one xdotool call, with no pause between them, so both can
        // fall within one frame.
        RunningProgram.Run("xdotool", "mousedown 1 mouseup 1");
        // The stored key proves that the click was taken. Only then may the pointer move on to the
        // place of the confirm button.
        program.WaitUntil(() => IsStored(StoredKeys.PrivacyPolicy));
        PointAt(confirm);

        // Whatever else greets a new player, Escape closes it and then asks whether to quit.
        program.WaitUntil(() => program.HasEnded, meanwhile: () => RunningProgram.Run("xdotool", "key --delay 0 Escape click --repeat 5 --delay 500 1"));
        Assert.Equal((0, "", ""), program.Ending());
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_second_copy_is_turned_away_and_a_signal_is_a_normal_quit(string signal)
    {
        using var program = Started();
        // The first copy's window is listed before the second copy starts, so that CloseNotice can
        // tell the new window from it.
        string[] before = Windows();
        using var second = new RunningProgram(["--data", folder]);
        CloseNotice(second, before);
        var (code, _, errors) = second.Ending();
        Assert.Equal(2, code);
        Assert.Contains("Another copy", Assert.Single(errors.Split('\n')));

        program.Signal(signal);

        Assert.Equal((0, "", ""), program.Ending());
        Assert.Contains(" info ", File.ReadAllText(Path.Combine(folder, "torvan.log")));
    }

    [Theory]
    [InlineData("A folder")]
    [InlineData("A link that leads nowhere")]
    [InlineData("A file that cannot be written")]
    public void What_stands_at_the_lock_is_named_and_not_taken_for_another_copy(string obstacle)
    {
        string claim = Path.Combine(folder, "torvan.lock");
        switch (obstacle)
        {
            case "A folder":
                // The folder is not empty, so a plain delete that does not recurse cannot clear it
                // away.
                Directory.CreateDirectory(Path.Combine(claim, "inside"));
                break;
            case "A link that leads nowhere":
                // The link points at itself, so following it never arrives at a file.
                File.CreateSymbolicLink(claim, claim);
                break;
            default:
                File.WriteAllText(claim, "");
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(claim, UnixFileMode.UserRead);
                // The owner's rights do not bind root; an immutable file does.
                if (Environment.IsPrivilegedProcess && Output("chattr", $"+i {claim}") == null)
                    Assert.Skip("A file that root cannot write needs the right to make it immutable (CAP_LINUX_IMMUTABLE).");
                break;
        }
        try
        {
            // With DISPLAY emptied there is no screen for a notice, so the program ends without a
            // click.
            using var program = new RunningProgram(["--data", folder], "DISPLAY=");
            var (code, _, errors) = program.Ending();

            Assert.Equal(2, code);
            string said = Assert.Single(errors.Split('\n'));
            Assert.DoesNotContain("Another copy", said);
            Assert.StartsWith($"{obstacle} stands at \"{claim}\"", said);
            Assert.Contains("the game cannot start", said);
        }
        finally
        {
            // An immutable file would make the recursive delete in Dispose fail, and Dispose runs
            // after this. The result is ignored, since the other obstacles never had the flag.
            Output("chattr", $"-i {claim}");
        }
    }

    [Fact]
    public void A_log_that_is_no_regular_file_costs_one_warning_and_the_game_goes_on_with_the_log_on_the_console()
    {
        // A named pipe stands where the log belongs. The log lines then have to turn up on the
        // error stream, next to a single warning that names the file.
        NoFile.Make(NoFile.Pipe, Path.Combine(folder, "torvan.log"));
        using var program = Started();

        program.Signal("TERM");

        var (code, output, errors) = program.Ending();
        Assert.Equal((0, ""), (code, output));
        string[] lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("warning torvan.log cannot be written", Assert.Single(lines, line => line.Contains("torvan.log")));
        Assert.Contains(lines, line => line.StartsWith("info "));
    }

    [Fact]
    public void A_preview_answers_its_keys_and_leaves_the_data_folder_to_the_player()
    {
        string log = Path.Combine(folder, "torvan.log");
        // Each screen that is built leaves a log line with this ending, so the count rises by one
        // per screen. It is 0 until the log exists, which lets it be polled from the start.
        int ScreensBuilt() => File.Exists(log) ? File.ReadLines(log).Count(line => line.EndsWith("):SuccessScreen")) : 0;
        using var program = new RunningProgram(["--data", folder, "--scene", "SuccessScreenTest"]);
        program.WaitUntil(() => ScreensBuilt() > 0);

        // The key is sent to no window in particular. Where no window manager sets the focus, X
        // gives keys to the window under the pointer, so the pointer is put inside the preview
        // first.
        PointAt(new(9, 9));
        program.WaitUntil(() => ScreensBuilt() > 1, meanwhile: () => RunningProgram.Run("xdotool", "key 2"));
        program.Signal("TERM");

        Assert.Equal((0, "", ""), program.Ending());
        // Only the lock and the log may be there: a preview that stored settings or results would
        // add a file of its own.
        Assert.Equal(["torvan.lock", "torvan.log"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    /// <summary>The X windows of the game that can be seen.</summary>
    static string[] Windows() => Output("xdotool", "search --onlyvisible --name ^Torvan$")?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>Waits for the window that tells why the program cannot start, and clicks its button.</summary>
    /// <param name="before">The windows that were there already.</param>
    static void CloseNotice(RunningProgram program, string[] before)
    {
        string? notice = null;
        program.WaitUntil(() => (notice = Windows().Except(before).FirstOrDefault()) != null);

        // The button sits in the bottom right corner, whatever the lines above it.
        var geometry = Regex.Match(Output("xdotool", $"getwindowgeometry {notice}")!, @"Geometry: (\d+)x(\d+)").Groups;
        // xdotool counts from the top left corner of the window, so in one of 640x480 the click
        // lands at 580, 430.
        RunningProgram.Run("xdotool", $"mousemove --window {notice} {int.Parse(geometry[1].Value) - 60} {int.Parse(geometry[2].Value) - 50} click 1");
    }

    /// <summary>What the tool printed, or null where it failed.</summary>
    static string? Output(string tool, string arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // The output is read to its end before the wait: a tool that fills the pipe would
        // otherwise block and never exit.
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 ? output : null;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_signal_or_the_close_button_ends_the_editor_soon_even_in_a_long_load(bool closeButton)
    {
        // Pieces laid over one another are the slowest to load: each is checked against every one below it.
        var pile = Enumerable.Repeat(new PieceData(new(0, 0, 8), PieceFrame.Level, "Straight"), 2500);
        SafeFile.Write(Path.Combine(folder, "work", LevelFiles.levelFolder, "LevelTestLevel.xml"), ToolFiles.ToText(new LevelData([.. pile]), Encoding.UTF8));
        using var program = new RunningProgram(["--data", folder, "--scene", "EditorMain"], workingFolder: Path.Combine(folder, "work"));
        program.WaitUntil(() => File.Exists(Path.Combine(folder, "torvan.log")));
        string? window = null;
        // Unlike Windows, this search also finds a window that is not visible yet, as it may be
        // while the level loads.
        program.WaitUntil(() => (window = Output("xdotool", "search --name ^Torvan$")) != null);
        // The pause lets the load get well under way, so that the request to end arrives in the
        // middle of it.
        Thread.Sleep(TimeSpan.FromSeconds(3));

        if (closeButton)
            CloseButton.Click(ulong.Parse(window!.Split('\n')[0]));
        else
            program.Signal("TERM");

        // On an idle machine the load would go on for some ten seconds more. The program gives itself 1.5 s to end; the rest of
        // the bound is for a machine that is busy with other things, as it is while every area of the tests runs at once.
        Assert.Equal(0, program.Ending(TimeSpan.FromSeconds(4)).Code);
    }

    /// <summary>
    /// PlaceOf counts y upwards from the bottom and xdotool downwards from the top, in a window 720
    /// high: (100, 50) becomes 100, 670. %1 is the first window that the search found.
    /// </summary>
    static void PointAt(Vector2 pixel) => RunningProgram.Run("xdotool", $"search --name Torvan mousemove --window %1 {(int)pixel.X} {720 - (int)pixel.Y}");

    RunningProgram Started()
    {
        var program = new RunningProgram(["--data", folder]);
        // The stored key shows that the game is up and has written its settings, so a test may
        // send input or signals from here on.
        program.WaitUntil(() => IsStored(AutoQualityIdentifierView.StoredKey));
        return program;
    }

    /// <summary>
    /// A file that does not exist yet counts as not stored, so WaitUntil can ask from the first
    /// moment.
    /// </summary>
    bool IsStored(string key) => Path.Combine(folder, StoredSettings.FileName) is var path && File.Exists(path) && File.ReadAllText(path).Contains(key);
}
