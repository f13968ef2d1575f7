namespace Torvan.Game.Panels.Loading;

/// <summary>The game's name over peaks and clouds: the splash, and the back of the loading screen.</summary>
static class TitleCard
{
    public static SceneObject Build(params ReadOnlySpan<IScenePart> parts) => Theme.Screen(
    [
        new Image(Skyline.Picture),
        Theme.Display(132, outline: Theme.Ink, text: Product.Name.ToUpperInvariant()).At(Anchors.Centre, 0, 130),
        .. parts,
    ]).Blocking();
}
