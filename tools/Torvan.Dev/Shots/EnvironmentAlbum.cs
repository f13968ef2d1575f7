using Torvan.Art.Skies;
using Torvan.Game.Race.Environments;

namespace Torvan.Dev.Shots;

sealed class EnvironmentAlbum : IAlbum
{
    public string Name => "environment";

    public void Take(Studio studio)
    {
        foreach (var region in Region.All)
        {
            var camera = new SceneObject("Camera", new Camera()) { Tag = Camera.MainTag, LocalPosition = new(0, 3.2f, 30), LocalEulerAngles = new(18.6f, 0, 0) };
            using var game = HeadlessGame.InScene(EnvironmentScene.SceneNameOf(region));
            World.ActiveScene.Add(camera);
            World.Find<Surroundings>()!.Surround(Modelling.Each(50, i => new Vector3(MathF.Sin(i * .15f) * 30, 0, i * 8)));
            game.Seconds(3);
            studio.Snap(region.Name);
        }
    }
}
