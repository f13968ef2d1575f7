using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.RateUs;

namespace Torvan.Previews.Dialogs;

public sealed class RateUsScreenTestBootstrap : PreviewBootstrap<RateUsScreenTestContext>;

public sealed class RateUsScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate<RateUsPanelView, RateUsPanelMediator>();
        Mediate<RewardPanelView, RewardPanelMeditor>();
        StartWith<InitRateUsScreenTestCommand>("open again");
    }
}

public sealed class InitRateUsScreenTestCommand() : CannedCase(GameElement.RateUsPanel);
