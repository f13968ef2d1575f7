using Torvan.Art.Garage;
using Torvan.Game.Core.Graphics;

namespace Torvan.Game.Garage.Showroom;

public static class GarageScene
{
    public static SceneObject Build() => new(SceneNames.Garage, new GarageBootstrap(), Yard.BuildSky(), BuildRoot());

    static SceneObject BuildRoot()
    {
        var view = new Garage();
        var camera = new SceneObject("GarageCamera", new Camera { FieldOfView = 36, SharpShadows = (8, 10) }, new ColorGrading())
        {
            Tag = Camera.MainTag,
            LocalPosition = new(0, 2.2f, -5.9f),
        };
        camera.LookAt(new(-.08f, 1, 0));
        view.CarHolder.LocalPosition = new(0, Yard.DeckHeight, 0);
        return new("GarageRoot", view, Yard.Build(), view.CarHolder, camera);
    }
}
