/*
 * Opens the alert panel with error texts: the "try later" case at start and on "1", the lost
 * connection on "2". A case passes only its two text keys to AlertCase, whose Write runs after the
 * loading screen and before the panel is asked for.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Dialogs;

public sealed class AlertScreenTestBootstrap : PreviewBootstrap<AlertScreenTestContext>;

public sealed class AlertScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate(PanelsBindings.Alert);
        StartWith<InitAlertScreenTestCommand>("try later");
        OnKey<NoConnectionAlertCommand>("2", "no connection");
    }
}

public abstract class AlertCase(string titleKey, string descriptionKey) : CannedCase(GameElement.AlertPanel)
{
    protected override void Write()
    {
        screenModel.Fill(titleKey, descriptionKey, DialogIcons.Error);
        screenModel.OnConfirm = Logging("Ok.");
    }
}

public sealed class InitAlertScreenTestCommand() : AlertCase("TryLaterTitle", "TryLaterDescription");

public sealed class NoConnectionAlertCommand() : AlertCase("NoConnection", "NoConnectionDescription");
