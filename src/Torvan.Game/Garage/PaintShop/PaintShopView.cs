using Torvan.Game.Core.UiKit;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.PaintShop;

/// <summary>The paint tab: a grid of swatches, and a button for the one that is tried but not owned.</summary>
public sealed class PaintShopView : View
{
    const int Columns = 4;

    public List<VehicleColorButton> ColorButton { get; } = [];

    /// <summary>For what is shown under the swatches only until the next purchase or the closing of the tab.</summary>
    public AutoAlignGridLayoutGroup GridView { get; private set; } = null!;

    /// <summary>The price; the word before it follows the language by itself.</summary>
    public Label BuyButtonText { get; } = Theme.ButtonLabel(26);

    public SceneObject BuyButton { get; private set; } = null!;

    public static SceneObject Build()
    {
        var view = new PaintShopView();
        view.ColorButton.AddRange(Paints.All.Select(paint => VehicleColorButton.Build(view, paint)));
        view.BuyButton = ShopWidgets.BuyButton(view.BuyButtonText, view.OnPaintClick).Object;
        var extras = Theme.Column();
        view.GridView = new(extras);
        return Theme.Screen(view, view.GridView, ShopWidgets.Counter(
            ShopWidgets.Title().Translated("Tab_Paint"),
            Theme.Column(UiNode.Create("Swatches", [new GridLayout(Columns, new(76, 64)) { Spacing = 9 }, .. view.ColorButton]), extras).Spaced(0),
            view.BuyButton));
    }

    public void ChangeColor(VehicleColor vehiclecolor)
    {
        dispatcher.Dispatch(PaintShopEvent.ChangeColor, vehiclecolor);
        dispatcher.Dispatch(PaintShopEvent.ClickColor, vehiclecolor);
        Tick(vehiclecolor.id);
    }

    public void OnPaintClick() => dispatcher.Dispatch(PaintShopEvent.Paint);

    public void FillItems(Inventory inventory) =>
        ColorButton.ForEach(swatch => swatch.IsBought = inventory.HaveItem(ItemType.Paintings, swatch.vehicleColor.id, 1));

    public void RemoveItems() => GridView.RemoveItems();

    public void Tick(string colorId) => ColorButton.ForEach(swatch => swatch.Tick.Active = swatch.vehicleColor.id == colorId);
}
