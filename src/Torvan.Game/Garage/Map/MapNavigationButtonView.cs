/*
 * Draws one dot of the page bar and reports clicks on it. A click goes from the view through its
 * mediator to the context, where NavigationButtonGroupMediator moves the camera and the highlight.
 * The dot never selects itself; the bar calls Select and Deselect.
 */
namespace Torvan.Game.Garage.Map;

/// <summary>Both carry the button.</summary>
public enum NavigationButtonEvents { OnNavigationButtonClicked, OnNavigationRequestedFromCamera }

/// <summary>One dot of the page bar.</summary>
public sealed class MapNavigationButtonView(int page) : View
{
    const float SwellTime = .05f, SettleTime = .45f;

    /// <summary>
    /// Shared by all dots, and IsSelected compares against this very instance, so the picture shown
    /// is itself the record of the state.
    /// </summary>
    static readonly Sprite normalImage = Dot(5.5f, Colour.White.WithAlpha(.8f)), selectedImage = Dot(8.5f, Theme.Gold);

    readonly Image image = Theme.Picture(normalImage, 18, 18);

    public int pagingFactor => page;

    public bool IsSelected => image.Sprite == selectedImage;

    public static SceneObject Build(int page)
    {
        var view = new MapNavigationButtonView(page);
        return UiNode.Create($"Page{page}Button", view, new Button(view.OnNavigationButtonClicked), view.image).Sized(32, 30);
    }

    public void OnNavigationButtonClicked() => dispatcher.Dispatch(NavigationButtonEvents.OnNavigationButtonClicked, this);

    /// <summary>
    /// Plays the swell again even on a dot already selected. The running tween is killed first, or
    /// two would write the same scale.
    /// </summary>
    public void Select()
    {
        image.Sprite = selectedImage;
        Tween.Kill(image.Object);
        new Sequence(image.Object).Append(image.Object.TweenScale(1.2f, SwellTime)).Append(image.Object.TweenScale(1, SettleTime));
    }

    public void Deselect()
    {
        // The bar deselects all other dots at each change, and this keeps those already plain from
        // starting a tween.
        if (!IsSelected)
            return;
        image.Sprite = normalImage;
        Tween.Kill(image.Object);
        // The swell may have been cut short above full size, so the scale is eased back to 1.
        image.Object.TweenScale(1, SettleTime);
    }

    static Sprite Dot(float radius, Colour colour) => new(new(18), (canvas, _) => canvas.Fill(Brush.Disc(radius), colour)) { Bleed = 1 };
}

public sealed class MapNavigationButtonMediator : EventMediator<MapNavigationButtonView>
{
    public override void OnRegister() => DispatchToContext(NavigationButtonEvents.OnNavigationButtonClicked);
}
