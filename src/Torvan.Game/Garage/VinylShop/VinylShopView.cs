/*
 * The tab switches between two containers: a list of parts, and a grid of vinyls for the chosen
 * part. Choosing a part opens the grid, and trying a vinyl records it, sends it out as a preview
 * and marks it. The buy button sends that record to the mediator, which does the selling. Each
 * switch of view empties both lists and rebuilds the one to be shown, so Worn has to be set before
 * the first switch.
 */
using Torvan.Game.Core.UiKit;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Garage.Hub;

namespace Torvan.Game.Garage.VinylShop;

/// <summary>The vinyl tab: first the car's parts, then the vinyls for the chosen one.</summary>
public sealed class VinylShopView : View
{
    const int Columns = 4;

    readonly Label partLabel = ShopWidgets.Title().Translated(nameof(VehicleVinylCategories.Hood));
    readonly SceneObject CatergoryListView = Theme.Column().Spaced(8);
    /// <summary>
    /// Null until Build assigns it, so a view must be made through Build and not by its constructor
    /// alone.
    /// </summary>
    AutoAlignGridLayoutGroup GridView = null!;

    public enum ViewModes { CategoryView, VinylItemsView }

    public IReadOnlyList<VehicleVinyl> VinylList { get; } = VehicleVinyl.All;

    public SceneObject CategoryContainer { get; private set; } = null!;

    public SceneObject VinylContainer { get; private set; } = null!;

    public Button BuyButton { get; private set; } = null!;

    /// <summary>What the car wears, to be shown beside each part.</summary>
    public Dictionary<VehicleVinylCategories, string>? Worn { get; set; }

    /// <summary>
    /// FillVinylCategories does not use it, but SetView hands it to FillVinylList, so it must be
    /// set before the grid is opened.
    /// </summary>
    public VehicleVinylCategories selectedCategory { get; set; }

    public VehicleVinylItem? selectedVinylData { get; private set; }

    public static SceneObject Build()
    {
        var view = new VinylShopView();
        // The same columns go to the grid, which is handed the items, and to the row below, which
        // sets the columns side by side.
        SceneObject[] columns = [.. Enumerable.Range(0, Columns).Select(_ => Theme.Column().Spaced(9))];
        view.GridView = new(columns);
        view.BuyButton = ShopWidgets.BuyButton(Theme.Display(26, text: $"{VinylShopMediator.Price}"), view.OnBuyClick);
        view.CategoryContainer = ShopWidgets.Counter(ShopWidgets.Title().Translated("ChoosePart"), view.CatergoryListView);
        view.VinylContainer = ShopWidgets.Counter(
            ShopWidgets.TitleRow(view.partLabel, "PartsButton", view.OnBackClick),
            Theme.Row([view.GridView, .. columns]).Spaced(9).Gathered(Anchors.Top),
            view.BuyButton);
        return Theme.Screen(view, view.CategoryContainer, view.VinylContainer);
    }

    public void OnMediatorRegister()
    {
        selectedCategory = VehicleVinylCategories.Hood;
        SetView(ViewModes.CategoryView);
    }

    public void SetView(ViewModes viewmode)
    {
        // Cleared before either list is filled, since the fill methods only add and would
        // otherwise double the entries.
        RemoveItems();
        CategoryContainer.Active = viewmode == ViewModes.CategoryView;
        VinylContainer.Active = viewmode == ViewModes.VinylItemsView;
        if (viewmode == ViewModes.CategoryView)
            FillVinylCategories();
        else
            FillVinylList(selectedCategory);
    }

