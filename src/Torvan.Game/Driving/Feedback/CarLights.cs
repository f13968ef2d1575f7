/*
 * Switches the car's lamps by group name. The mediator feeds Switch from two sources: brake and
 * reverse events carry a bool that says on or off, while the garage's view events only light a
 * group and leave it to ViewCarNone to put everything out.
 */
using Torvan.Game.Garage.Showroom;

namespace Torvan.Game.Driving.Feedback;

/// <summary>The car's three groups of lamps; each has flares, and a model of its lit glass.</summary>
public sealed class CarLights : View
{
    public const string BrakeLamps = "BrakeLamps", RearLamps = "RearLamps", FrontLamps = "FrontLamps";

    public MeshRenderer[] BrakeLightsFlares { get; init; } = [];

    public MeshRenderer[] RearLightsFlares { get; init; } = [];

    public MeshRenderer[] FontLightsFlares { get; init; } = [];

    public SceneObject? RedLightModel { get; init; }

    public SceneObject? WhiteLightModel { get; init; }

    public SceneObject? FrontLightModel { get; init; }

    /// <summary>
    /// A group's flares and its glass change together. An unknown name selects no flares and no
    /// model, so it does nothing, and a group without a model still switches its flares.
    /// </summary>
    public void Switch(string group, bool on)
    {
        var (flares, model) = group switch
        {
            BrakeLamps => (BrakeLightsFlares, RedLightModel),
            RearLamps => (RearLightsFlares, WhiteLightModel),
            FrontLamps => (FontLightsFlares, FrontLightModel),
            _ => ([], null),
        };
        foreach (var flare in flares)
            flare.Enabled = on;
        model?.Active = on;
    }

    public void SwitchAll(bool on)
    {
        Switch(BrakeLamps, on);
        Switch(RearLamps, on);
        Switch(FrontLamps, on);
    }
}

public sealed class CarLightsMediator : EventMediator<CarLights>
{
    public override void OnRegister()
    {
        OnContext(GameEvent.Brake, e => view.Switch(CarLights.BrakeLamps, e.As<bool>()));
        OnContext(GameEvent.Reverse, e => view.Switch(CarLights.RearLamps, e.As<bool>()));
        // Lights the front without touching the other groups, so lamps lit by an earlier view stay
        // on until ViewCarNone.
        OnContext(GarageEvent.ViewCarFront, () => view.Switch(CarLights.FrontLamps, true));
        OnContext(GarageEvent.ViewCarBack, () => view.Switch(CarLights.BrakeLamps, true));
        OnContext(GarageEvent.ViewCarNone, () => view.SwitchAll(false));
        // Starts with every group dark, whatever state the flares and models were built in.
        view.SwitchAll(false);
    }
}
