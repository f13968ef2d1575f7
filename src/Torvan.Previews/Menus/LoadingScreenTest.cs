/*
 * Shows the loading screen by itself. The command asks for it directly, since a CannedCase would
 * go by way of the loading screen and ask for it twice.
 */
using Torvan.Game.Panels;

namespace Torvan.Previews.Menus;

public sealed class LoadingScreenTestBootstrap : PreviewBootstrap<LoadingScreenTestContext>;

public sealed class LoadingScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Mediate(PanelsBindings.Loading);
        StartWith<InitLoadingScreenTestCommand>("ask for it again");
    }
}

public sealed class InitLoadingScreenTestCommand : Command
{
    public override void Execute() => dispatcher.ChangeScreen(GameElement.LoadingScreen);
}
