using static Torvan.Editor.Generator.GeneratorPieceTypes;

namespace Torvan.Editor.Generator;

/// <summary>Decides a course step by step, within limits on slope and altitude. The placement input turns the steps into pieces.</summary>
public sealed class ParametricLevelGeneratorView : View
{
    const float StepAngle = 15, AltitudePerDegree = 30;
    const int MostSpans = 5;

    // A step's own piece, and a large bridge of the most spans with its two ends.
    const int LargestStep = 1 + MostSpans + 2;

    Routine? generation;

    // The turn counts from the last straight. The altitude is an estimate that only the steps up and down change.
    float currentVerticalAngle, currentHorizontalAngle, currentAltitude;

    [Inject] public GeneratorParametersModel parameters { get; init; } = null!;

    public void GenerateLevel()
    {
        generation?.Stop();
        dispatcher.Dispatch(EditorEvents.ClearLevel);
        currentVerticalAngle = currentHorizontalAngle = currentAltitude = 0;
        generation = StartRoutine(Generate());
    }

    IEnumerator<Wait> Generate()
    {
        dispatcher.Dispatch(GeneratorEvents.RequestStartPiece);
        CreatePiece(Straight);
        int pieces = 2;
        for (int step = 0; step < parameters.roadLenght; step++)
        {
            // The level must keep room for the largest step, the turns and slopes that level the course out after it (a step adds
            // at most one), and the finish line, or the placement input refuses the pieces past the limit one by one and the
            // course is left without its end.
            int most = pieces + LargestStep + Closing() + 1 + 1;
            if (most > LevelData.MostPieces)
            {
                Log.Warning($"The course ends after {step} of its {parameters.roadLenght} steps: one more could give the level " + LevelData.TooMany(most));
                break;
            }
            var currentPackage = BuildPackage();
            CreatePiece(Chance.Of(parameters.roughnessPercent) ? Rng.Pick(currentPackage) : Straight);
            pieces++;
            if (Chance.Of(parameters.bridgeChance))
            {
                int spans = Rng.Below(1, MostSpans + 1);
                dispatcher.Dispatch(GeneratorEvents.BuildBridge, spans);
                pieces += spans + 2;
            }
            else if (Chance.Of(parameters.ropeBridgeChance))
            {
                dispatcher.Dispatch(GeneratorEvents.BuildRopeBridge, 1);
                pieces++;
            }
            if (parameters.asyncCreation)
                yield return Wait.EndOfFrame;
        }

        while (currentHorizontalAngle != 0)
            CreatePiece(currentHorizontalAngle > 0 ? Left : Right);
        while (currentVerticalAngle != 0)
            CreatePiece(currentVerticalAngle > 0 ? Down : Up);
        dispatcher.Dispatch(GeneratorEvents.RequestFinishPiece);
        dispatcher.Dispatch(GeneratorEvents.GenerationComplete);
    }

    /// <summary>The steps that level the course out from where it stands: the turn first, then the slope.</summary>
    int Closing() => (int)((MathF.Abs(currentHorizontalAngle) + MathF.Abs(currentVerticalAngle)) / StepAngle);

    /// <summary>The steps that may come next. One that is listed twice is twice as likely.</summary>
    List<GeneratorPieceTypes> BuildPackage()
    {
        List<GeneratorPieceTypes> package = [Straight];
        if (currentHorizontalAngle == 0)
            package.AddRange(Down, Up);
        if (currentVerticalAngle == 0)
            package.AddRange(Left, Right);
        SteerBack(parameters.minAltitude - currentAltitude, Down, Up);
        SteerBack(currentAltitude - parameters.maxAltitude, Up, Down);
        package.RemoveAll(step => step == Up && currentVerticalAngle > parameters.maxVerticalAngle);
        package.RemoveAll(step => step == Down && currentVerticalAngle < parameters.minVerticalAngle);

        Log.Info($"Current V-Angle : {currentVerticalAngle}");
        Log.Info($"Current H-Angle : {currentHorizontalAngle}");
        Log.Info($"Current Altitude : {currentAltitude}");
        return package;

        void SteerBack(float beyondLimit, GeneratorPieceTypes further, GeneratorPieceTypes back)
        {
            if (beyondLimit >= 0)
                package.Remove(further);
            if (beyondLimit > 0)
                package.Add(back);
        }
    }

    void CreatePiece(GeneratorPieceTypes step)
    {
        if (step is Up or Down)
        {
            currentVerticalAngle += step == Up ? StepAngle : -StepAngle;
            currentAltitude += currentVerticalAngle * AltitudePerDegree;
        }
        else
        {
            currentHorizontalAngle = step == Straight ? 0 : currentHorizontalAngle + (step == Right ? StepAngle : -StepAngle);
        }
        dispatcher.Dispatch(GeneratorEvents.RequestCreatePiece, step);
    }
}

public sealed class ParametricLevelGeneratorMediator : EventMediator<ParametricLevelGeneratorView>
{
    static readonly object[] Relayed =
    [
        GeneratorEvents.RequestCreatePiece, GeneratorEvents.RequestFinishPiece, GeneratorEvents.RequestStartPiece,
        GeneratorEvents.GenerationComplete, GeneratorEvents.BuildBridge, GeneratorEvents.BuildRopeBridge, EditorEvents.ClearLevel,
    ];

    public override void OnRegister()
    {
        Array.ForEach(Relayed, DispatchToContext);
        OnContext(GeneratorEvents.RequestGenerate, view.GenerateLevel);
    }
}
