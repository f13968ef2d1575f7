/*
 * Puts one car after another on show in the garage and photographs it with a camera of its own.
 * For each view, Take dresses the car if the view asks for it, then turns the camera, places it
 * and snaps.
 */
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Garage.Hub;

namespace Torvan.Dev.Shots;

/// <summary>Every car from all sides, bare and then with a vinyl on each part.</summary>
sealed class CarAlbum : IAlbum
{
    /// <summary>
    /// The bare views come first, because nothing in the loop takes vinyls off again. Yaw is added
    /// to the car's own heading.
    /// </summary>
    static readonly (string Name, float Yaw, float Pitch, bool Dressed)[] Views =
        [("front", 140, 12, false), ("side", 90, 4, false), ("rear", 25, 18, false), ("top", 215, 42, true), ("right", 255, 12, true), ("nose", 180, 8, true)];

    public string Name => "car";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InGarage().Seconds(1);
        var cars = game.Get<IVehicleModel>();
        var camera = new SceneObject("AlbumCamera", new Camera { FieldOfView = 30, Order = 1, SharpShadows = (6, 6) });
        World.Find("GarageRoot")!.With(camera);
        game.Find<GarageScreenView>().Object.Active = false;
        foreach (var car in cars.Vehicles)
        {
            cars.SetById(car.Id);
            var body = cars.Vehicle!;
            foreach (var (name, yaw, pitch, dressed) in Views)
            {
                if (dressed)
                    body.GetInChildren<VehicleDecalController>()!.SetVinyls(VinylsFor(car));
                camera.EulerAngles = new(pitch, body.EulerAngles.Y + yaw, 0);
                // Backs off 5.2 from a point .9 above the car, which so stays centred at any
                // angle. The angles have to be set first, as Forward follows from them.
                camera.Position = body.Position + Vector3.UnitY * .9f - camera.Forward * 5.2f;
                game.Frames();
                studio.Snap($"{car.Id}-{name}");
            }
        }
    }

    /// <summary>
    /// The vinyl's index is the part's number plus the car's id: part 2 of car 3 takes entry 5.
    /// There must be an entry for the highest sum.
    /// </summary>
    static Dictionary<VehicleVinylCategories, string> VinylsFor(VehicleVo car) =>
        Enum.GetValues<VehicleVinylCategories>().ToDictionary(part => part, part => VehicleVinyl.All[(int)part + car.Id].id);
}
