using Torvan.Game.Driving.Controls.Pedals;

namespace Torvan.Game.Driving.Controls.Nitro;

/// <summary>Each carries the pointer event, or nothing for the key.</summary>
public enum NosPedalEvent { Pressed, Released }

public enum NosUIEvents { UpdateVehicleSpecificNosProperties }

/// <summary>The nitro button, and the tank around it that fills by itself.</summary>
[ProcessWide]
public sealed class NosView : BasePedalView
{
    /// <summary>The share of the tank that a press needs.</summary>
    public const float LeastShare = .25f;

    static readonly Colour NosActiveColor = Theme.Cyan, NosPassiveColor = Theme.Muted;

    float colorLerpTimer = 1;
    bool changedRecently;

    /// <summary>In tank units. It outlives the button, so that a pause neither fills nor spills it.</summary>
    public static float CurrentNosAmount { get; set; }

    public float Capacity { get; set; } = 40;

    /// <summary>Tank units a frame.</summary>
    public float NosRefillRate { get; set; } = .15f;

    public required Image FillImage { get; init; }

    public required SceneObject FullNosBackground { get; init; }

    public required ClipPlayer AttractNosAnimation { get; init; }

    public RigidBody? mVehicleRigidbody { get; set; }

    public bool IsReady => CurrentNosAmount >= LeastShare * Capacity;

    public override void OnPointerExit(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) => Press(pointer);

    public override void Press(PointerEvent? pointer)
    {
        if (IsReady && !(mVehicleRigidbody?.Velocity.Length() > VehicleController.NitroSpeedLimit))
            base.Press(pointer);
    }

    public void Attract()
    {
        if (!AttractNosAnimation.IsPlaying)
            AttractNosAnimation.Play();
    }

    protected override void OnStateChanged(PointerEvent? pointer) => dispatcher.Dispatch(State ? NosPedalEvent.Pressed : NosPedalEvent.Released, pointer);

    protected override void OnStart()
    {
        dispatcher.Dispatch(NosUIEvents.UpdateVehicleSpecificNosProperties);
        changedRecently = IsReady;
        Show();
    }

    protected override void OnUpdate()
    {
        colorLerpTimer = Maths.Clamp01(colorLerpTimer + Time.Delta);
        if (IsReady != changedRecently)
            (changedRecently, colorLerpTimer) = (IsReady, 0);
        if (CurrentNosAmount < Capacity)
            CurrentNosAmount += NosRefillRate;
        Show();
    }

    void Show()
    {
        FullNosBackground.Active = CurrentNosAmount >= Capacity;
        FillImage.Sprite = ControlSprites.TankFill(CurrentNosAmount / Capacity, glows: changedRecently);
        FillImage.Colour = Colour.Lerp(NosPassiveColor, NosActiveColor, changedRecently ? colorLerpTimer : 1 - colorLerpTimer);
        PedalReleasedImage.Rect().Opacity = changedRecently ? 1 : .55f;
    }
}

public sealed class NosMediator : CarControlMediator<NosView>
{
    const float DrainPerFrame = .5f, Empty = .01f;

    public override void OnRegister()
    {
        // The HUD outlasts a run by a moment, in which nitro would outpull the brakes at the finish or light up a wreck.
        OnView(NosPedalEvent.Pressed, () => Burn(gameModel.IsUnderWay));
        OnView(NosPedalEvent.Released, () => Burn(false));
        OnView(NosUIEvents.UpdateVehicleSpecificNosProperties, FindCar);
        OnContext(GameEvent.AttractNosButton, view.Attract);
        OnContext(GameEvent.NosCollected, () => NosView.CurrentNosAmount = view.Capacity);
        base.OnRegister();
    }

    // A pause takes the button away while it is held.
    public override void OnRemove()
    {
        if (view.State)
            Burn(false);
    }

    protected override void OnCarFound(VehicleController car) =>
        (view.mVehicleRigidbody, view.Capacity, view.NosRefillRate) = (car.Body, car.nosTankCapacity, car.nosRefillRate);

    protected override void OnUpdate()
    {
        if (gameModel.State != GameState.Playing)
            return;
        if (Keyboard.WentDown(Key.Space))
            view.Press(null);
        else if (Keyboard.WentUp(Key.Space))
            view.Release(null);
        if (view.State)
            NosView.CurrentNosAmount -= DrainPerFrame;
        if (NosView.CurrentNosAmount < Empty)
            view.Release(null);
    }

    void Burn(bool isOn)
    {
        dispatcher.Dispatch(isOn ? CarExhaustEvents.RequestPlayExhaustAnim : CarExhaustEvents.RequestStopExhaustAnim);
        controller?.nosInput = isOn ? 1 : 0;
    }
}
