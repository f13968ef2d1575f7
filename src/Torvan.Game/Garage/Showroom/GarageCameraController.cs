namespace Torvan.Game.Garage.Showroom;

/// <summary>Turns a pivot as the player drags, and slides it aside for the tabs that need room.</summary>
public sealed class GarageCameraController(SceneObject centerOfCar) : View
{
    const float TurnTime = 2, SlideTime = 2, ReleaseDelay = 1;

    float yaw;
    bool dragging;
    Tween? turn;
    Routine? release;

    /// <summary>Degrees for each pixel of a drag to the left.</summary>
    public float xSensitivity { get; init; } = .01f;

    /// <summary>The turn that the pivot is easing to.</summary>
    public float yPhaseTarget { get; private set; }

    /// <summary>The open tab allows dragging.</summary>
    public bool standartMode { get; private set; } = true;

    /// <summary>A popup is open, or a photo is being taken.</summary>
    public bool locked { get; set; }

    /// <summary>Above 0 it also turns back to the first heading, at once.</summary>
    public void MoveToTarget(float target)
    {
        if (target > 0)
            TurnTo(yPhaseTarget = 0);
        centerOfCar.TweenLocalPosition(centerOfCar.LocalPosition with { X = target }, SlideTime).Eased(Ease.OutQuint);
    }

    public void FocusObject()
    {
        Halt();
        standartMode = false;
    }

    public void OnPopupOpened() => locked = true;

    public void OnPopupClosed() => locked = false;

    public void Release()
    {
        Halt();
        release = After(Wait.Seconds(ReleaseDelay), () => standartMode = true);
    }

    protected override void OnLateUpdate()
    {
        dragging = Mouse.WentDown() ? !Mouse.IsOverUi : dragging && Mouse.IsDown();
        if (!dragging || Mouse.WentDown() || locked || !standartMode || Mouse.Delta == default)
            return;
        yPhaseTarget -= Mouse.Delta.X * xSensitivity;

        // An angle rather than a rotation, which would take the short way back after a long drag.
        turn?.Kill();
        turn = Tween.Value(centerOfCar, yaw, yPhaseTarget, TurnTime, TurnTo).Eased(Ease.OutQuint);
    }

    void TurnTo(float degrees) => centerOfCar.LocalEulerAngles = new(0, yaw = degrees, 0);

    void Halt()
    {
        Tween.Kill(centerOfCar);
        release?.Stop();
        yPhaseTarget = yaw;
    }
}

public sealed class GarageCameraMediator : EventMediator<GarageCameraController>
{
    const float Aside = 1;

    public override void OnRegister()
    {
        OnContext(GameEvent.CameraFocus, view.FocusObject);
        OnContext(ScreenEvent.OpenTab, Shift);
        OnContext(PopupEvents.PopupOpened, view.OnPopupOpened);
        OnContext(PopupEvents.PopupClosed, view.OnPopupClosed);
        OnContext(GameEvent.LockGarageCamera, () => view.locked = true);
        OnContext(GameEvent.UnlockGarageCamera, () => view.locked = false);
    }

    void Shift(Event e)
    {
        bool needsRoom = e.Data is ShopType.Paint or ShopType.Vinyl;
        if (needsRoom)
            view.FocusObject();
        else
            view.Release();
        view.MoveToTarget(needsRoom ? Aside : 0);
    }
}
