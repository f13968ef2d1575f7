/*
 * Registers the templates that driving needs: each car design in the vehicles archive, a preview
 * for each control type and the vehicle settings, every one passed as a delegate, and returns the
 * catalogue for chaining.
 */
using Torvan.Art.Cars;
using Torvan.Game.Driving.Controls;
using Torvan.Game.Driving.Tuning;

namespace Torvan.Game.Driving;

static class DrivingContent
{
    public static Catalogue AddDriving(this Catalogue catalogue)
    {
        foreach (var design in CarDesigns.All)
            catalogue.InArchive(AssetBundleNames.Vehicles).AddTemplate(design.Name, () => CarTemplate.Build(design));
        foreach (var type in Enum.GetValues<ControlType>())
            catalogue.AddTemplate($"GUI/Controls/ControllerType{type}", () => ControlSchemes.BuildPreview(type));
        return catalogue.AddTemplate(VehicleSettingsController.TemplatePath, VehicleSettingsController.Build);
    }
}
