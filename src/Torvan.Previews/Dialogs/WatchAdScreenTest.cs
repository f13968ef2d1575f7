/*
 * Opens the panel that offers a rewarded ad; accepting it only logs a line.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Dialogs;

public sealed class WatchAdScreenTestBootstrap : PreviewBootstrap<WatchAdScreenTestContext>;

public sealed class WatchAdScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate(PanelsBindings.WatchAd);
        StartWith<InitWatchAdScreenTestCommand>("open again");
    }
}

public sealed class InitWatchAdScreenTestCommand() : CannedCase(GameElement.WatchAdPanel)
{
    protected override void Write()
    {
        // Comes before the assignment, as clearing afterwards would take the new callback too.
        screenModel.ClearCallbacks();
        screenModel.OnConfirm = Logging("show rewarded ad");
    }
}
