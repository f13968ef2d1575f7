using Torvan.Art.Cars;
using Torvan.Game.Garage.Dressing;

namespace Torvan.Game.Driving.Cars;

/// <summary>Rigs a design as a car. The one collider tagged as the player is the root's grandchild, and the second child holds all that is seen.</summary>
static class CarTemplate
{
    public static SceneObject Build(CarDesign design)
    {
        var lacquer = new Material(Shading.Gloss);
        return new("Car",
            new RigidBody { Mass = 1000, IsFast = true },
            new SceneObject("Colliders",
                new SceneObject("Hull", new BoxCollider(design.Hull.Size) { Centre = design.Hull.Centre }) { Tag = GameConfig.PlayerTag }),
            new SceneObject("Looks",
            [
                new SceneObject("Body", new MeshRenderer(design.Body) { Material = lacquer }, Livery.Build(design, lacquer)),
                .. design.Hubs.Select(hub => new SceneObject("Wheel", new MeshRenderer(design.Wheel) { Material = lacquer })
                {
                    LocalPosition = hub,
                    LocalEulerAngles = new(0, hub.X < 0 ? 180 : 0, 0),
                }),
            ]));
    }
}
