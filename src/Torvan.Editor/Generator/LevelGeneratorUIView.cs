/*
 * Shows the generator's parameters as a form and starts generation from it. The text boxes are
 * filled from the model at the start and written back only when GENERATE is pressed, each through
 * its Field. The mediator relays the request to the context, where the generator picks it up, and
 * turns the camera to the course once GenerationComplete comes back. It also saves a generated
 * course before leaving for the editor.
 */
using System.Globalization;
using Torvan.Editor.Document;
using static Torvan.Editor.Shared.ToolTheme;

namespace Torvan.Editor.Generator;

/// <summary>The generator's form.</summary>
public sealed class LevelGeneratorUIView : View
{
    // Every piece leaves a snapshot of the level in the history, so the memory needed grows with the square of this.
    const int MostSteps = 2000;

    /// <summary>
    /// The order here is that of the rows and of the checks. The cast drops fractions, so a length
    /// of 12.7 is stored as 12, and a length of 0 gives a course without random steps.
    /// </summary>
    readonly Field[] fields =
    [
        new("Road length", p => p.roadLenght, (p, value) => p.roadLenght = (int)value, MostSteps),
        new("Roughness %", p => p.roughnessPercent, (p, value) => p.roughnessPercent = value),
        new("Max hill", p => p.maxVerticalAngle, (p, value) => p.maxVerticalAngle = value),
        new("Min hill", p => p.minVerticalAngle, (p, value) => p.minVerticalAngle = value),
        new("Max altitude", p => p.maxAltitude, (p, value) => p.maxAltitude = value),
        new("Min altitude", p => p.minAltitude, (p, value) => p.minAltitude = value),
        new("Beautification %", p => p.beautificationFactor, (p, value) => p.beautificationFactor = value),
    ];

    /// <summary>
    /// Still null while Build puts the form together, which is why OnStart fills the text boxes.
    /// </summary>
    [Inject] public GeneratorParametersModel parameters { get; init; } = null!;

    public Label asyncText { get; } = Text("Async Off");

    public static SceneObject Build()
    {
        var view = new LevelGeneratorUIView();
        return Menu("GENERATOR",
        [
            Section("COURSE"),
            .. view.fields.Select(field => Theme.Row(Text(field.Name).Shifted(4, 0), Theme.Spacer(), field.Input).Spaced(0).Sized(Width, 34)),
            Section("BUILD"),
            Switch(Icon.Clock, view.asyncText, view.ToggleAsync).Named("Async"),
            MainButton("GENERATE", Icon.Bolt, view.OnPressGenerate),
            Section("KEEP WHAT IS SHOWN"),
            Button("Exit to editor", view.OnPressExitToEditor, Tone.Violet).Sized(Width, RowHeight + 6),
        ]).With(view);
    }

    public void OnPressGenerate()
    {
        // Stops at the first field that refuses, and nothing is generated. Fields before it are
        // already stored: a bad "Max hill" leaves the new length and roughness in the model.
        if (Array.TrueForAll(fields, field => field.TryStore(parameters)))
            dispatcher.Dispatch(GeneratorEvents.RequestGenerate);
    }

    [Dormant("A batch from the first level; no button of the form is bound to it.")]
    public void OnPressGenerateBatch() => OnPressGenerate();

    [Dormant("A generation at the end of the frame; nothing starts it.")]
    public void RequestNewLevel() => After(Wait.EndOfFrame, () => dispatcher.Dispatch(GeneratorEvents.RequestGenerate));

    /// <summary>
    /// Flips the model at once, without waiting for GENERATE. The generator reads the flag at each
    /// step, so switching it off during a watched run builds the rest in one go.
    /// </summary>
    public void ToggleAsync() => asyncText.Text = (parameters.asyncCreation = !parameters.asyncCreation) ? "Async On" : "Async Off";

    public void OnPressExitToEditor() => dispatcher.Dispatch(GeneratorEvents.ExitToEditor);

    protected override void OnStart() => Array.ForEach(fields, field => field.Input.Text = $"{field.Read(parameters)}");

    /// <summary>
    /// Ties a text box to one parameter. Without a given Most, any finite number passes.
    /// </summary>
    sealed record Field(string Name, Func<GeneratorParametersModel, float> Read, Action<GeneratorParametersModel, float> Write, float Most = float.MaxValue)
    {
        public TextField Input { get; } = Theme.TextField(92, height: 32).Named(Name);

        public bool TryStore(GeneratorParametersModel parameters)
        {
            // TryParse also accepts "NaN" and "Infinity", hence the second test. The invariant
            // culture takes "1.5" and refuses "1,5".
            if (!float.TryParse(Input.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
                return Refuse($"{Name}: \"{Input.Text}\" is not a number.");
            // The limit itself is allowed: a road length of 2000 passes and 2001 is refused.
            if (value > Most)
                return Refuse($"{Name} can be at most {Most}.");
            Write(parameters, value);
            return true;
        }

        bool Refuse(string reason)
        {
            Log.Warning(reason);
            Input.Focus();
            return false;
        }
    }
}

public sealed class LevelGeneratorUIMediator : EventMediator<LevelGeneratorUIView>
{
    // Looking at the finish of a long course would leave all of it on the horizon.
    const int PieceInView = 9;

    /// <summary>
    /// Set when a generation is requested, not when it completes, so leaving during a watched run
    /// also saves. While it is false the working level is still on show and needs no save.
    /// </summary>
    bool hasGenerated;

    [Inject] public required LevelInfoModel levelInfoModel { get; init; }

    public override void OnRegister()
    {
        DispatchToContext(GeneratorEvents.RequestGenerate);
        OnView(GeneratorEvents.ExitToEditor, Exit);
        OnContext(GeneratorEvents.RequestGenerate, () => hasGenerated = true);
        OnContext(GeneratorEvents.GenerationComplete, ShowCourse);

        // The working level is on show until a generated one takes its place.
        dispatcher.Dispatch(EditorEvents.RequestLoad, LevelFiles.WorkingLevel);
    }

    void ShowCourse()
    {
        // The piece placed last leads to the container, whose children are the whole course. This
        // relies on that piece still being alive when GenerationComplete arrives.
        var pieces = levelInfoModel.currentPiece!.Parent!.Children;
        // A short course is viewed at its middle: 12 pieces give index 6, 100 give index 9.
        dispatcher.Dispatch(CameraEvent.FocusToTarget, pieces[Math.Min(PieceInView, pieces.Count / 2)]);
        Notices.Say($"Built {pieces.Count} pieces.");
    }

    void Exit()
    {
        // When the save fails the event is not passed on, so the generator stays open with its
        // course.
        if (!hasGenerated || levelInfoModel.TrySave())
            dispatcher.Dispatch(GeneratorEvents.ExitToEditor);
    }
}
