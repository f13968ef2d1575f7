using Torvan.Game.Panels.Dialogs;

namespace Torvan.Previews.Dialogs;

public sealed class RewardScreenTestBootstrap : PreviewBootstrap<RewardScreenTestContext>;

public sealed class RewardScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate<RewardPanelView, RewardPanelMeditor>();
        StartWith<InitRewardScreenTestCommand>("open again");
    }
}

public sealed class InitRewardScreenTestCommand() : CannedCase(GameElement.RewardPanel)
{
    protected override void Write() => (screenModel.Description, screenModel.OnConfirm) = ("150", Logging("ok"));
}
