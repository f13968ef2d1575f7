using Torvan.Game.Driving.Controls.Nitro;
using Torvan.Game.Driving.Controls.Pedals;
using Torvan.Game.Driving.Controls.Steering;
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
        Mediate<HudScreenView, HudScreenMediator>();
        Mediate<BrakeView, BrakeMediator>();
        Mediate<ThrottleView, ThrottleMediator>();
        Mediate<ReverseView, ReverseMediator>();
        Mediate<SteerView, SteerMediator>();
        Mediate<AccSteerView, AccSteerMediator>();
        Mediate<ButtonSteeringView, ButtonSteeringMediator>();
        Mediate<NosView, NosMediator>();
    }
}
