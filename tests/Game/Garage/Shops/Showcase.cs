/*
 * Extension methods that return the game, so that clicks can be chained, and others that read the
 * car's look from its materials and active parts.
 */
using Torvan.Game.Garage.Dressing;

namespace Torvan.Tests.Game.Garage.Shops;

/// <summary>What is seen of the car that stands in the scene, and the clicks that the shop tests share.</summary>
static class Showcase
{
    public static HeadlessGame WithCoins(int coins) => HeadlessGame.InGarage(player => player.Coin = coins).Seconds(.6f);

    /// <summary>
    /// The button's name is built from the enum member, so ShopType.Paint clicks PaintTab; renaming
    /// either one breaks the lookup.
    /// </summary>
    public static HeadlessGame OpenTab(this HeadlessGame game, ShopType tab) => game.Click($"{tab}Tab").Seconds(.3f);

    public static HeadlessGame DoubleClick(this HeadlessGame game, string name)
    {
        // The place is looked up once, so the second click lands on the same spot even if the
        // first has hidden or moved the button.
        Vector2 place = game.PlaceOf(name);
        return game.Click(place).Click(place);
    }

    /// <summary>
    /// Single throws unless exactly one paint has this very colour, so two paints of equal colour
    /// would break the tests.
    /// </summary>
    public static string ShownPaint(this HeadlessGame game) => Paints.All.Single(paint => paint.realColor == game.Lacquer().Paint).id;

    public static bool ShowsStripes(this HeadlessGame game) => game.Lacquer().Decal.A > 0;

    /// <summary>As in "Hood:star Roof:bolt".</summary>
    public static string ShownVinyls(this HeadlessGame game) => string.Join(' ',
        from part in game.Car.GetAllInChildren<VinylPart>()
        where part.Object.ActiveInHierarchy
        select $"{part.Object.Name}:{VehicleVinyl.All.Single(vinyl => vinyl.decalImage == part.Object.Require<MeshRenderer>().Material.Texture).id}");

    static Material Lacquer(this HeadlessGame game) => game.Car.GetInChildren<VehicleColorController>()!.Object.Parent!.Require<MeshRenderer>().Material;
}
