/*
 * Photographs the car being driven under each control scheme, then the camera modes, some
 * difficult camera spots, the test scene and the controls popup. Take handles the schemes itself
 * and calls a helper for each other group. Each scheme and each group starts a game of its own,
 * but within a game the pictures follow one another, so their order and timing matter.
 */
using Torvan.Game.Driving.Controls.Nitro;

namespace Torvan.Dev.Shots;

/// <summary>Each car in a race under another control scheme, and the ways in which the camera follows it.</summary>
sealed class DrivingAlbum : IAlbum
{
    public string Name => "driving";

    public void Take(Studio studio)
    {
        foreach (var scheme in Enum.GetValues<ControlType>())
        {
            using var game = HeadlessGame.InRace(player: player => Equip(player, scheme), course: new WindingCourse(
                "Straight", "Lanterns", "Straight", "Flags", "Left", "Left", "Right", "Right", "Straight", "Jump", "Landing"));
            game.Hold(Key.W).Seconds(2.6f);
            // Set after the run-up, so that each scheme goes into its picture from the same
            // amount.
            NosView.CurrentNosAmount = 32;
            // W is still held, so these keys add to it; a scheme in neither branch is snapped with
            // W alone.
            if (scheme is ControlType.A or ControlType.D or ControlType.F)
                game.Hold(Key.Space, Key.A).Seconds(.3f);
            else if (scheme == ControlType.C)
                game.Hold(Key.S, Key.D).Seconds(.3f);
            studio.Snap($"scheme-{scheme}");
        }
        TakeCameras(studio);
        TakeSpans(studio);
        TakeSandbox(studio);
        TakePreviews(studio);
    }

    /// <summary>
    /// Adds and selects the car whose id is the scheme's value plus one: value 0 drives car 1. Each
    /// scheme needs a car with that id.
    /// </summary>
    static void Equip(PlayerModel player, ControlType scheme)
    {
        player.AddVehicle(new(player.SelectedCarId = (int)scheme + 1));
        player.Settings.ControllerType = scheme;
    }

    /// <summary>
    /// The names are right only while the popup opens on the first scheme and RightButton steps
    /// through them in the order of the enum.
    /// </summary>
    static void TakePreviews(Studio studio)
    {
        using var game = HeadlessGame.InGarage().Dispatch(PopupEvents.ShowPopupRequest, Popups.Controls).Seconds(.5f);
        foreach (var scheme in Enum.GetValues<ControlType>())
        {
            studio.Snap($"preview-{scheme}");
            game.Click("RightButton").Frames(5);
        }
    }

    static void TakeSandbox(Studio studio)
    {
        using var game = HeadlessGame.InScene("CarTest").Seconds(2).Click("Camera").Click("Physics");
        studio.Snap("sandbox");
        game.Click("Camera").Click("Settings");
        studio.Snap("tuning");
    }

    /// <summary>Where a camera once ended inside something: over course 3's covered way and course 4's gantry, and in the seat at the finish.</summary>
    static void TakeSpans(Studio studio)
    {
        foreach (var (course, at, name) in new[] { (3, 8.5f, "orbit-covered-way"), (4, 1f, "orbit-start-gantry") })
        {
            using var game = HeadlessGame.InRace(course);
            // One tap of C gives the orbit camera; the robot then drives until the race clock has
            // passed the given second.
            game.Tap(Key.C).DriveUntil(() => game.Race.CurrentTime > at);
            studio.Snap(name);
        }
        using var finish = HeadlessGame.InRace(3);
        // Three taps go through orbit and fixed to the driver's seat, the order that TakeCameras
        // shows.
        for (int i = 0; i < 3; i++)
            finish.Tap(Key.C).Frames(2);
        finish.DriveUntil(() => finish.Race.State == GameState.Completed).Seconds(.1f);
        studio.Snap("driver-finish");
    }

    /// <summary>
    /// The Z limits of 55 and 105 belong to this list of pieces; another list needs other limits.
    /// </summary>
    static void TakeCameras(Studio studio)
    {
        using var game = HeadlessGame.InRace(course: new WindingCourse("Straight", "Straight", "Straight", "Jump", "Landing", "Down", "Straight", "Straight", "Up"));
        game.Seconds(2).Hold(Key.S).Seconds(.3f);
        studio.Snap("reversing");
        game.LetGo(Key.S).DriveUntil(() => game.Car.Position.Z > 55);
        studio.Snap("jump");
        // S stays down from here on, through the pictures of the three camera modes as well.
        game.DriveUntil(() => game.Car.Position.Z > 105).Hold(Key.S);
        studio.Snap("downhill");
        foreach (string mode in new[] { "orbit", "fixed", "driver" })
        {
            game.Tap(Key.C).Seconds(.6f);
            studio.Snap(mode);
        }
    }
}
