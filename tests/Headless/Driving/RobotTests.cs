/*
 * Puts the robot driver on courses assembled from named pieces and obstacles. Most runs go to the
 * end of the road, where a null Cause means that the car finished and any other text says what
 * stopped it. The last test instead gives the robot hands of its own, to show that its key presses
 * take no other way into the game.
 */
namespace Torvan.Tests.Headless.Driving;

public class RobotTests
{
    /// <summary>
    /// Car ids, not speeds.
    /// </summary>
    const int Slowest = 1, Fastest = 6;

    static IEnumerable<string> Straights(int count) => Enumerable.Repeat("Straight", count);

    [Theory]
    [InlineData("SharpRight CornerLeft ChicaneRight ChicaneLeft CornerRight Rise Hump Dip Fall")]
    [InlineData("Funnel NarrowChicaneLeft NarrowCornerRight NarrowSharpLeft Plank NarrowHump RopeBridge Flare LedgeLeft LedgeRight")]
    [InlineData("BankRight Twist BankLeft Rollers BowlLeft Plaza SpiralUpRight HalfSpiralDownRight")]
    [InlineData("Straight Straight Hop Landing Jump Landing Drop Landing Straight Straight Leap Landing Straight CornerLeft")]
    public void It_finishes_every_kind_of_road_with_the_slowest_and_the_fastest_car(string pieces)
    {
        // Each row is split at its spaces and laid in that order, so the pieces are also tested
        // against their neighbours.
        foreach (int car in new[] { Slowest, Fastest })
            Assert.Null(new TestDrive { CarId = car }.Run(1, new WindingCourse(pieces.Split(' '))).Cause);
    }

    [Fact]
    public void It_steers_round_what_the_throttle_alone_runs_into()
    {
        var course = new WindingCourse(Straights(12)).With("Exploder", 45, .6f).With("Boulder", 63, -.9f).With("Exploder", 81, .9f);

        Assert.Null(new TestDrive().Run(1, course).Cause);
        // The same course driven on throttle alone must end in an explosion; otherwise the clean
        // finish above would prove nothing about steering.
        Assert.StartsWith("Exploded", new TestDrive { ThrottleOnly = true }.Run(1, course).Cause);
    }

    [Fact]
    public void It_times_hammers_and_gates_so_that_nothing_touches_it()
    {
        var course = new WindingCourse(Straights(20)).With("IronGate", 48);
        // The result of With is dropped, which works because it adds the obstacle to the course
        // itself.
        foreach (int distance in new[] { 72, 96, 128, 152 })
            course.With("Hammer", distance);
        using var game = HeadlessGame.InRace(course: course);
        int knocks = 0;
        // A car can be knocked and still finish, so the impacts are counted separately.
        game.Car.Require<VehicleController>().Impacted += _ => knocks++;

        Assert.Null(game.DriveToTheEnd().Cause);
        Assert.Equal(0, knocks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_keys_reach_the_game_only_through_its_hands(bool asNovice)
    {
        using var game = HeadlessGame.InRace(course: new WindingCourse(Straights(6)));
        var (hands, start) = (new HeldApart(), game.Car.Position);
        bool anyDown = false;
        int frames = 0;
        new Robot(game, asNovice ? new Novice(1) : null) { Hands = hands }.DriveUntil(() =>
        {
            // Looked at before each frame, since a key that was down only briefly would be gone by
            // the end.
            anyDown |= Enum.GetValues<Key>().Any(Keyboard.IsDown);
            return ++frames > 60;
        });

        // Shows that the robot did try to drive; without this, the checks below would pass for one
        // that did nothing.
        Assert.Contains(Key.W, hands.Pressed);
        // The robot has to let go of its keys when the drive ends.
        Assert.Empty(hands.Held);
        Assert.False(anyDown);

        // It may settle on its springs, and no more.
        Assert.InRange(Vector3.Distance(game.Car.Position, start), 0, 1);
    }

    /// <summary>Hands that hold their keys apart from the game, as the X server's do until the window reads them.</summary>
    sealed class HeldApart : Hands
    {
        public HashSet<Key> Held { get; } = [];

        /// <summary>
        /// Keeps a key after its release, unlike Held, so the test can ask afterwards what was ever
        /// pressed.
        /// </summary>
        public HashSet<Key> Pressed { get; } = [];

        public override bool IsDown(Key key) => Held.Contains(key);

        public override void Set(Key key, bool down)
        {
            // Add returns false for a key that is already held, and then neither branch does
            // anything.
            if (down && Held.Add(key))
                Pressed.Add(key);
            else if (!down)
                Held.Remove(key);
        }
    }
}
