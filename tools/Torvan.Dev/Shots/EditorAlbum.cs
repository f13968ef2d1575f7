/*
 * Photographs the editor by working it with keys and clicks. EditorAlbum builds a course,
 * decorates, saves, loads and tests, then generates another and dresses it. PaletteAlbum steps
 * through the items of several categories, and TrackToolsAlbum edits and plays in the track scene.
 * Each album is one session, where a step relies on the selection, mode and scene left by those
 * before it, so an added or dropped key can change later pictures.
 */
using Torvan.Editor;
using Torvan.Game.Race.Courses;

namespace Torvan.Dev.Shots;

sealed class EditorAlbum : IAlbum
{
    public string Name => "editor";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InEditor();
        studio.Snap("empty");
        game.TapEach(Key.Home, Key.Space, Key.J, Key.Down, Key.J, Key.C, Key.Up, Key.C, Key.Right, Key.C, Key.Right, Key.Right, Key.Four, Key.KpSubtract, Key.Space);
        game.Hold(Key.W).Frames(12).LetGo(Key.W).Seconds(1);
        studio.Snap("course");
        game.TapEach(Key.KpAdd, Key.Space, Key.KpAdd, Key.Space, Key.End, Key.M, Key.M);
        var straight = game.Placed[1];
        // With Control held, the click places a decoration 1.9 to the side of the piece and 5
        // along it. Control is let go before the second click, which is meant for the piece
        // itself.
        game.Hold(Key.LeftControl).ClickAt(straight.Position + new Vector3(-1.9f, 0, 5)).LetGo(Key.LeftControl).ClickOn(straight).Seconds(1);
        studio.Snap("decorating");
        game.Click("Help");
        studio.Snap("help");
        // Viaduct is saved for the load step below to pick. The second name has a path in it, and
        // the picture shows how the editor answers.
        game.Click("Help").NameLevel("Save", "Viaduct").NameLevel("Save", "../12");
        studio.Snap("save");
        game.Type("12").Tap(Key.Enter).Click("Load").Click("Viaduct");
        studio.Snap("load");
        // A change of scene is waited for by name, because the next keys and clicks are meant for
        // the new scene.
        game.Tap(Key.Escape).Click("TEST").WaitForScene(EditorScenes.Test).Hold(Key.W).Seconds(3).LetGo(Key.W);
        studio.Snap("test");
        game.Click("EXIT").WaitForScene(EditorScenes.Editor).Click("Generator").WaitForScene(EditorScenes.Generator);
        game.Fill("Road length", "40").Fill("Roughness %", "50").Fill("Beautification %", "40").Click("GENERATE").Seconds(1);
        studio.Snap("generator");
        // Back from decorating, where a click with Control held places a decoration rather than adding to the selection.
        game.Click("Exit to editor").WaitForScene(EditorScenes.Editor).Click("Beautify").Tap(Key.M).Hold(Key.LeftControl);
        // The coin key puts a coin above each selected piece; the piece clicked last, the first after the start, takes the camera.
        foreach (var road in game.Placed.Where(placed => placed.Tag == CourseTags.Road).Skip(1).Take(8).Reverse().ToList())
            game.ClickOn(road);
        // Control is let go only now, as it made each click above add to the selection that the
        // coin key works on.
        game.LetGo(Key.LeftControl).TapEach(Key.C, Key.Escape).Seconds(1);
        studio.Snap("dressed");
    }
}

sealed class PaletteAlbum : IAlbum
{
    public string Name => "palette";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InEditor();
        foreach (var category in new[] { Key.Four, Key.Six, Key.Seven })
        {
            game.Tap(category);
            SnapCategory();
        }
        // Two taps of M switch the mode, as before the decorating picture, and so call for another
        // round of items.
        game.TapEach(Key.M, Key.M);
        SnapCategory();

        void SnapCategory()
        {
            // KpAdd moves on after each picture, so the count must stay the same while stepping.
            // An empty category gives no pictures.
            for (int i = 0; i < game.Editor.filteredItems.Count; i++, game.Tap(Key.KpAdd))
                studio.Snap(game.Editor.CurrentTemplate.Name);
        }
    }
}

sealed class TrackToolsAlbum : IAlbum
{
    public string Name => "tracks";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InScene(EditorScenes.Tracks);
        studio.Snap("editing");
        game.Click("Add point").Click("Apply mesh").Click("PLAY").Seconds(2);
        studio.Snap("playing");
        studio.Save("photograph", studio.Photograph(Camera.Main!, 1920, 1080));
    }
}
