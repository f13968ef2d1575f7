using Torvan.Game.Panels;

namespace Torvan.Previews.Menus;

public sealed class SettingsScreenTestBootstrap : PreviewBootstrap<SettingsScreenTestContext>;

public sealed class SettingsScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        BindLevelsAndAnalytics();
        Mediate(PanelsBindings.Settings);
        StartWith<InitSettingsScreenTestCommand>("first values");
    }
}

public sealed class InitSettingsScreenTestCommand() : CannedCase(GameElement.SettingsScreen)
{
    protected override void Write()
    {
        var settings = playerModel.Settings;
        // The language stays the one that the preview was opened in, so that its texts can be checked in each.
        (settings.ControllerType, settings.Volume, settings.Music, settings.Quality, settings.Language) = (ControlType.A, .4f, .7f, 1, Texts.Language.Code);
    }
}
