/*
 * Turns the extras named in a recipe's passages into placed pieces on the layout. Fit is the way
 * in and works in two passes: Put places everything but coins and notes the obstacles, then
 * LayCoins lays rows that swerve round those obstacles, or HangCoins strings coins along the
 * flight over a gap. Kinds gives each word its template and its Stand, and the Stand decides how
 * the pose is made from the road. Landmarks and CheckPoints are filled on the way, so they are
 * complete only after Fit has run.
 */
using Torvan.Art.Roads;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Courses;

/// <summary>Puts the pickups, hazards and decorations that a recipe names on its road.</summary>
public sealed class Fittings(Layout layout)
{
    public const string Coins = "coins", CheckPoint = "checkpoint";

    const float PickupHeight = .9f, BoxHeight = .6f, CoinSpacing = 3.2f, LaneFromEdge = 1.25f, VergeOutwards = .2f;
    const int CoinsInARow = 5;

    /// <summary>Coins give an obstacle this wide a berth, and begin to swing out this far before it.</summary>
    const float Berth = 2.2f, Swing = 11;

    /// <summary>The speed for which coins are hung over a gap, and over one that takes nitro.</summary>
    const float FlightSpeed = 14.5f, NitroFlightSpeed = 20;

    /// <summary>For this long after the lip, slow and fast cars still fly through the same coins.</summary>
    const float SharedFlight = .66f;

    /// <summary>Large props are made to stand this far along the straight whose pose they take.</summary>
    const float Lead = 4;

    /// <summary>
    /// "slalom" alternates in Put, and "weave" swings in LayCoins. Used the other way round, slalom
    /// coins keep to the right and a weaving prop stands in the centre.
    /// </summary>
    static readonly string[] Lanes = ["", "left", "right", "centre", "slalom", "weave"];

    /// <summary>
    /// The words that a recipe may use, besides coins. A new word needs only an entry here, as both
    /// Knows and Fit look it up in this table.
    /// </summary>
    static readonly Dictionary<string, Kind> Kinds = new()
    {
        [CheckPoint] = new(CourseNames.CheckPoint, Stand.Level),
        ["time"] = new(CourseNames.TimerPickUp, Stand.Floating),
        ["nitro"] = new(CourseNames.NosPickUp, Stand.Floating),
        ["repair"] = new(CourseNames.FixItem, Stand.Floating),
        ["hint"] = new(CourseNames.AttractNos, Stand.OnDeck),
        ["kegs"] = new(CourseNames.Exploder, Stand.Obstacle),
        ["boulder"] = new(PropNames.Boulder, Stand.Obstacle),
        ["boost"] = new(PropNames.BoostPad, Stand.OnDeck),
        ["boxes"] = new(PropNames.LooseBoxes, Stand.OnDeck),
        ["pebbles"] = new(PropNames.Rocks, Stand.OnDeck),
        ["squirrel"] = new(PropNames.Squirrel, Stand.OnDeck),
        ["crate"] = new(PropNames.Crate, Stand.Box),
        ["barrel"] = new(PropNames.Barrel, Stand.Box),
        ["tree"] = new(PropNames.Tree, Stand.Obstacle),
        ["bush"] = new(PropNames.Bush, Stand.Verge),
        ["signpost"] = new(PropNames.Signpost, Stand.Verge),
        ["pinwheel"] = new(PropNames.Pinwheel, Stand.Verge),
        ["eagle"] = new(PropNames.EaglePoint, Stand.Verge),
        ["hammer"] = new(PropNames.Hammer, Stand.Astride),
        ["gate"] = new(PropNames.IronGate, Stand.Astride),
        ["rockfall"] = new(PropNames.RockFall, Stand.Astride),
        ["balloon"] = new(PropNames.Balloon, Stand.Astride),
        ["zeppelin"] = new(PropNames.Zeppelin, Stand.Astride),
        ["assist-left"] = new(PropNames.AssistLeft, Stand.Astride),
        ["assist-right"] = new(PropNames.AssistRight, Stand.Astride),
        ["waterfall"] = new(PropNames.Waterfall, Stand.Beside),
        ["windmill"] = new(PropNames.Windmill, Stand.Beside),
        ["grove"] = new(PropNames.Grove, Stand.Beside),
    };

    /// <summary>
    /// Written by Put and read by LayCoins, as metres along the route and metres right of its
    /// centre.
    /// </summary>
    readonly List<(float Distance, float Right)> obstacles = [];

    enum Stand { OnDeck, Level, Floating, Box, Obstacle, Verge, Astride, Beside }

