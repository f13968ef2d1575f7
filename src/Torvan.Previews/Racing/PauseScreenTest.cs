/*
 * Shows the pause screen alone: its context binds the ad, connection, level and analytics services
 * beside the screen's mediators, and the start command opens it without writing state of its own.
 */
using Torvan.Game.Race;
using Torvan.Game.Services.OlderAds;

namespace Torvan.Previews.Racing;

public sealed class PauseScreenTestBootstrap : PreviewBootstrap<PauseScreenTestContext>;

public sealed class PauseScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Singleton<IAdService, AdService>();
        Singleton<INetConnectionService, DummyConnectionService>();
        BindLevelsAndAnalytics();
        Mediate(RaceBindings.Pause);
        StartWith<InitPauseScreenTestCommand>("open again");
    }
}

public sealed class InitPauseScreenTestCommand() : CannedCase(GameElement.PauseScreen);
