using Torvan.Art.Garage;
using Torvan.Game.Core.Graphics;
using Torvan.Game.Garage.Photo;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Garage.Showroom;

public static class GarageScene
{
    /// <summary>The way that the camera first looks, which shows the parked car's nose and left side. The set is turned to match.</summary>
    const float Facing = Garage.CarHeading + 130;

    const float FieldOfView = 38, FocusHeight = 1.08f, EyeHeight = 2.2f;

    // The pivot carries the camera round the car, so it must turn against the drag for the car to seem to follow it.
    const float DegreesPerPixel = -.3f;

    public static SceneObject Build() => new(SceneNames.Garage, [new GarageBootstrap(), .. BuildSet()]);

    /// <summary>All that is seen, without a context or a car.</summary>
    public static SceneObject[] BuildSet() => [Vista.BuildSky(Facing), BuildRoot()];

    static SceneObject BuildRoot()
    {
        var view = new Garage();
        var camera = BuildCamera();
        var pivot = new SceneObject("Pivot", camera);
        var dragging = new GarageCameraController(pivot) { xSensitivity = DegreesPerPixel };
        view.CarHolder.LocalPosition = new(0, Yard.DeckHeight, 0);
        return new("GarageRoot", view,
            new SceneObject("Set", Yard.Build(), Vista.Build()) { LocalEulerAngles = new(0, Facing, 0) },
            view.CarHolder,
            new SceneObject("Bay", new CarLightBlinker(camera)) { LocalEulerAngles = new(0, Garage.CarHeading, 0) },
            new SceneObject("CameraRig", new CameraTargetSwapperView(restingYaw: Facing), dragging, pivot)
            {
                LocalPosition = new(0, FocusHeight, 0),
                LocalEulerAngles = new(0, Facing, 0),
            });
    }

    static SceneObject BuildCamera()
    {
        Vector3 place = new(0, EyeHeight - FocusHeight, -Yard.OrbitRadius);
        var camera = new Camera { FieldOfView = FieldOfView, SharpShadows = (8, 10) };
        return new("GarageCamera", camera, new CameraAspectRatioAdapter(FieldOfView), new ColorGrading(), new PhotoEffectView())
        {
            Tag = Camera.MainTag,
            LocalPosition = place,
            LocalRotation = Maths.LookRotation(-place),
        };
    }
}