    /// <summary>The landmarks beside the road, which other scenery must leave room for.</summary>
    public List<(string Name, RoadPose Pose, float Distance)> Landmarks { get; } = [];

    /// <summary>Metres along the route of what is heavy enough to want rock under it.</summary>
    public List<float> CheckPoints { get; } = [];

    Route Route => layout.Route;

    /// <summary>
    /// Besides the named lanes, a lane may be a number of metres right of the centre, so "coins"
    /// with "1.5" is known.
    /// </summary>
    public static bool Knows(string word, string lane) =>
        (word == Coins || Kinds.ContainsKey(word)) && (Lanes.Contains(lane) || float.TryParse(lane, out _));

    /// <summary>The same place, facing the same way by the compass, with the slope and the lean taken out.</summary>
    public static RoadPose Levelled(RoadPose pose) => pose with { Rotation = Maths.LookRotation(pose.Ahead with { Y = 0 }) };

    public void Fit()
    {
        var extras = layout.Passages.SelectMany(passage => passage.Phrase.Extras.Select(extra => (passage, extra))).ToList();
        // Coins wait for the second pass, since an obstacle may be named after them in the recipe
        // and they must still avoid it.
        foreach (var (passage, extra) in extras.Where(found => found.extra.Word != Coins))
        {
            // The index counts the places of one extra, and a slalom takes its sides from it.
            foreach (var (index, distance) in PlacesOf(passage, extra).Index())
                Put(Kinds[extra.Word], distance, extra.Lane, index);
        }
        foreach (var (passage, extra) in extras.Where(found => found.extra.Word == Coins))
        {
            // Coins on a ramp with a gap hang from its lip, and their places and lane are not
            // used. Elsewhere the passage's length sets the number in a row, from 3 to 5: 8 m
            // gives 3, 12.8 m gives 4, and 40 m is held to 5.
            if (passage.Phrase.Piece is { Gap: { Length: > 0 } gap } ramp)
                HangCoins(passage.From + ramp.Road.Length, ramp, gap);
            else
                PlacesOf(passage, extra)
                    .ForEach(middle => LayCoins(middle, Math.Clamp((int)(passage.Length / CoinSpacing + .5f), 3, CoinsInARow), extra.Lane));
        }
        // Decoration on the finishing piece, 12 m past its beginning and .8 m to each side of the
        // centre.
        foreach (int side in Modelling.Sides)
            layout.Add(CourseNames.DecorCoin, CourseNames.Items,
                Above(Route.Length - RoadKit.FinishLine.Length + 12, side * .8f, PickupHeight));
    }

    /// <summary>
    /// Places count from the start of the passage, and without any the middle is taken. In a
    /// passage that begins at 100 and is 30 long, a place of 5 gives 105, and no place gives 115.
    /// </summary>
    static List<float> PlacesOf(Passage passage, Extra extra) =>
        [.. extra.Places.DefaultIfEmpty(passage.Length / 2).Select(place => passage.From + place)];

    void Put(Kind kind, float distance, string lane, int index)
    {
        // Checked first, because the lookup of the point below would run off the end of the list.
        if (distance >= Route.Length)
            throw layout.Fault(distance, $"{kind.Template} lies beyond the end of the road");
        // The points are looked up by whole metres, so 37.8 takes its width from point 37, while
        // the pose is taken at 37.8 itself.
        var (road, point) = (Route.At(distance), Route.Points[(int)distance]);
        // A slalom starts on the left and changes sides with each place. All lanes but "left" and
        // "slalom" count as right here, so a verge prop with no side named stands on the right.
        int side = lane == "left" || (lane == "slalom" && index % 2 == 0) ? -1 : 1;
        float right = RightOf(lane, side, point.Width);
        // An upward part of .985 is a tilt of about 10 degrees. These props are upright or span
        // the road, so a steeper one is refused and not bent to fit.
        if (kind.Stand is Stand.Level or Stand.Astride && road.Up.Y < .985f)
            throw layout.Fault(distance, $"{kind.Template} needs level road");
        // Large props stand 4 m ahead of their own origin, so the origin is set 4 m back and the
        // prop ends up at the distance asked for. One on the left is turned right round, which
        // makes its lead point backwards, and so its origin goes 4 m ahead instead.
        var pose = kind.Stand switch
        {
            Stand.Floating => Above(distance, right, PickupHeight),
            Stand.Box => Above(distance, right, BoxHeight),
            Stand.Verge => Levelled(Above(distance, side * (point.Width / 2 + VergeOutwards), 0)),
            Stand.Astride => Levelled(road).Then(new(new(0, 0, -Lead), Quaternion.Identity)),
            Stand.Beside => Levelled(road).Then(new(new(0, 0, -Lead * side), Maths.Euler(0, side < 0 ? 180 : 0, 0))),
            _ => Above(distance, right, 0),
        };
        layout.Add(kind.Template, kind.Stand == Stand.Beside ? CourseNames.Scenery : CourseNames.Items, pose);
        if (kind.Stand == Stand.Obstacle)
            obstacles.Add((distance, right));
        if (kind.Stand is Stand.Beside or Stand.Astride)
            Landmarks.Add((kind.Template, pose, distance));
        if (kind.Stand == Stand.Level)
            CheckPoints.Add(distance);
    }

