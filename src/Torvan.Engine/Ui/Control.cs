namespace Torvan.Engine.Ui;

/// <summary>A widget that the player works, with its hover, pressed and disabled looks.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>False for a control that shows its state in colours of its own, such as the open tab.</summary>
    public bool GreysWhenDisabled { get; init; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    internal Look Look => !Interactable
        ? GreysWhenDisabled ? new(.85f, .9f, .85f) : Look.Plain
        : new(1, IsPressed && IsHovered ? .9f : IsHovered ? 1.1f : 1, 0);

    /// <summary>How far down it is drawn.</summary>
    internal virtual float Depression => 0;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public virtual void OnDrag(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerClick(PointerEvent pointer) { }

    protected internal override void OnDisable() => IsHovered = IsPressed = false;
}

public sealed class Button(Action? onClick = null) : Control
{
    internal override float Depression => IsPressed && IsHovered ? 3 : 0;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            onClick?.Invoke();
    }
}

/// <param name="mark">Shown while it is on.</param>
public sealed class Toggle(SceneObject mark) : Control
{
    /// <summary>Raised when the player changes it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
