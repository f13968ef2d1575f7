using Torvan.Game.Race;
using Torvan.Game.Race.Hud;

namespace Torvan.Previews.Racing;

public abstract class RaceScreensPreviewContext : ScreenPreviewContext
{
    /// <summary>The HUD with the controls of all six schemes, and the tuning panel's button.</summary>
    protected void BindHud()
    {
        HudScreenView.OffersTuning = true;
        BindLevelsAndAnalytics();
        Singleton<ISceneModel, SceneModel>();
        Mediate(RaceBindings.Hud);
    }
}
