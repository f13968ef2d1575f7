using Torvan.Editor.Aids;
using Torvan.Editor.Document;
using Torvan.Editor.Generator;
using Torvan.Editor.LevelTools;
using Torvan.Editor.Placement;
using Torvan.Editor.Settings;
using Torvan.Editor.Shell;
using Torvan.Editor.TestRun;
using Torvan.Editor.TrackTools;
using Torvan.Editor.Viewing;

namespace Torvan.Editor;

/// <summary>The tools' scenes. Each is loaded in place of all others, and what must survive that is written to a file first.</summary>
public static class EditorScenes
{
    public const string Editor = LoadLevelEditorCommand.EditorScene, Generator = "GeneratorScene", Test = "TestScene", Tracks = "TrackTools";
    const float InsetMargin = ToolTheme.Margin + 6;

    public static Catalogue AddEditor(this Catalogue catalogue) => catalogue
        .AddEntryScene(Editor, BuildEditor)
        .AddEntryScene(Generator, BuildGenerator)
        .AddEntryScene(Test, TestScene.Build)
        .AddEntryScene(Tracks, TrackToolsScene.Build)
        .AddTemplate(BezierManager.FragmentPath, BezierFragment.Build)
        .AddTemplate(InGameGizmo.TemplatePath, InGameGizmo.Build);

    static SceneObject BuildEditor()
    {
        var bench = new Workbench(cameraFrom: new(20, 27, -14));
        var (preview, walk) = (CurrentPieceRendererView.Build(), new DetermineDifficultyView(bench.Level));
        return bench.Scene(new LevelEditorBootstrap(), preview, Canvas.Create("Canvas", 0,
            bench.Input.BuildOverlay(),
            preview.BuildPanel(LevelInfoView.Build()).At(Anchors.TopRight, -ToolTheme.Margin, -InsetMargin),
            bench.BuildMap(),
            LeftMenuView.Build(walk.StartProcess),
            HelpMenuView.Build(),
            EditorPopupManagerView.Build(),
            walk.BuildOverlay()));
    }

    static SceneObject BuildGenerator()
    {
        var bench = new Workbench(cameraFrom: new(-35, 50, -45));

        // Each piece is attached to the selected one, so nothing but the generator may select.
        bench.Input.inputDisabled = true;
        return bench.Scene(
            new LevelGeneratorBootstrap(), new ParametricLevelGeneratorView(), Canvas.Create("Canvas", 0, bench.BuildMap(), LevelGeneratorUIView.Build()));
    }

    /// <summary>What the editor and the generator both have: a level, the means to build it, and a camera on it.</summary>
    sealed class Workbench
    {
        readonly EditorCameraView camera;

        public Workbench(Vector3 cameraFrom) => (camera, Input) = (EditorCameraView.Build(cameraFrom), new(Level, new()));

        public SceneObject Level { get; } = new(PlacedObjects.ContainerName);

        public InputView Input { get; }

        public SceneObject BuildMap() => ToolTheme.Inset("MAP", camera.SmallCamera, 150).At(Anchors.BottomRight, -InsetMargin, InsetMargin);

        // Views register in this order, and a menu asks for the working level as it does, so the menus come last.
        public SceneObject Scene(Bootstrap bootstrap, params ReadOnlySpan<IScenePart> own) => new("Workbench",
        [
            bootstrap,
            Notices.Build(),
            new SceneObject(nameof(LevelEditorSettings), new LevelEditorSettings()),
            Level,
            new SceneObject("Input", Input),
            new SceneObject("Document", new LELevelDataManagerView(Level)),
            camera.With(new ScreenCapture()),
            Ground.Build(Level, camera.target),
            .. own,
        ]);
    }
}
