using Torvan.Art.Cars;
using Torvan.Game.Driving.Cars;

namespace Torvan.Game.Driving;

static class DrivingContent
{
    public static Catalogue AddDriving(this Catalogue catalogue)
    {
        foreach (var design in CarDesigns.All)
            catalogue.InArchive(AssetBundleNames.Vehicles).AddTemplate(design.Name, () => CarTemplate.Build(design));
        return catalogue;
    }
}
