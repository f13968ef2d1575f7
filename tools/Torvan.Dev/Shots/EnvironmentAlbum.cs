/*
 * Picks one course for each region from the level data and has a robot drive it, with a picture at
 * each set distance.
 */
using Torvan.Art.Skies;

namespace Torvan.Dev.Shots;

/// <summary>Each environment from the driver's seat, at two places on one of its courses.</summary>
sealed class EnvironmentAlbum : IAlbum
{
    /// <summary>
    /// Counted from 0, so this is the region's ninth course; with fewer than nine, ElementAt
    /// throws.
    /// </summary>
    const int NthLevel = 8;

    static readonly float[] Places = [70, 230];

    public string Name => "environment";

    public void Take(Studio studio)
    {
        var levels = LevelInfoLoaer.Load<LevelInfoData>(LevelModel.LEVEL_INFO_PATH).LevelInfoElements;
        foreach (var region in Region.All)
        {
            using var game = HeadlessGame.InRace(levels.Where(level => level.environment == region.Name).ElementAt(NthLevel).levelIndex);
            var robot = new Robot(game);
            foreach (var (i, distance) in Places.Index())
            {
                // The robot drives on from the place before, so Places must ascend.
                robot.DriveUntil(() => robot.Distance >= distance);
                studio.Snap($"{region.Name}-{i + 1}");
            }
        }
    }
}
