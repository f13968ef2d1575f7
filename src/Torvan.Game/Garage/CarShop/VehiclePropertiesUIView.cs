/*
 * Shows the power and the nitro of the current car on two gauges that run to their new figures,
 * and folds them away while a shop tab other than the cars is open. The mediator refreshes on
 * registering, when a car has loaded and when the car tab opens. Refresh first puts the player's
 * upgrades on the car, then reads the car's values and hands them to InitializeSlider.
 */
namespace Torvan.Game.Garage.CarShop;

/// <summary>The power and the nitro of the car on show.</summary>
public sealed class VehiclePropertiesUIView : View
{
    const float FillTime = .5f, FoldTime = .3f, Width = 236, Most = 100;
    const int Cells = 8;

    readonly Label powerLabel = Theme.Display(21, Theme.Gold, text: "0"), speedLabel = Theme.Display(21, Theme.Cyan, text: "0");
    Tween? powerSliderTween, speedSliderTween;

    public Slider powerSlider { get; } = Theme.CellGauge(Width, Cells, Tone.Amber);

    /// <summary>Shows the nitro.</summary>
    public Slider speedSlider { get; } = Theme.CellGauge(Width, Cells, Tone.Blue);

    public static SceneObject Build()
    {
        var view = new VehiclePropertiesUIView();
        view.powerSlider.Max = view.speedSlider.Max = Most;
        return Theme.Column(view,
            Group(Icon.Bolt, "StatPower", view.powerLabel, view.powerSlider),
            Group(Icon.Flame, "StatNitro", view.speedLabel, view.speedSlider)).Spaced(4).Padded(0, 2);

        // The column made here becomes the slider's parent, which Fold scales, so a gauge folds
        // together with its heading and number.
        static SceneObject Group(Icon icon, string key, Label value, Slider slider) => Theme.Column(
            Theme.Row(Theme.Symbol(icon, 20, value.Colour), Theme.Text(17).Translated(key).AtMost(150), Theme.Spacer(), value).Spaced(8).Sized(Width, 26),
            slider).Spaced(2);
    }

    public void InitializeSlider(float power, float speed)
    {
        // The old fills are ended first, because two running tweens would write to the same slider
        // and label.
        powerSliderTween?.Kill(complete: true);
        speedSliderTween?.Kill(complete: true);
        powerSliderTween = Fill(powerSlider, powerLabel, power);
        speedSliderTween = Fill(speedSlider, speedLabel, speed);
    }

    public void Hide() => Fold(0);

    public void UnHide() => Fold(1);

    /// <summary>
    /// Starts from where the slider stands, so a change of car moves the gauge from the old figure
    /// to the new one. The text is rounded to whole numbers on the way.
    /// </summary>
    Tween Fill(Slider slider, Label label, float to) =>
        Tween.Value(this, slider.Value, to, FillTime, value => (slider.Value, label.Text) = (value, $"{value:0}"));

    void Fold(float scale)
    {
        powerSlider.Object.Parent!.TweenScale(scale, FoldTime);
        speedSlider.Object.Parent!.TweenScale(scale, FoldTime);
    }
}

public sealed class VehiclePropertiesUIMediator : EventMediator<VehiclePropertiesUIView>
{
    /// <summary>Power counts the top speed above this, in metres a second.</summary>
    const float IdleSpeed = 8, PowerPerSpeed = 8;

    [Inject] public required IVehicleModel vehicleModel { get; init; }
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        OnContext(ScreenEvent.OpenTab, OnOpenTab);
        OnContext(ScreenEvent.CloseTab, view.UnHide);
        OnContext(GameEvent.CarLoaded, Refresh);
        Refresh();
    }

    void OnOpenTab(Event e)
    {
        // Event data that is null or of another type also fails this test and hides the gauges.
        if (e.Data is not ShopType.Car)
        {
            view.Hide();
            return;
        }
        view.UnHide();

        // The player may be coming from the upgrades.
        Refresh();
    }

    void Refresh()
    {
        // Nothing to read while no car is loaded; CarLoaded brings another call.
        if (vehicleModel.Vehicle?.Require<VehicleController>() is not { } car)
            return;
        int id = vehicleModel.CurrentVehicle.Id;
        // Must come before the values are read below. A car that the player does not own gets a
        // new record with nothing but its id.
        vehicleModel.SetUpgrades(playerModel.GetVehicleById(id) ?? new(id));
        // A top speed of 18 gives (18 - 8) × 8 = 80 for power, and 20.5 gives 100, the gauge's
        // full length.
        view.InitializeSlider((car.maxSpeedForward - IdleSpeed) * PowerPerSpeed, car.nosTankCapacity);
    }
}
