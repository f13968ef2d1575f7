/*
 * Stands props on a straight course and photographs them from a car driving up to them. Pass takes
 * its pictures at places along the road, while Ride follows a lift mostly by time. Each call
 * starts a race of its own, so a prop has not been set off by an earlier call.
 */
using Torvan.Game.Race.Props;

namespace Torvan.Dev.Shots;

/// <summary>Each prop from the driver's seat: on the way to it, and as it acts.</summary>
sealed class PropAlbum : IAlbum
{
    /// <summary>
    /// Where the prop stands along the course. Places are offsets from here: -20 means 36, and 14
    /// means 70.
    /// </summary>
    const float At = 56;

    public string Name => "prop";

    public void Take(Studio studio)
    {
        // The car drives on from place to place in one race, so the places must ascend.
        void Pass(string name, StraightCourse course, params float[] places)
        {
            using var game = HeadlessGame.InRace(course: course);
            foreach (var (i, z) in places.Index())
            {
                game.DriveTo(At + z);
                studio.Snap($"{name}-{i + 1}");
            }
        }
        void Ride(string lift)
        {
            using var game = HeadlessGame.InRace(course: Course().WithLift(lift, At)).DriveTo(At - 12);
            studio.Snap($"{lift}-1");
            // Stops at 60 and waits, as the lift needs time rather than distance to move.
            game.DriveTo(At + 4).Seconds(2);
            studio.Snap($"{lift}-2");
            game.Seconds(1.4f);
            studio.Snap($"{lift}-3");
        }

        Pass("hammer", Course().With(PropNames.Hammer, At), -20, -8, 0);
        Pass("gate", Course().With(PropNames.IronGate, At), -27, -12, 0);
        Pass("rockfall", Course().With(PropNames.RockFall, At), -22, -8, -1);
        // The balloon stands at 48, so the pictures are taken 26, 16 and 6 before it.
        Pass("balloon", Course().With(PropNames.Balloon, At - 8), -34, -24, -14);
        Pass("zeppelin", Course().With(PropNames.Zeppelin, At), -8, 14, 32);
        // The last place, 71, is just past the loose boxes at 70.
        Pass("crates", Course().With(PropNames.Crate, At, -.4f, .6f).With(PropNames.Barrel, At, .8f, .6f).With(PropNames.LooseBoxes, At + 14), -6, 2, 15);
        Pass("boost", Course().With(PropNames.BoostPad, At).With(PropNames.AssistLeft, At + 4).With(PropNames.Boulder, At + 4, 1.8f).With(PropNames.Rocks, At + 8), -6, 0, 5);
        Pass("wildlife", Course()
            .With(PropNames.EaglePoint, At, 2.7f).With(PropNames.Squirrel, At).With(PropNames.Bush, At + 4, -2.2f).With(PropNames.Tree, At + 12, 2.4f)
            .With(PropNames.Signpost, At + 8, -2.2f).With(PropNames.Pinwheel, At + 10, -2.6f).With(PropNames.Waterfall, At + 24).With(PropNames.Windmill, At + 60), -15, -7, 3);
        Array.ForEach(PropNames.Lifts, Ride);
    }

    /// <summary>
    /// The straights must reach beyond the furthest prop, the windmill at 56 + 60 = 116.
    /// </summary>
    static StraightCourse Course() => new(straights: 14);
}
