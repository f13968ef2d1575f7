namespace Torvan.Game.Driving.Tuning;

/// <summary>Three presets of the car's centre of mass and anti-roll, to be compared while driving.</summary>
public sealed class PhysicsSelector : FoldingTool
{
    /// <summary>The object at which the loosest preset puts the centre of mass.</summary>
    public const string MarkerName = "CheckpointCollider";

    VehicleController? car;

    public int currentPhysIndex { get; private set; } = 2;

    public static SceneObject Build()
    {
        var tool = new PhysicsSelector();
        string[] presets = ["Loose", "Soft", "Firm"];
        return tool.Fold("Physics", [.. presets.Select((name, index) => DebugWidgets.Button(name, () => tool.ChangePhysics(index)))]);
    }

    public void ChangePhysics(int index)
    {
        if (car == null)
            return;
        currentPhysIndex = index;
        if (index == 0)
        {
            (car.centerOfMassMode, car.centerOfMassTransform, car.antiRoll) = (CenterOfMassMode.Transform, World.Find(MarkerName), .1f);
        }
        else if (index is 1 or 2)
        {
            (car.centerOfMassMode, car.centerOfMassPosition, car.centerOfMassHeightOffset) = (CenterOfMassMode.Parametric, .5f, -.5f);
            car.antiRoll = index == 2 ? 1 : .5f;
        }
        car.Object.Active = false;
        car.Object.Active = true;
    }

    protected override void OnStart()
    {
        car = DebugWidgets.FindCar();
        ShowHide();
        ChangePhysics(currentPhysIndex);
    }
}
