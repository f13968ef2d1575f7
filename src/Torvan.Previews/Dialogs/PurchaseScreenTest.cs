/*
 * Opens the purchase panel with the question of the confirm preview, put to another panel.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Dialogs;

public sealed class PurchaseScreenTestBootstrap : PreviewBootstrap<PurchaseScreenTestContext>;

public sealed class PurchaseScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate(PanelsBindings.Purchase);
        StartWith<InitPurchaseScreenTestCommand>("buy a car");
    }
}

public sealed class InitPurchaseScreenTestCommand() : QuestionCase(GameElement.PurchasePanel)
{
    protected override void Write()
    {
        AskToBuyCar();
        // Must follow AskToBuyCar, which writes the common confirm text to this same label.
        screenModel.ButtonLabel = "1000";
    }
}
