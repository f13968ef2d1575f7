using Torvan.Art.Skies;
using Torvan.Dev.Driving;

namespace Torvan.Dev.Shots;

/// <summary>Each environment from the driver's seat, at two places on one of its courses.</summary>
sealed class EnvironmentAlbum : IAlbum
{
    const int NthLevel = 8;

    static readonly float[] Places = [70, 230];

    public string Name => "environment";

    public void Take(Studio studio)
    {
        var levels = LevelInfoLoaer.Load(LevelModel.LEVEL_INFO_PATH).LevelInfoElements;
        foreach (var region in Region.All)
        {
            using var game = HeadlessGame.InRace(levels.Where(level => level.environment == region.Name).ElementAt(NthLevel).levelIndex);
            var robot = new Robot(game);
            foreach (var (i, distance) in Places.Index())
            {
                robot.DriveUntil(() => robot.Distance >= distance);
                studio.Snap($"{region.Name}-{i + 1}");
                var cam = Camera.Main!; var tally = new Dictionary<string, int>(); //DEBUG
                foreach (var r in MeshRenderer.All) { var d = r.Model.Fine.Data; var c = r.Object.ToWorld(d.Centre); float range = Vector3.Distance(c, cam.Object.Position); if (range > r.DrawDistance || !cam.Frustum.Sees(c, d.Radius * r.Object.Scale.X)) continue; string k = r.Object.Root.Name == "LevelScene" ? "level" : r.Object.Name; tally[k] = tally.GetValueOrDefault(k) + (range > r.Model.Reach ? r.Model.Coarse ?? r.Model.Fine : r.Model.Fine).Data.Indices.Length / 3; } //DEBUG
                Console.WriteLine(region.Name + " " + tally.Values.Sum() + " " + string.Join(" ", tally.Where(p => p.Value > 300).Select(p => $"{p.Key}={p.Value}"))); //DEBUG
            }
        }
    }
}
