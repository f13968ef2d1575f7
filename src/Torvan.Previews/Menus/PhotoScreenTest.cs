/*
 * Opens the photo screen with the game's own sharing service and a placeholder for the connection.
 * The case sees to the car catalogue before the screen is asked for.
 */
using Torvan.Game.Garage;
using Torvan.Game.Services.Sharing;

namespace Torvan.Previews.Menus;

public sealed class PhotoScreenTestBootstrap : PreviewBootstrap<PhotoScreenTestContext>;

public sealed class PhotoScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Singleton<IShareService, NativeShareService>();
        Singleton<INetConnectionService, TestNetConnectionService>();
        Singleton<IApplicationLogger, ApplicationLogger>();
        Mediate(GarageBindings.Photo, GarageBindings.PhotoEffect);
        StartWith<InitPhotoScreenTestCommand>("open again");
    }
}

public sealed class InitPhotoScreenTestCommand() : CannedCase(GameElement.PhotoScreen)
{
    /// <summary>A shot is reported with the current car, so there must be one.</summary>
    protected override void Write()
    {
        // LoadCatalogue makes the same test itself, so playing the case again loads nothing twice.
        if (vehicleModel.Count == 0)
            vehicleModel.LoadCatalogue();
    }
}