    /// <summary>
    /// A number is taken as it stands, even beyond the edge. The named sides keep 1.25 m from the
    /// edge: 2.75 m out on a road 8 m wide, and in the centre on one of 2.5 m or less.
    /// </summary>
    static float RightOf(string lane, int side, float width) =>
        float.TryParse(lane, out float metres) ? metres
        : lane is "left" or "right" or "slalom" ? side * Math.Max(width / 2 - LaneFromEdge, 0) : 0;

    void LayCoins(float middle, int count, string lane)
    {
        for (int i = 0; i < count; i++)
        {
            // The row is centred on its middle: five coins about 50 lie at 43.6, 46.8, 50, 53.2
            // and 56.4. Coins past the end are drawn back to the last metre of the route.
            float distance = Math.Min(middle + (i - (count - 1) / 2f) * CoinSpacing, Route.Length - 1);
            float width = Route.Points[(int)distance].Width;
            float room = Math.Max(width / 2 - LaneFromEdge, 0);
            // A weave goes from the right edge of the room to the left in half a cosine wave: five
            // coins lie at 1, .71, 0, -.71 and -1 times the room. The count is at least 3, so the
            // division holds.
            float right = lane == "weave" ? room * MathF.Cos(MathF.PI * i / (count - 1)) : RightOf(lane, lane == "left" ? -1 : 1, width);
            // The filter runs as the loop goes and sees the current value of right, so a coin
            // moved aside for one obstacle is tested against the next from its new place. Calling
            // ToList here would change where coins go.
            foreach (var (at, across) in obstacles.Where(obstacle => MathF.Abs(obstacle.Right - right) < Berth))
            {
                // Passes on the side nearer the centre: an obstacle at 1.8 sends coins to -.4, and
                // one at 0 sends them to 2.2, as far as the road has room. The shift is whole
                // within 2 m of the obstacle, half at 6.5 m and gone at 11 m, before it and after
                // it alike.
                float past = Math.Clamp(across + (across > 0 ? -Berth : Berth), -room, room);
                right = Maths.Lerp(right, past, Maths.SmoothStep(Swing, 2, MathF.Abs(at - distance)));
            }
            layout.Add(CourseNames.Coin, CourseNames.Items, Above(distance, right, PickupHeight));
        }
    }

    /// <summary>Along the flight of a car that leaves the lip at its usual speed.</summary>
    void HangCoins(float lipAt, RoadPiece ramp, Gap gap)
    {
        float speed = gap.NeedsNitro ? NitroFlightSpeed : FlightSpeed, climb = ramp.Road.Path.AttitudeAt(ramp.Road.Length).Climb;
        float start = lipAt - ramp.Road.Length;
        // A hair past the start of the ramp, so that the pose is the ramp's and not that of the
        // piece before. It is levelled because the ramp's path already holds the climb, which
        // would otherwise count twice.
        var foot = Levelled(Route.At(start + .01f));
        for (int i = 0; i < CoinsInARow; i++)
        {
            // Five moments from the lip on: 0, .165, .33, .495 and .66 s.
            float seconds = i * SharedFlight / (CoinsInARow - 1);
            // Free flight from the lip, raised by the height of a pickup: speed along the climb,
            // less half of gravity times the time squared. From a level lip the last coin is 9.57
            // m out at the usual speed, and 13.2 m with nitro.
            Vector3 flown =
                Maths.Heading(0, climb) * speed * seconds + Vector3.UnitY * (PickupHeight - PhysicsWorld.Gravity * seconds * seconds / 2);
            layout.Add(CourseNames.Coin, CourseNames.Items,
                foot.Then(new(ramp.Road.Path.Point(ramp.Road.Length) + flown, Quaternion.Identity)));
        }
    }

    /// <summary>
    /// The offset is in the road's own frame, so on a leaning road "up" leans with it.
    /// </summary>
    RoadPose Above(float distance, float right, float up) => Route.At(distance).Then(new(new(right, up, 0), Quaternion.Identity));

    sealed record Kind(string Template, Stand Stand);
}
