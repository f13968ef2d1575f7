namespace Torvan.Previews.Harness;

/// <summary>Names the preview and its keys on a strip across the top of the window, for which the screens make room.</summary>
public sealed class KeyLegend : Component
{
    const int CanvasOrder = 30;
    const float Height = 24, TextSize = 14;

    public static SceneObject Build() => UiNode.Create(nameof(KeyLegend), new Canvas { Order = CanvasOrder, ReservedTop = Height },
        Theme.Row(new KeyLegend(), new Image { Colour = Theme.Ink }).Spaced(22).Sized(0, Height).Wide().At(Anchors.Top));

    protected override void OnStart()
    {
        Object.Add(Theme.Text(TextSize, Theme.Muted, Object.Root.Name));
        foreach (var (key, meaning) in ((PreviewContext)Object.GetInParents<Bootstrap>()!.Context!).Keys)
            Object.Add(Theme.Row(Theme.Text(TextSize, Theme.Gold, key), Theme.Text(TextSize, text: meaning)).Spaced(6));
    }
}
