using Torvan.Editor;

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
        game.Hold(Key.LeftControl).ClickAt(straight.Position + new Vector3(-1.9f, 0, 5)).LetGo(Key.LeftControl).ClickOn(straight).Seconds(1);
        studio.Snap("decorating");
        game.Click("Help");
        studio.Snap("help");
        game.Click("Help").NameLevel("Save", "Viaduct").NameLevel("Save", "../12");
        studio.Snap("save");
        game.Type("12").Tap(Key.Enter).Click("Load").Click("Viaduct");
        studio.Snap("load");
        game.Tap(Key.Escape).Click("TEST").WaitForScene(EditorScenes.Test).Hold(Key.W).Seconds(3).LetGo(Key.W);
        studio.Snap("test");
        game.Click("EXIT").WaitForScene(EditorScenes.Editor).Click("Generator").WaitForScene(EditorScenes.Generator);
        game.Fill("Road length", "40").Fill("Roughness %", "50").Fill("Beautification %", "40").Click("GENERATE").Seconds(1);
        studio.Snap("generator");
        game.Click("Exit to editor").WaitForScene(EditorScenes.Editor).Click("Beautify").Click("Random coins").Hold(Key.S).Frames(20).LetGo(Key.S).Seconds(1);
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
        game.TapEach(Key.M, Key.M);
        SnapCategory();

        void SnapCategory()
        {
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
