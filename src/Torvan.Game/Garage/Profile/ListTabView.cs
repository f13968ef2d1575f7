/*
 * Gives the list pages of the profile screen their shared parts: a scrolling column, rows with a
 * coloured background, and icons found by name. A derived view calls BuildPage once and AddRow for
 * each entry.
 */
using Torvan.Game.Core.UiKit;

namespace Torvan.Game.Garage.Profile;

/// <summary>A page of rows in alternating colours.</summary>
public abstract class ListTabView : View
{
    static readonly Colour ItemColorOdd = Theme.Ink.WithAlpha(.7f), ItemColorEven = Theme.Ink.WithAlpha(.25f);

    public SceneObject Content { get; } = Theme.Column().Spaced(0);

    /// <summary>Where the sprite of a kind of reward, or of a country's flag, is found.</summary>
    public static string IconPathOf(string name) => DialogIcons.PathOf(name.ToLowerInvariant() + "Icon");

    /// <summary>
    /// Assigns the sprite and turns the image off when none was found, so no empty picture is
    /// drawn.
    /// </summary>
    public static void ShowIcon(Image image, string name) => image.Enabled = (image.Sprite = Resources.Sprite(IconPathOf(name))) != null;

    public static SceneObject Row(float height, params ReadOnlySpan<IScenePart> parts) =>
        Theme.Row(parts).Padded(20, 0).Spaced(16).Sized(0, height).Wide().With(new Image(Sprites.Rounded(14)));

    public void Clear() => Content.ClearChilds();

    protected SceneObject BuildPage() => MenuPage.List(Content, ProfileScreenView.PageHeight).With(this).Object;

    protected T AddRow<T>(T row) where T : Component
    {
        // The count already includes the new row, so the first row takes the odd colour. Require
        // needs the background image that Row puts on the row's object.
        Content.Add(row).Object.Require<Image>().Colour = Content.Children.Count % 2 == 1 ? ItemColorOdd : ItemColorEven;
        return row;
    }
}