    public void FillVinylCategories()
    {
        foreach (var part in Enum.GetValues<VehicleVinylCategories>())
        {
            // A part without a vinyl, or a car that is not owned, yields no picture here and gets
            // the plus icon.
            var worn = VehicleVinyl.ImageOf(Worn?.GetValueOrDefault(part)) ?? Sprites.Icon(Icon.Plus, Theme.Muted);
            CatergoryListView.Add(UiNode.Of(new Button(() => Choose(part)),
                new Image(Sprites.Button(Tone.Slate)),
                Theme.Text(20).Translated($"{part}").AtMost(250).At(Anchors.Left, 18, 2).Named("Text"),
                Theme.Picture(worn, 32, 32).At(Anchors.Right, -14, 2)).Sized(ShopWidgets.CounterWidth - 40, 52).Named($"Part_{part}").Object);
        }
    }

    public void FillVinylList(VehicleVinylCategories category)
    {
        // Changes the translation key rather than the text, so the title stays tied to the part's
        // name in the language in use.
        partLabel.Object.Require<Translate>().SetKey($"{category}");
        foreach (var vinyl in VinylList)
            GridView.AddItem(VehicleVinylButton.Build(vinyl, () => Try(vinyl)));
        // Runs after the buttons exist, to set each highlight. With nothing worn the id is null,
        // which matches no button, so none is lit.
        Mark(Worn?.GetValueOrDefault(category));
    }

    /// <summary>Also forgets the choice, so that nothing is bought that is no longer on show.</summary>
    public void RemoveItems()
    {
        GridView.RemoveItems();
        CatergoryListView.ClearChilds();
        (selectedVinylData, BuyButton.Object.Active) = (null, false);
    }

    public void OnBuyClick()
    {
        // RemoveItems sets the choice to null, so a click without a tried vinyl sends nothing.
        if (selectedVinylData != null)
            dispatcher.Dispatch(VinylShopEvent.Buy, selectedVinylData);
    }

    public void OnBackClick()
    {
        // Leaving the grid drops the try, so the preview has to end as well; the camera rig also
        // returns to rest on this event.
        dispatcher.Dispatch(VinylShopEvent.EndPreviewVinyl);
        SetView(ViewModes.CategoryView);
    }

    void Choose(VehicleVinylCategories part)
    {
        selectedCategory = part;
        // Reads selectedCategory, hence the assignment before it.
        SetView(ViewModes.VinylItemsView);
        dispatcher.Dispatch(VinylShopEvent.OnCategorySelect, part);
    }

    void Try(VehicleVinyl vinyl)
    {
        // The part is stored with the vinyl, so preview and purchase both refer to the part that
        // was chosen at the time of the try.
        selectedVinylData = new(vinyl.decalImage, selectedCategory, vinyl.id);
        dispatcher.Dispatch(VinylShopEvent.PreviewVinyl, selectedVinylData);
        // Offered only if the vinyl differs from the one worn on this part: trying the worn one
        // hides the button, and a bare part offers every vinyl.
        BuyButton.Object.Active = Worn?.GetValueOrDefault(selectedCategory) != vinyl.id;
        Mark(vinyl.id);
    }

    /// <summary>
    /// Sets every button, not just the new one, so the earlier mark goes out in the same pass.
    /// </summary>
    void Mark(string? id) => VinylContainer.GetAllInChildren<VehicleVinylButton>().ForEach(item => item.Highlight.Active = item.id == id);
}

/// <summary>One vinyl of the list.</summary>
public sealed class VehicleVinylButton(string vinylId) : Component
{
    public string id => vinylId;

    public SceneObject Highlight { get; } = Theme.Picture(Sprites.Button(Tone.Blue, border: 3)).Filling().Object;

    public static SceneObject Build(VehicleVinyl vinyl, Action onClick)
    {
        // Kept in a variable because its Highlight must also be placed among the button's children
        // for Mark to have something to show.
        var item = new VehicleVinylButton(vinyl.id);
        return UiNode.Create($"Vinyl_{vinyl.id}", item, new Button(onClick), new Image(Sprites.Button(Tone.Slate)),
            item.Highlight,
            Theme.Picture(vinyl.decalImage, 58, 58).Shifted(0, 3).Named("VinylSprite")).Sized(76, 80);
    }
}
