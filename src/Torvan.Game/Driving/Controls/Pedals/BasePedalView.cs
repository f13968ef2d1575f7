namespace Torvan.Game.Driving.Controls.Pedals;

/// <summary>A control that is held down, by the pointer or by its key, and shows one of two images.</summary>
public abstract class BasePedalView : View, IPointerHandler
{
    bool pointerHolds, keyHolds;

    public required Image PedalReleasedImage { get; init; }

    public required Image PedalPressedImage { get; init; }

    /// <summary>It is held.</summary>
    public bool State { get; protected set; }

    public void SetPedalPressedState() => (PedalPressedImage.Object.Active, PedalReleasedImage.Object.Active) = (true, false);

    public void SetPedalReleasedState() => (PedalPressedImage.Object.Active, PedalReleasedImage.Object.Active) = (false, true);

    /// <summary>Follows the key as it stands, so that one held since before the control was made counts too.</summary>
    public void FollowKey(Key key)
    {
        if (Keyboard.IsDown(key) == keyHolds)
            return;
        keyHolds = !keyHolds;
        if (keyHolds)
            Press(null);
        else if (!pointerHolds)
            Release(null);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        pointerHolds = true;
        Press(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        pointerHolds = false;
        if (!keyHolds)
            Release(pointer);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (pointerHolds)
            OnPointerUp(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) { }

    /// <param name="pointer">Null for a key.</param>
    public virtual void Press(PointerEvent? pointer)
    {
        SetPedalPressedState();
        if (State)
            return;
        State = true;
        OnStateChanged(pointer);
    }

    public virtual void Release(PointerEvent? pointer)
    {
        SetPedalReleasedState();
        if (!State)
            return;
        State = false;
        OnStateChanged(pointer);
    }

    protected virtual void OnStateChanged(PointerEvent? pointer) { }
}
