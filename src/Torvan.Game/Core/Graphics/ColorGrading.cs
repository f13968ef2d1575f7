using Torvan.Art.Skies;

namespace Torvan.Game.Core.Graphics;

/// <summary>Grades all that its camera draws. The lowest quality level cannot afford a pass over the whole screen.</summary>
public sealed class ColorGrading : Component
{
    public ScreenEffect postProcessMaterial { get; } = new(ScreenShaders.ColourGrade)
    {
        MinimumQuality = Quality.Medium.Level,
        ["_Saturation"] = .55f,
        ["_Brightness"] = .496f,
        ["_Contrast"] = .52f,
        ["_Reds"] = 1.1f,
        ["_Greens"] = .988f,
        ["_Blues"] = .899f,
    };

    protected override void OnStart() => Object.Require<Camera>().Effects.Add(postProcessMaterial);
}
