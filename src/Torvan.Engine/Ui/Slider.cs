namespace Torvan.Engine.Ui;

/// <summary>A value between two limits, shown by how much of an image is filled. Without a handle it is a gauge and takes no input.</summary>
public sealed class Slider(Image fill, UiRect? handle = null) : Control
{
    /// <summary>Raised when the player moves it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, MathF.Max(Min, Max));
        set => field = WholeNumbers ? MathF.Round(value) : value;
    }

    public float Share => Maths.InverseLerp(Min, Max, Value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (handle == null)
            return;
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        var rect = this.Rect();
        float before = Value;
        Value = Maths.Lerp(Min, Max, rect.ToLocal(pointer.Position).X / rect.ArrangedSize.X + .5f);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected internal override void OnStart() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        fill.Fill = new(Share, 1);
        if (handle != null)
            (handle.Anchor, handle.Pivot) = (new(Share, .5f), Anchors.Centre);
    }
}
