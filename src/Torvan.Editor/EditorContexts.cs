/*
 * Binds the models, views, mediators and commands of the level editor, and of the generator, which
 * adds its own to the editor's. The commands are what leave a scene: they replace it with another
 * through World.Replace. Since the level is lost with its scene, it has to be saved before that,
 * either by the command itself or by whoever dispatches its event.
 */
using Torvan.Editor.Document;
using Torvan.Editor.Generator;
using Torvan.Editor.LevelTools;
using Torvan.Editor.Placement;
using Torvan.Editor.Settings;
using Torvan.Editor.Shell;
using Torvan.Editor.Viewing;
using Torvan.Game.Race.Props;

namespace Torvan.Editor;

public sealed class LevelEditorBootstrap : Bootstrap<LevelEditorContext>;

public sealed class LevelGeneratorBootstrap : Bootstrap<LevelGeneratorContext>;

/// <summary>It has no start command: the left menu asks for the working level as it registers.</summary>
public class LevelEditorContext : Context
{
    protected override void MapBindings()
    {
        // The models are shared: the generator's form writes into the same
        // GeneratorParametersModel that the generator reads, and TestLevelCommand sees the save
        // result in LevelInfoModel.
        Singleton<LevelInfoModel, LevelInfoModel>();
        Singleton<GeneratorParametersModel, GeneratorParametersModel>();
        Singleton<CameraModel, CameraModel>();

        Mediate<InputView, InputMediator>();
        Mediate<LeftMenuView, LeftMenuMediator>();
        Mediate<HelpMenuView, HelpMenuMediator>();
        Mediate<LevelInfoView, LevelInfoMediator>();
        Mediate<EditorCameraView, EditorCameraMediator>();
        Mediate<CurrentPieceRendererView, CurrentPieceRendererMediator>();
        Mediate(EditorBindings.WorkingLevel);
        Mediate<EditorPopupManagerView, EditorPopupManagerMediator>();
        Mediate<SaveLevelPopupView, SaveLevelPopupMediator>();
        Mediate<LoadLevelPopupView, LoadLevelPopupMediator>();
        Mediate<ElevatorMover, EvelatorMediator>();
        Mediate<DetermineDifficultyView, DetermineDifficultyMediator>();

        On(EditorEvents.AnalyzeLevels).To<AnalyzeLevelsCommand>();
        On(EditorEvents.TestLevel).To<TestLevelCommand>();
    }
}

public sealed class LevelGeneratorContext : LevelEditorContext
{
    protected override void MapBindings()
    {
        // The generator needs the editor's bindings too, among them the document that loads and
        // saves the working level.
        base.MapBindings();
        Mediate<ParametricLevelGeneratorView, ParametricLevelGeneratorMediator>();
        Mediate<LevelGeneratorUIView, LevelGeneratorUIMediator>();
        On(GeneratorEvents.ExitToEditor).To<ExitToEditorCommand>();
    }
}

public sealed class TestLevelCommand : Command
{
    [Inject] public required LevelInfoModel levelInfoModel { get; init; }

    public override void Execute()
    {
        dispatcher.Dispatch(EditorEvents.RequestSaveEditorSettings);
        // A failed save keeps the editor open, because replacing the scene would drop the only
        // copy of the latest changes.
        if (!levelInfoModel.TrySave())
            return;
        // Makes the document dispatch LevelLoaded after a load. It is set only once the save has
        // succeeded.
        LevelEditorSettings.isSendFromEditor = true;
        World.Replace(EditorScenes.Test);
    }
}

public sealed class ExitToEditorCommand : Command
{
    /// <summary>
    /// Saves nothing itself: LevelGeneratorUIMediator.Exit does so before it lets the event
    /// through.
    /// </summary>
    public override void Execute() => World.Replace(EditorScenes.Editor);
}
