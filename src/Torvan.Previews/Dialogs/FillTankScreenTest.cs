/*
 * Opens the fuel panel with a price drawn at random on the button, so that "1" shows another one.
 * Confirming and cancelling log a line each, and neither fills the tank.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Dialogs;

public sealed class FillTankScreenTestBootstrap : PreviewBootstrap<FillTankScreenTestContext>;

public sealed class FillTankScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate(PanelsBindings.FillTank);
        StartWith<InitFillTankScreenTestCommand>("another price");
    }
}

public sealed class InitFillTankScreenTestCommand() : CannedCase(GameElement.FillTankPanel)
{
    protected override void Write()
    {
        screenModel.ButtonLabel = Rng.Below(10, 150).ToString();
        (screenModel.OnConfirm, screenModel.OnCancel) = (Logging("buy fuel command"), Logging("return to garage if level start"));
    }
}
