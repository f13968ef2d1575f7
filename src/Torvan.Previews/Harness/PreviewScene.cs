using Torvan.Art.Cars;
using Torvan.Art.Skies;
using Torvan.Game.Core.Sounds;
using Torvan.Game.Driving.Cameras;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Garage.Showroom;
using Torvan.Game.Race.Environments;

namespace Torvan.Previews.Harness;

/// <summary>What a preview has in place of the main scene.</summary>
static class PreviewScene
{
    /// <summary>Before the morning's sky and clouds.</summary>
    public static SceneObject InTheSky(Bootstrap bootstrap) => Build(bootstrap, hasOwnCamera: false, EnvironmentScene.Build(Region.Clouds));

    /// <summary>Before the garage's set, with the first car parked in it.</summary>
    public static SceneObject InTheYard(Bootstrap bootstrap)
    {
        var scene = Build(bootstrap, hasOwnCamera: true, GarageScene.BuildSet());
        var car = scene.GetInChildren<Garage>()!.CarHolder.Add(CarTemplate.Build(CarDesigns.All[0]).With(new ParkedCar()));
        (car.Require<RigidBody>().IsKinematic, car.EulerAngles) = (true, new(0, Garage.CarHeading, 0));
        return scene;
    }

    /// <param name="hasOwnCamera">The set, or a scene that the preview loads, is not seen through the race camera.</param>
    public static SceneObject Build(Bootstrap bootstrap, bool hasOwnCamera, params ReadOnlySpan<IScenePart> set)
    {
        var camera = LevelCameraTemplate.Build();
        camera.Active = !hasOwnCamera;
        return new("Preview",
            [bootstrap, new ReturningPlayer(), AudioManager.Build(), camera, ScreenManager.Build(camera.Require<Camera>()), .. set, KeyLegend.Build()]);
    }

    /// <summary>Stands in for the car that the game would load.</summary>
    sealed class ParkedCar : View
    {
        [Inject] public IVehicleModel vehicleModel { get; init; } = null!;

        protected override void OnStart()
        {
            vehicleModel.Vehicle = Object;
            Object.GetInChildren<VehicleColorController>()!.ChangeColorById("red");
        }
    }

    /// <summary>Sees to what the game's start-up would have: the device's language, and no question of consent over the screen.</summary>
    sealed class ReturningPlayer : Component
    {
        protected override void OnWake()
        {
            Texts.Language = Texts.FindLanguage(Runtime.Host.Language) ?? Texts.Language;
            StoredSettings.Set(StoredKeys.PrivacyPolicy, 1);
        }
    }
}
