/*
 * Tests the props that fly or flee: balloon, zeppelin, eagle and squirrel. Each test builds a
 * straight course with the prop at a known distance, lets time pass or drives there, and then
 * checks positions and which objects are still active.
 */
using Torvan.Game.Race.Pickups;
using Torvan.Game.Race.Props;

namespace Torvan.Tests.Game.Race.Props;

public class FlyerTests
{
    [Fact]
    public void Every_drop_of_a_balloon_leaves_a_mark_on_the_deck_for_a_while()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse().With(PropNames.Balloon, 40));

        for (int drop = 0; drop < 3; drop++)
        {
            var mark = game.WaitUntil(game.Shows<BalloonMark>, seconds: 4).Find<BalloonMark>().Object;
            Assert.Equal("Road", mark.Parent!.Tag);
            Assert.Equal(.1f, mark.Position.Y, tolerance: .01);
            Assert.Equal(44, mark.Position.Z, tolerance: .2);
            // The mark must be gone before the next round, or the wait at the top of the loop
            // would be met by the old mark instead of a new drop.
            game.WaitUntil(() => !mark.Active, seconds: 3.1f);
        }
    }

    [Fact]
    public void A_drop_that_lands_on_the_car_leaves_no_mark()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse().With(PropNames.Balloon, 40));
        var drop = game.WaitUntil(game.Shows<BalloonDrop>).Find<BalloonDrop>().Object;
        // Puts the car right below the falling drop but keeps the car's own height, so that the
        // drop lands on it and not on the road.
        game.Car.Position = drop.Position with { Y = game.Car.Position.Y };

        game.WaitUntil(() => drop.IsDestroyed, seconds: 2);

        Assert.False(game.Shows<BalloonMark>());
        game.Seconds(6);
    }

    [Theory]
    [InlineData(1, 24)]
    [InlineData(1, 56)]
    [InlineData(6, 56)]
    public void A_zeppelin_strews_coins_that_a_slow_or_a_fast_car_catches_and_then_leaves(int car, float at)
    {
        using var game = HeadlessGame.InRace(player: player => HazardTests.Own(player, car), course: new StraightCourse(30).With(PropNames.Zeppelin, at));

        // The coins are strewn ahead of the zeppelin's starting place, so they are counted 64
        // further on: at 88 for a start at 24, at 120 for 56.
        game.DriveTo(at + 64).Seconds(.5f);
        Assert.InRange(game.Race.LastResult.CollectedCoin, 8, 14);

        game.WaitUntil(() => !game.Shows<Zeppelin>(), seconds: 5);
        Assert.False(game.Shows<DropCoinView>());
    }

    [Fact]
    public void Wildlife_flees_from_the_car()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(20)
            .With(PropNames.EaglePoint, 48, 2.7f).With(PropNames.EaglePoint, 48, -2.7f).With(PropNames.Squirrel, 48));
        var (eagle, squirrel) = (game.Find<EagleAnimationController>().Object, game.Find<SquirrelController>().Object.Child("Squirrel")!);

        game.Seconds(2);
        // While the car stands at the start the squirrel sits on the right. Once the car arrives
        // it must be beyond -2, so it has crossed the whole road.
        Assert.True(squirrel.Position.X > 2);

        game.DriveTo(48);
        Assert.True(squirrel.Position.X < -2);
        game.WaitUntil(() => !eagle.Active, seconds: 5);
    }
}
