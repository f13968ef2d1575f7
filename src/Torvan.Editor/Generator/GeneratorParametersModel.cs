namespace Torvan.Editor.Generator;

public enum GeneratorPieceTypes { Straight, Up, Down, Left, Right }

/// <summary>RequestCreatePiece carries a <see cref="GeneratorPieceTypes"/>, and the two bridges their number of spans.</summary>
public enum GeneratorEvents
{
    RequestCreatePiece, RequestStartPiece, RequestFinishPiece, RequestGenerate, ExitToEditor, BuildRopeBridge, BuildBridge, GenerationComplete,
}

/// <summary>Chances are percentages, and angles degrees.</summary>
public sealed class GeneratorParametersModel
{
    /// <summary>The number of random steps.</summary>
    public int roadLenght { get; set; } = 100;

    /// <summary>The chance that a step may be other than straight.</summary>
    public float roughnessPercent { get; set; } = 10;

    public float maxVerticalAngle { get; set; } = 15;

    public float minVerticalAngle { get; set; } = -15;

    public float maxAltitude { get; set; } = 100;

    public float minAltitude { get; set; } = -100;

    /// <summary>The chance that a straight is a decorated one.</summary>
    public float beautificationFactor { get; set; }

    public float bridgeChance { get; set; } = 5;

    public float ropeBridgeChance { get; set; } = 5;

    /// <summary>Build one step a frame, to be watched.</summary>
    public bool asyncCreation { get; set; }
}

static class Chance
{
    public static bool Of(float percent) => percent > Rng.Below(0, 100);
}
