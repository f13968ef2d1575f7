/*
 * Opens the rate-us panel, without writing anything to the models first. The reward panel is
 * mediated as well, so it can be shown from here.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Dialogs;

public sealed class RateUsScreenTestBootstrap : PreviewBootstrap<RateUsScreenTestContext>;

public sealed class RateUsScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate(PanelsBindings.RateUs, PanelsBindings.Reward);
        StartWith<InitRateUsScreenTestCommand>("open again");
    }
}

public sealed class InitRateUsScreenTestCommand() : CannedCase(GameElement.RateUsPanel);
