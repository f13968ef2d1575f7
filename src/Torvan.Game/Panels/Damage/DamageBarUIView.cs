/*
 * Shows the car's remaining health on a slider that can blink and fade. The mediator takes health
 * as maximum damage less the car's damage, writes it to the slider and decides whether it blinks.
 * The view runs both effects: blinking switches the slider's object on and off, while fading
 * lowers the whole view's opacity.
 */
namespace Torvan.Game.Panels.Damage;

/// <summary>The health that the car has left.</summary>
public sealed class DamageBarUIView : View
{
    const float BlinkTime = .5f, FadeDelay = 2, FadeStepTime = .02f;
    const int FadeSteps = 30;

    Routine? blinking, fading;

    public Slider damageSlider { get; } = Theme.Gauge(180, Tone.Red);

    public static SceneObject Build()
    {
        var view = new DamageBarUIView();
        return Theme.Pill(view, Theme.Symbol(Icon.Wrench, 24), UiNode.Create("Slot", view.damageSlider).Sized(180, 22));
    }

    public void ShowBar()
    {
        fading?.Stop();
        this.Rect().Opacity = 1;
    }

    public void HideBar()
    {
        fading?.Stop();
        fading = StartRoutine(HideBarWithAnim());
    }

    public void StartAnimation()
    {
        StopAnimation();
        blinking = StartRoutine(Blink());
    }

    public void StopAnimation()
    {
        blinking?.Stop();
        // Blinking may be cut off in a hidden phase, so the slider is switched on again here.
        damageSlider.Object.Active = true;
    }

    IEnumerator<Wait> Blink()
    {
        // The first pass switches on a slider that is already on, so it first vanishes after two
        // waits, one second in.
        for (bool shown = true; ; shown = !shown)
        {
            yield return Wait.Seconds(BlinkTime);
            damageSlider.Object.Active = shown;
        }
    }

    IEnumerator<Wait> HideBarWithAnim()
    {
        yield return Wait.Seconds(FadeDelay);
        // Steps 30 down to 0 take the opacity from 1 to 0 in about .6 seconds; step 15 gives .5.
        for (int step = FadeSteps; step >= 0; step--)
        {
            this.Rect().Opacity = step / (float)FadeSteps;
            yield return Wait.Seconds(FadeStepTime);
        }
    }
}

/// <summary>Blinks the bar when one more hit would wreck the car.</summary>
[Dormant("The damage bar, which no context binds.")]
public sealed class DamageBarUIMediator : EventMediator<DamageBarUIView>
{
    const float SlideTime = .6f, HideDelay = 2;

    Routine? hiding;

    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    VehicleStateVo Car => playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id)!;

    int Health => GameConfig.MaxCarDamage - Car.Damage;

    public override void OnRegister()
    {
        view.ShowBar();
        (view.damageSlider.Max, view.damageSlider.Value) = (GameConfig.MaxCarDamage, Health);
        WarnOfLastHit();
    }

    [Dormant("The damage bar, which no context binds.")]
    public void OnDamageTaken()
    {
        view.ShowBar();
        // Negative damage would put Health above the slider's maximum, so it is raised to 0 before
        // Health is read.
        Car.Damage = Math.Max(Car.Damage, 0);
        Tween.Value(this, view.damageSlider.Value, Health, SlideTime, health => view.damageSlider.Value = health);
        hiding?.Stop();
        WarnOfLastHit();
    }

    /// <summary>
    /// HideBar waits two seconds of its own, so the fade begins four seconds after this call. The
    /// routine is kept so that a new hit can cancel it.
    /// </summary>
    public void HideBarDelayed() => hiding = After(Wait.Seconds(HideDelay), view.HideBar);

    void WarnOfLastHit()
    {
        if (Health == 1)
            view.StartAnimation();
        else
            view.StopAnimation();
    }
}
