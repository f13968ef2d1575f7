namespace Torvan.Game.Garage;

/// <summary>What the pages that open from the garage have in common.</summary>
static class MenuPage
{
    public const float Width = 860, InnerWidth = Width - 64;

    /// <summary>A card before peaks and clouds, since the garage's set is put away meanwhile.</summary>
    public static SceneObject Build(View view, string titleKey, Action onBack, params ReadOnlySpan<IScenePart> rows) => Theme.Screen(
        view,
        new Image(Skyline.Picture),
        Theme.Card(Theme.Heading().Translated(titleKey), Tone.Red, Width, rows),
        Theme.IconButton(Icon.Left, onBack).Named("BackButton").At(Anchors.TopLeft, Theme.Margin, -20)).Blocking();

    /// <summary>A list that leaves room for its scroll bar.</summary>
    public static ScrollView List(SceneObject rows, float height) => Theme.Scroll(InnerWidth, height, rows.Padded(14, 0).Sized(InnerWidth, 0));

    public static void GoBack(this Mediator page)
    {
        page.dispatcher.ChangeScreen(GameElement.Back);
        page.dispatcher.Play(AudioClipType.Click);
        page.Object.Destroy();
    }
}
