namespace Torvan.Game.Driving.Tuning;

/// <summary>Gives a car's hull the tag by which triggers know it, should its template have left that out.</summary>
[Dormant("A probe for a car template that lacks the tag, which none does.")]
public sealed class FixMissingTag(SceneObject bodyTag) : Component
{
    protected override void OnStart() => bodyTag.Tag = GameConfig.PlayerTag;
}

/// <summary>A trigger at a wheel, which notes whether anything is there to skid on.</summary>
[Dormant("A probe for a test scene, which no scene carries.")]
public sealed class WheelRoadTester(VehicleController vehicleController) : Component
{
    protected override void OnTriggerEnter(Collider other) => vehicleController.skidEnabled = true;

    protected override void OnTriggerStay(Collider other) => vehicleController.skidEnabled = true;

    protected override void OnTriggerExit(Collider other) => vehicleController.skidEnabled = vehicleController.skidProgress = false;
}

/// <summary>Drives a car with one finger, under a camera that never turns with it.</summary>
[Dormant("A probe for a test scene, which no scene carries.")]
public sealed class DummyVehicleController(VehicleController? car, SceneObject target, SceneObject camera) : Component
{
    static readonly Vector3 CameraOffset = new(0, 3, -4.5f);

    protected override void OnUpdate()
    {
        if (car == null)
            return;
        car.Object.Active = true;
        (car.throttleInput, car.brakeInput) = Mouse.IsDown() ? (1, 0) : (0, 1);
        camera.Position = car.Object.Position + CameraOffset;
        camera.LookAt(target.Position);
    }
}
