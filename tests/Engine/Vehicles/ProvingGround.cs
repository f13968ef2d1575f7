using Torvan.Art.Cars;
using Torvan.Game.Race.Roads;

namespace Torvan.Tests.Engine.Vehicles;

/// <summary>One car with no controls, on ground of the test's choosing.</summary>
sealed class ProvingGround : IDisposable
{
    public ProvingGround(string carName, params IScenePart[] ground)
    {
        var car = CarTemplate.Build(CarDesigns.All.Single(design => design.Name == carName));
        Car = car.Require<VehicleController>();
        Car.gearZero = false;
        Game = Stage.With([new Bootstrap<EmptyContext>(), .. ground, car]);
    }

    public HeadlessGame Game { get; }

    public VehicleController Car { get; }

    public Vector3 Position => Car.Object.Position;

    public float Lean => MathF.Acos(MathF.Min(Car.Object.Up.Y, 1)) / Maths.Degree;

    /// <summary>A plane through the origin that climbs along +z.</summary>
    public static SceneObject Slope(float degrees) =>
        new("Ground", new BoxCollider(new(600, 2, 600)) { Centre = -Vector3.UnitY }) { LocalEulerAngles = new(-degrees, 0, 0) };

    /// <summary>Lays pieces of the road kit from the origin along +z, and puts the car on the first.</summary>
    public ProvingGround OnRoad(params string[] names)
    {
        World.ActiveScene.With([.. Laying.EndToEnd(names).Select(Laying.Build)]);
        return Put(new(0, 0, 3));
    }

    public ProvingGround Put(Vector3 position, Vector3 angles = default, Vector3 velocity = default)
    {
        Car.ResetVehicle(position, angles);
        Car.Body.Velocity = velocity;
        return this;
    }

    /// <summary>The greatest value that is measured in any frame of that time.</summary>
    public float Most(float seconds, Func<float> measure) => Enumerable.Range(0, (int)(seconds * Time.FrameRate)).Max(_ =>
    {
        Game.Frames();
        return measure();
    });

    public void Dispose() => Game.Dispose();

    sealed class EmptyContext : Context
    {
        protected override void MapBindings() { }
    }
}
