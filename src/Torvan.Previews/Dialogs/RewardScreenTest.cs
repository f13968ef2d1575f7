/*
 * Opens the reward panel with a fixed amount as its description, at start and on "1". Confirming
 * logs a line and gives the player nothing.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Dialogs;

public sealed class RewardScreenTestBootstrap : PreviewBootstrap<RewardScreenTestContext>;

public sealed class RewardScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate(PanelsBindings.Reward);
        StartWith<InitRewardScreenTestCommand>("open again");
    }
}

public sealed class InitRewardScreenTestCommand() : CannedCase(GameElement.RewardPanel)
{
    protected override void Write() => (screenModel.Description, screenModel.OnConfirm) = ("150", Logging("ok"));
}
