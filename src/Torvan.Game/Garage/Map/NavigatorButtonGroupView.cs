namespace Torvan.Game.Garage.Map;

/// <summary>
/// The page bar. Near the map's ends it shows the page itself. Where the map has more pages than the bar has buttons,
/// those in between share the middle one, from which a drag pulls the highlight and to which it walks back.
/// </summary>
public sealed class NavigatorButtonGroupView : View
{
    // The camera's lags at which the highlight is pulled one button further.
    const float deltaTreshold = 1, NearDelta = 5.5f, FarDelta = 8.5f, maxDelta = 10;
    const float FirstStepTime = .1f, StepSlowing = .05f;

    // The last page that the camera can reach is highlighted this many buttons before the bar's end, so those are not shown.
    const int SpareButtons = 2;

    List<MapNavigationButtonView> mapNavigationButtons = [];
    Routine? walk;

    public RouteCamera? routeCamera { get; set; }

    public static SceneObject Build(int shownButtons)
    {
        var buttons = Modelling.Each(shownButtons + SpareButtons, MapNavigationButtonView.Build);
        Array.ForEach(buttons[shownButtons..], spare => spare.Active = false);
        return Theme.Pill([new NavigatorButtonGroupView(), .. buttons]).Named("PageBar").Spaced(0).Padded(6, 0).Sized(0, 30).Blocking();
    }

    public int GetMiddleIndex() => mapNavigationButtons.Count / 2;

    /// <summary>Where the highlight comes to rest.</summary>
    public int GetFinalTargetIndex()
    {
        if (routeCamera == null || IsMidway(routeCamera))
            return GetMiddleIndex();
        int page = routeCamera.GetPageNumber();
        return page < GetMiddleIndex() ? page : page + mapNavigationButtons.Count - routeCamera.GetTotalPage() - SpareButtons;
    }

    public int GetPagingFactor(int page) => page - GetFinalTargetIndex();

    public void DeselectAllButThis(MapNavigationButtonView button)
    {
        foreach (var other in mapNavigationButtons)
        {
            if (other != button)
                other.Deselect();
        }
        button.Select();
    }

    public void AnimateToCenter(MapNavigationButtonView button)
    {
        walk?.Stop();
        walk = StartRoutine(Walk(mapNavigationButtons.IndexOf(button), GetFinalTargetIndex()));
    }

    public void OnRouteCameraInitialized() => OnRouteMovedWithTouch(0);

    /// <param name="delta">How far the camera lags behind the drag.</param>
    public void OnRouteMovedWithTouch(float delta)
    {
        if (routeCamera == null)
            return;
        int pull = MathF.Abs(delta) switch { > maxDelta => 4, > FarDelta => 3, > NearDelta => 2, >= deltaTreshold => 1, _ => 0 };
        if (!IsMidway(routeCamera))
            Request(GetFinalTargetIndex());
        else if (pull > 0)
            Request(GetMiddleIndex() + pull * MathF.Sign(delta));
    }

    protected override void OnStart()
    {
        mapNavigationButtons = [.. Object.Children.Select(child => child.Require<MapNavigationButtonView>())];
        mapNavigationButtons[GetMiddleIndex()].Select();
    }

    bool IsMidway(RouteCamera camera) => camera.GetPageNumber() >= GetMiddleIndex() && camera.GetPageNumber() <= camera.GetTotalPage() - GetMiddleIndex();

    void Request(int index) => dispatcher.Dispatch(
        NavigationButtonEvents.OnNavigationRequestedFromCamera, mapNavigationButtons[Math.Clamp(index, 0, mapNavigationButtons.Count - 1)]);

    IEnumerator<Wait> Walk(int at, int target)
    {
        for (int step = 0; at != target; step++)
        {
            yield return Wait.Seconds(FirstStepTime + StepSlowing * step);
            mapNavigationButtons[at].Deselect();
            at += Math.Sign(target - at);
            mapNavigationButtons[at].Select();
        }
    }
}

public sealed class NavigationButtonGroupMediator : EventMediator<NavigatorButtonGroupView>
{
    public override void OnRegister()
    {
        OnView(NavigationButtonEvents.OnNavigationRequestedFromCamera, e => Highlight(e.As<MapNavigationButtonView>()));
        OnContext(NavigationButtonEvents.OnNavigationButtonClicked, e => TurnTo(e.As<MapNavigationButtonView>()));
        OnContext(RouteCameraEvents.MovedWithTouch, e => view.OnRouteMovedWithTouch(e.As<float>()));
        OnContext(RouteCameraEvents.OnRouteCameraInit, e => Meet(e.As<RouteCamera>()));
    }

    void Meet(RouteCamera camera)
    {
        if (view.routeCamera != null)
            return;
        view.routeCamera = camera;
        view.OnRouteCameraInitialized();
    }

    void TurnTo(MapNavigationButtonView button)
    {
        dispatcher.Dispatch(RouteCameraEvents.RequestMoveToNextPage, view.GetPagingFactor(button.pagingFactor));
        Highlight(button);
    }

    void Highlight(MapNavigationButtonView button)
    {
        view.DeselectAllButThis(button);
        view.AnimateToCenter(button);
    }
}
