using Torvan.Art.Map;

namespace Torvan.Game.Garage.Map;

/// <summary>Locked: the press began on a control, and drags nothing.</summary>
public enum RouteMoveState { None, Pressed, Locked }

/// <summary>The map's camera. It is dragged sideways, eases towards where it has been sent, and keeps the map's ends out of view.</summary>
public sealed class RouteCamera : View
{
    const float MouseSensitivity = .2f, MomentumCoeff = 2.65f, Smoothing = 6, Depth = -20;

    // A window too wide for this height sees more than a page, rather than markers under the level screen.
    const float LeastHalfHeight = 53;

    Camera camera = null!;
    Vector3 targetPos, downPosition;
    Vector2 lastPosition, lastDeltaPos;
    RouteMoveState routeMoveState;

    /// <summary>Its children are the markers, in level order.</summary>
    public required SceneObject Markers { get; init; }
    public required SceneObject LeftBorder { get; init; }
    public required SceneObject RightBorder { get; init; }

    float PageWidth => 2 * camera.OrthographicSize * camera.Aspect;

    public static Vector3 KeepInRange(Vector3 target) => new(Math.Clamp(target.X, 0, MapLayout.Length), 0, Depth);

    public void Init()
    {
        camera = Object.Require<Camera>();
        (Object.Rotation, routeMoveState) = (Quaternion.Identity, RouteMoveState.None);
        FitWindow();
    }

    /// <param name="unlocked">Looks one step further, to where the level that has just opened lies.</param>
    public void Center(int index, bool unlocked)
    {
        var markers = Markers.Children;
        int level = Math.Clamp(index, 1, markers.Count - 1);
        Vector3 point = markers[level - 1].Position;
        if (level > 1 && unlocked)
            point += point - markers[level - 2].Position;
        Object.Position = point with { Z = Depth };
        targetPos = KeepInRange(point);
    }

    public void GotoNextPage(int pagingFactor) => targetPos.X += PageWidth * pagingFactor;

    /// <summary>The tolerance keeps a sum of whole pages from falling a hair short of its page.</summary>
    public int GetPageNumber() => Math.Clamp((int)(targetPos.X / PageWidth + 1e-5f), 0, GetTotalPage());

    public int GetTotalPage() => (int)((RightBorder.Position.X - LeftBorder.Position.X) / PageWidth);

    public void CalcualteMomentum(float dx, float dy) => targetPos += new Vector3(dx, dy, 0) * MomentumCoeff * Time.Delta;

    protected override void OnUpdate()
    {
        FitWindow();
        dispatcher.Dispatch(RouteCameraEvents.OnRouteCameraInit, this);
        ReadPointer();
        targetPos = KeepInRange(targetPos);
        if (routeMoveState == RouteMoveState.Pressed)
            dispatcher.Dispatch(RouteCameraEvents.MovedWithTouch, targetPos.X - Object.Position.X);
        if (Object.Position != targetPos)
            Object.Position = Maths.Lerp(Object.Position, targetPos, Time.Delta * Smoothing);
        targetPos.X += MathF.Max(camera.ToViewport(LeftBorder.Position).X, 0) - MathF.Max(1 - camera.ToViewport(RightBorder.Position).X, 0);
    }

    void FitWindow() => camera.OrthographicSize = MathF.Max(MapLayout.PageWidth / 2 / MathF.Max(camera.Aspect, .1f), LeastHalfHeight);

    void ReadPointer()
    {
        if (Mouse.WentDown())
        {
            routeMoveState = Mouse.IsOverUi ? RouteMoveState.Locked : RouteMoveState.Pressed;
            (lastPosition, downPosition) = (Mouse.Position, Object.Position);
        }
        Vector2 offset = Mouse.Position - lastPosition;
        if (routeMoveState == RouteMoveState.Pressed && Mouse.IsDown())
            (lastDeltaPos, targetPos) = (offset, downPosition - new Vector3(offset * MouseSensitivity, 0));
        else if (routeMoveState == RouteMoveState.Pressed)
            CalcualteMomentum(lastDeltaPos.X - offset.X, lastDeltaPos.Y - offset.Y);
        if (!Mouse.IsDown())
            routeMoveState = RouteMoveState.None;
    }
}

public sealed class RouteCameraMediator : EventMediator<RouteCamera>
{
    [Inject] public required IPlayerModel playerModel { get; init; }
    [Inject] public required ILevelModel levelModel { get; init; }

    public override void OnRegister()
    {
        view.Init();
        view.Center(playerModel.LastPlayedLevel, levelModel.UnlockLevel);
        OnContext(RouteCameraEvents.RequestMoveToNextPage, e => view.GotoNextPage(e.As<int>()));
        DispatchToContext(RouteCameraEvents.OnRouteCameraInit);
        DispatchToContext(RouteCameraEvents.MovedWithTouch);
    }
}
