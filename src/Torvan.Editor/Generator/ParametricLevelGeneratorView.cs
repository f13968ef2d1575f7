using static Torvan.Editor.Generator.GeneratorPieceTypes;

namespace Torvan.Editor.Generator;

/// <summary>Decides a course step by step, within limits on slope and altitude. The placement input turns the steps into pieces.</summary>
public sealed class ParametricLevelGeneratorView : View
{
    const float StepAngle = 15, AltitudePerDegree = 30;
    const int MostSpans = 5;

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
        for (int step = 0; step < parameters.roadLenght; step++)
        {
            var currentPackage = BuildPackage();
            CreatePiece(Chance.Of(parameters.roughnessPercent) ? Rng.Pick(currentPackage) : Straight);
            if (Chance.Of(parameters.bridgeChance))
                dispatcher.Dispatch(GeneratorEvents.BuildBridge, Rng.Below(1, MostSpans + 1));
            else if (Chance.Of(parameters.ropeBridgeChance))
                dispatcher.Dispatch(GeneratorEvents.BuildRopeBridge, 1);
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
