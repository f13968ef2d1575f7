namespace Torvan.Previews.Harness;

/// <summary>Names the preview and its keys along the bottom of the window.</summary>
public sealed class KeyLegend : Component
{
    const int CanvasOrder = 30;
    const float Height = 21, TextSize = 13;

    public static SceneObject Build() => Canvas.Create(nameof(KeyLegend), CanvasOrder,
        Theme.Row(new KeyLegend(), new Image { Colour = Theme.Ink.WithAlpha(.85f) }).Spaced(22).Sized(0, Height).Wide().At(Anchors.Bottom));

    protected override void OnStart()
    {
        Object.Add(Theme.Text(TextSize, Theme.Muted, Object.Root.Name));
        foreach (var (key, meaning) in ((PreviewContext)Object.GetInParents<Bootstrap>()!.Context!).Keys)
            Object.Add(Theme.Row(Theme.Text(TextSize, Theme.Gold, key), Theme.Text(TextSize, text: meaning)).Spaced(6));
    }
}
