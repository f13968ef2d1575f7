using System.Diagnostics.CodeAnalysis;

namespace Torvan.Game.Garage.Dressing;

/// <summary>Paints a car's body.</summary>
public sealed class VehicleColorController : View
{
    static readonly VehicleColor NoColor = new("", Colour.Clear, 0);

    public IReadOnlyList<VehicleColor> Colors { get; init; } = Paints.All;

    public Material? colorMaterial { get; init; }

    /// <summary>The factory paint.</summary>
    public VehicleColor? defaultColor { get; set; }

    public VehicleColor GetItem(string id) => Colors.FirstOrDefault(color => color.id == id) ?? NoColor;

    /// <param name="animate">Makes no difference: a paint goes on at once.</param>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "ChangeColorById passes its own on; a paint goes on at once, so neither reads it.")]
    public void ChangeColor(VehicleColor vehicleColor, bool animate = false) => colorMaterial?.Paint = vehicleColor.realColor;

    public void ChangeColorById(string colorId, bool animate = false) => ChangeColor(GetItem(colorId), animate);

    /// <summary>Only the paint's own: a popup that is growing meanwhile must go on.</summary>
    public void KillPaintingTweens() => Tween.Kill(this);
}

/// <summary>Keeps a car in its saved paint, but for the paint tab's previews.</summary>
public sealed class VehicleColorControllerMediator : EventMediator<VehicleColorController>
{
    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        OnContext(GameEvent.CarLoaded, ShowSavedPaint);
        OnContext(PaintShopEvent.ChangeColor, Preview);
        OnContext(PaintShopEvent.PreviewColor, Preview);
        OnContext(PaintShopEvent.EndPreviewColor, EndPreview);
        view.defaultColor ??= view.GetItem(vehicleModel.CurrentVehicle.Color);
        ShowSavedPaint();
    }

    void Preview(Event e) => view.ChangeColor(e.As<VehicleColor>());

    void EndPreview()
    {
        view.KillPaintingTweens();
        ShowSavedPaint();
    }

    void ShowSavedPaint()
    {
        string? saved = playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id)?.Color;
        view.ChangeColorById(string.IsNullOrEmpty(saved) ? view.defaultColor!.id : saved);
    }
}
