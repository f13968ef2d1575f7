/*
 * Weighs the processor's count and clock and a short timed calculation into a score, and sets both
 * the current and the default quality by it. The mediator does this when DetermineQuality arrives
 * on the context, and only while the stored quality is -1; the view's object is destroyed in
 * either case.
 */
using System.Diagnostics;
using Torvan.Game.Core.StartUp;
using Torvan.Platform;

namespace Torvan.Game.Core.Graphics;

public enum QualityEvents { DetermineQuality }

/// <summary>Scores the machine by its processor. The game measures frame rates instead, so no context binds this.</summary>
public sealed class AutoQualitySelectorView : View
{
    public Label? benchmarkScoreText { get; init; }

    /// <summary>In MHz.</summary>
    public float processorFrequency { get; init; } = Device.ProcessorFrequency;
}

[Dormant("A benchmark that chooses the quality; no context binds it and nothing asks for a choice.")]
public sealed class AutoQualitySelectorMediator : EventMediator<AutoQualitySelectorView>
{
    const float processorCountWeight = 5, processorFrequencyWeight = .5f, highQualityPoint = 1000, midQualityPoint = 800;
    const int Sines = 5000;

    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister() => OnContext(QualityEvents.DetermineQuality, () =>
    {
        if (playerModel.Settings.Quality == -1)
            DetermineQualityForDevice();
        Object.Destroy();
    });

    void DetermineQualityForDevice()
    {
        Log.Info(nameof(DetermineQualityForDevice));
        var stopwatch = Stopwatch.StartNew();
        // ToList makes the whole range be computed while the stopwatch runs; a lazy sequence would
        // compute just the one sine that is read.
        Log.Info($"{Enumerable.Range(0, Sines).Select(i => MathF.Sin(i)).ToList()[0]}");
        // Eight processors at 1600 MHz give 40 + 800, and 5000 sines in 50,000 ticks add .1:
        // 840.1, which is Medium. Max keeps a reading of zero ticks from becoming the divisor.
        float score = Environment.ProcessorCount * processorCountWeight + view.processorFrequency * processorFrequencyWeight
            + Sines / (float)Math.Max(stopwatch.ElapsedTicks, 1);

        var chosen = score > highQualityPoint ? Quality.High : score > midQualityPoint ? Quality.Medium : Quality.Low;
        var settings = playerModel.Settings;
        settings.Quality = settings.DefaultQuality = (short)chosen.Level;
        Ultility.SetQualityLevel(settings.Quality);
        view.benchmarkScoreText?.Text = $"{score}";
    }
}
