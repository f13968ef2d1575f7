/*
 * Opens the control chooser with scheme A written to the player's settings. Since the case writes
 * it on every play, "1" goes back to that scheme after another was chosen.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Menus;

public sealed class ControllersScreenTestBootstrap : PreviewBootstrap<ControllersScreenTestContext>;

public sealed class ControllersScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        BindLevelsAndAnalytics();
        Mediate(PanelsBindings.ControlChooser);
        StartWith<InitControllersScreenTestCommand>("first scheme");
    }
}

public sealed class InitControllersScreenTestCommand() : CannedCase(GameElement.SelectControlScreen)
{
    protected override void Write() => playerModel.Settings.ControllerType = ControlType.A;
}
