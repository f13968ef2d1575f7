using Torvan.Art.Cars;
using Torvan.Game.Driving.Cars;

namespace Torvan.Game.Driving;

static class DrivingContent
{
    public static Catalogue AddDriving(this Catalogue catalogue)
    {
        catalogue.InArchive(AssetBundleNames.Vehicles).AddTemplate("Ridgeback", () => CarTemplate.Build(Ridgeback.Design));
        return catalogue;
    }
}
