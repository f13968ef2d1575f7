/*
 * Adds up the frame rates of unpaused frames while IsSampling is set, and after about a second
 * hands sum and count to its mediator and moves one quality level up. Sampling starts by itself
 * when no choice is stored, or when the mediator calls StartSampling; the mediator ends it by
 * clearing IsSampling.
 */
using Torvan.Game.Core.StartUp;

namespace Torvan.Game.Core.Graphics;

public enum AutoQualityIdentifierEvents
{
    [Dormant("A second way to start choosing the quality, with a panel that says so; nothing sends it.")]
    IdentifiyQualityLevel,
    QualityLevelChanged,
}

public sealed record QualityData(short QualityLevel, float SampleSum, float SampleCount);

/// <summary>On the first start, measures the frame rate for a second at each quality level in turn.</summary>
public sealed class AutoQualityIdentifierView : View
{
    public const string StoredKey = "QualityIdentifier";

    short qualityLevel;
    float approxTimer, tempSampleSum, tempSampleCount;

    [Inject] public IPlayerModel playerModel { get; init; } = null!;

    public bool IsSampling { get; set; }

    public void StartSampling() => (qualityLevel, approxTimer, tempSampleSum, tempSampleCount, IsSampling) = (0, 0, 0, 0, true);

    protected override void OnStart()
    {
        if (!StoredSettings.Has(StoredKey))
            StartSampling();
    }

    protected override void OnUpdate()
    {
        // A paused game has no frame time to divide by.
        if (!IsSampling || Time.Delta == 0)
            return;
        // With frames of .25 s the timer stands at 1 after four and 1.25 after five, so the sixth
        // finishes a sample of sum 20 and count 5, and is itself counted for the next level.
        if (approxTimer > 1)
            FinishSample();
        tempSampleSum += 1 / Time.Delta;
        tempSampleCount++;
        approxTimer += Time.Delta;
    }

    void FinishSample()
    {
        dispatcher.Dispatch(AutoQualityIdentifierEvents.QualityLevelChanged, new QualityData(qualityLevel, tempSampleSum, tempSampleCount));
        (approxTimer, tempSampleSum, tempSampleCount) = (0, 0, 0);
        // Past the highest level nothing is set, so the quality that the mediator chose stays.
        if (++qualityLevel <= Quality.High.Level)
            Ultility.SetQualityLevel(playerModel.Settings.Quality = qualityLevel);
    }
}
