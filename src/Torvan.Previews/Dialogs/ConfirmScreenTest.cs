/*
 * Shows the confirm panel with three questions: an upgrade, a car and quitting. Each case ends in
 * Ask, which writes the texts, both button labels and both callbacks, so nothing is left over from
 * the case before. The callbacks only write to the log.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Dialogs;

public sealed class ConfirmScreenTestBootstrap : PreviewBootstrap<ConfirmScreenTestContext>;

public sealed class ConfirmScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate(PanelsBindings.Confirm);
        StartWith<InitConfirmScreenTestCommand>("buy an upgrade");
        OnKey<BuyCarConfirmCommand>("2", "buy a car");
        OnKey<QuitAppConfirmCommand>("3", "quit");
    }
}

public abstract class QuestionCase(GameElement panel = GameElement.ConfirmPanel) : CannedCase(panel)
{
    protected void Ask(string title, string description)
    {
        (screenModel.Title, screenModel.Description) = (title, description);
        (screenModel.ButtonLabel, screenModel.CancelButtonLabel) = (Texts.Get("ConfirmButton"), Texts.Get("CancelButton"));
        (screenModel.OnConfirm, screenModel.OnCancel) = (Logging("Buy."), Logging("Cancel."));
    }

    /// <summary>
    /// The catalogue must be loaded before CurrentVehicle is read; on later plays the load is
    /// skipped, since the cars are there already.
    /// </summary>
    protected void AskToBuyCar()
    {
        vehicleModel.LoadCatalogue();
        Ask(vehicleModel.CurrentVehicle.Name.ToUpperInvariant(), Texts.Get("Sure"));
    }
}

public sealed class InitConfirmScreenTestCommand : QuestionCase
{
    protected override void Write()
    {
        // Level and price are drawn anew on each play, so the texts differ from one "1" to the
        // next.
        var (level, price, name) = (Rng.Below(1, 4), Rng.Below(20, 2000), Texts.Get(nameof(UpgradeType.Tires)));
        Ask(Texts.Format("UpgradeBuyTitle", name, level), Texts.Format("UpgradeBuyDescription", name, level, price));
    }
}

public sealed class BuyCarConfirmCommand : QuestionCase
{
    protected override void Write() => AskToBuyCar();
}

public sealed class QuitAppConfirmCommand : QuestionCase
{
    protected override void Write() => Ask(Texts.Get("QuitGame"), Texts.Get("Sure"));
}
