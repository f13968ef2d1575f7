namespace Torvan.Editor.Placement;

/// <summary>Makes a placed object selectable as a road.</summary>
public sealed class RoadItemSelectingComponent : Component;

/// <summary>Makes a placed object selectable as a coin.</summary>
public sealed class CoinItemSelectingComponent : Component;

/// <summary>Gives a decoration, which need have no collider of its own, something to be clicked by.</summary>
public sealed class DecorationBaseSelector(SceneObject picker) : Component
{
    const float Radius = .4f, Height = .9f;

    static readonly Mesh Pin = new(b =>
    {
        using (b.At(Modelling.RotX(90)))
            b.Lathe(6, Colour.White, new(0, -Radius), new(Radius * .7f, 0), new(0, Radius * .6f));
    });

    /// <summary>Shown only in decoration mode.</summary>
    public SceneObject DecorationPicker => picker;

    public static void AddTo(SceneObject decoration)
    {
        var look = new Material { Tint = Tone.Violet.Top, Glow = .4f };
        var picker = new SceneObject("Picker", new MeshRenderer(Pin) { Material = look, CastsShadow = false }, new SphereCollider(Radius) { IsTrigger = true });
        picker.SetPose(decoration.Position + Modelling.Up(Height), PieceFrame.Level);
        picker.Inactive().SetParent(decoration, keepWorldPose: true);
        decoration.Add(new DecorationBaseSelector(picker));
    }
}

/// <summary>Makes a selected object pulse between green and blue, and gives it its own materials back when it is removed.</summary>
public sealed class SelectedItemComponent : Component
{
    const float PulseRate = 8, Glow = .55f;

    readonly List<(MeshRenderer Renderer, Material Own)> renderers = [];
    readonly Material pulse = new() { Glow = Glow };
    float lightningPhase;

    protected override void OnStart()
    {
        // Glows and decals would turn into solid slabs.
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>().Where(renderer => !renderer.Material.IsBlended))
        {
            renderers.Add((renderer, renderer.Material));
            renderer.Material = pulse;
        }
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        lightningPhase += Time.Delta * PulseRate;
        pulse.Tint = new(0, MathF.Abs(MathF.Sin(lightningPhase)), MathF.Abs(MathF.Cos(lightningPhase)));
    }

    protected override void OnDestroy() => renderers.ForEach(static lit => lit.Renderer.Material = lit.Own);
}

/// <summary>The rectangle from where a box selection began to the pointer.</summary>
public sealed class SelectionBox : Component
{
    const float Border = 2;

    static readonly Colour selectionColor = new(0, .8f, 0, .25f), selectionBorderColor = new(0, .8f, 0);

    public Vector2 mouseSelectionStart { get; set; }

    public static SelectionBox Build() => UiNode.Of(new SelectionBox(), new Image { Colour = selectionColor },
        Edge(Anchors.Top, Vector2.UnitX), Edge(Anchors.Left, Vector2.UnitY), Edge(Anchors.Right, Vector2.UnitY), Edge(Anchors.Bottom, Vector2.UnitX))
        .At(Anchors.BottomLeft).Inactive();

    public bool Holds(Vector3 point, Camera camera)
    {
        Vector3 seen = camera.ToScreen(point);
        Vector2 low = Vector2.Min(mouseSelectionStart, Mouse.Position), high = Vector2.Max(mouseSelectionStart, Mouse.Position);
        return seen.Z >= camera.Near && seen.Z <= camera.Far && Vector2.Clamp(seen.AsVector2(), low, high) == seen.AsVector2();
    }

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        float scale = this.Rect().Canvas!.PixelsPerUnit;
        Vector2 corner = Vector2.Min(mouseSelectionStart, Mouse.Position) / scale;
        this.Shifted(corner.X, corner.Y).Rect().Size = Vector2.Max(Vector2.Abs(Mouse.Position - mouseSelectionStart) / scale, new(Border));
    }

    static Image Edge(Vector2 side, Vector2 along)
    {
        var edge = UiNode.Of(new Image { Colour = selectionBorderColor }).At(side);
        (edge.Rect().Stretch, edge.Rect().Size) = (along, (Vector2.One - along) * Border);
        return edge;
    }
}
