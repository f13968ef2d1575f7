/*
 * Moves seats along a list of points, faster the lower they are. SeatMover keeps the points, the
 * current segment and the share of it covered; a subclass must board its points before it can
 * ride. Each step adds a stride to that share, goes on to the next segment when it reaches 1, and
 * then poses the seat. Two of the riders follow a closed rail made from an object's children, one
 * of them using the other's rail and settings, while the third follows the samples of the track
 * fragments.
 */
namespace Torvan.Editor.TrackTools;

/// <summary>A seat on a run of points. It goes faster the further it is below the top of the ride.</summary>
public abstract class SeatMover(SceneObject seat) : Component
{
    // Keeps a seat that is at or above the top creeping on, where the law has no answer.
    const float LeastDrop = .01f, ShortestSegment = 1e-4f;

    /// <summary>
    /// Keeps the height warning to one per seat, since Stride runs every step.
    /// </summary>
    bool hasWarned;

    public SceneObject seatObject => seat;

    public int startingPositon { get; init; }

    public int indexCurrent { get; protected set; }

    public int indexNext { get; protected set; } = 1;

    /// <summary>How far along the current segment it is, 0 to 1.</summary>
    protected float elapsed { get; set; }

    protected IReadOnlyList<(Vector3 Position, Quaternion Rotation)> Points { get; private set; } = [];

    protected bool CanRide => Points.Count > 1 && !SceneView.IsEditing;

    /// <summary>
    /// The floor keeps Stride from dividing by zero when two points coincide.
    /// </summary>
    float distanceToNextPoint => MathF.Max(Vector3.Distance(Points[indexCurrent].Position, Points[indexNext].Position), ShortestSegment);

    protected void Board(IEnumerable<(Vector3, Quaternion)> points)
    {
        // Copies the points, so moving them afterwards does not change the ride. With fewer than
        // two the seat is left where it is and CanRide stays false.
        Points = [.. points];
        if (Points.Count < 2)
            return;
        (elapsed, indexCurrent, indexNext) = (0, startingPositon % Points.Count, (startingPositon + 1) % Points.Count);
        seat.SetPose(Points[indexCurrent].Position, Points[indexCurrent].Rotation);
    }

    /// <summary>The share of the current segment that one step covers.</summary>
    protected float Stride(float speedFactor, float maxHeight, float power)
    {
        float drop = maxHeight - seat.Position.Y;
        if (drop < 0 && !hasWarned)
            Log.Warning($"{seat.Name} is above the ride's greatest height, {maxHeight}, and can only creep.");
        hasWarned |= drop < 0;
        // With a speed factor of .1, a drop of 25 and a power of .5 the seat covers .1 * 5 = .5
        // units; on a segment 2 long that is a share of .25, or four such steps to cross it.
        return speedFactor * MathF.Pow(MathF.Max(drop, LeastDrop), power) / distanceToNextPoint;
    }

    protected void Seat(float lift)
    {
        // The lift follows each point's own up direction, so the seat stays on the same side of a
        // banked or inverted rail.
        var (from, to) = (Points[indexCurrent], Points[indexNext]);
        seat.SetPose(
            Maths.Lerp(from.Position + from.Rotation.Turn(Modelling.Up(lift)), to.Position + to.Rotation.Turn(Modelling.Up(lift)), elapsed),
            Quaternion.Lerp(from.Rotation, to.Rotation, Maths.Clamp01(elapsed)));
    }

    protected void BoardRail(RollerCoasterPlanes rail) => Board(rail.railPoints.Select(point => (point.Position, point.Rotation)));

    /// <returns>Whether the seat has passed a point.</returns>
    protected bool RideRail(RollerCoasterPlanes rail)
    {
        const float Lift = .5f, Power = .5f, PowerAtPoint = .2f;
        if (!rail.canMove || !CanRide)
            return false;
        bool passed = (elapsed += Stride(rail.speedFactor, rail.maxHeight, Power)) >= 1;
        // The right side is worked out before the indices change, so this stride is measured on
        // the segment just finished. It replaces the overshoot past 1, and its lower power makes
        // it a shorter step for drops above 1.
        if (passed)
            (elapsed, indexCurrent, indexNext) = (Stride(rail.speedFactor, rail.maxHeight, PowerAtPoint), indexNext, (indexNext + 1) % Points.Count);
        Seat(Lift);
        return passed;
    }
}

/// <summary>A closed rail through the object's children, with a seat on it. A child's +z lies across the rail.</summary>
public sealed class RollerCoasterPlanes(SceneObject seat, SceneObject pathcontainer) : SeatMover(seat)
{
    const int MarkerParts = 3;

    public IReadOnlyList<SceneObject> railPoints => Object.Children;

    public float speedFactor { get; init; } = .1f;

    public float maxHeight { get; init; } = 27;

    public bool canMove { get; set; }

    public bool hidepoints { get; init; }

    public bool showPath { get; init; } = true;

    public float railWidht { get; init; } = 1;

    public Material matLin { get; init; } = new();

    protected override void OnStart()
    {
        for (int i = 0; i < railPoints.Count; i++)
        {
            // Taking none when hidepoints is off leaves the markers visible; otherwise the first
            // three children of each point lose their renderer.
            foreach (var part in railPoints[i].Children.Take(hidepoints ? MarkerParts : 0))
                part.Get<MeshRenderer>()?.Enabled = false;
            // The remainder closes the rail: with four points, the last band runs from point 3 to
            // point 0.
            if (showPath)
                pathcontainer.Add(Band(railPoints[i], railPoints[(i + 1) % railPoints.Count]));
        }
        BoardRail(this);
    }

    protected override void OnStep()
    {
        if (RideRail(this))
            Log.Info("setting new point");
    }

    SceneObject Band(SceneObject from, SceneObject to)
    {
        Vertex[] corners = [Corner(from, 0, 0), Corner(from, 0, 1), Corner(to, 1, 0), Corner(to, 1, 1)];
        return new("rail", new MeshRenderer(new Mesh(new MeshData(corners, [0, 2, 1, 2, 3, 1]))) { Material = matLin });

        // Side 0 gives -1 and side 1 gives +1, so railWidht is half the width of the band: a value
        // of 1 makes it 2 wide.
        Vertex Corner(SceneObject point, int along, int side) => new(
            pathcontainer.ToLocal(point.Position + point.Forward * railWidht * (side * 2 - 1)), new(along, side), -Vector3.UnitZ, Colour.White.Pack());
    }
}

/// <summary>A further seat on a rail, which sets off a moment after the first.</summary>
public sealed class Coasterfollower(RollerCoasterPlanes rollerCoaster, SceneObject seat) : SeatMover(seat)
{
    const float LoadDelay = .002f, StartDelay = .1f;

    /// <summary>
    /// Seconds ridden outside editing, kept apart from elapsed, which is a share of a segment. Once
    /// past StartDelay the seat still waits for the rail's canMove.
    /// </summary>
    float elapsed2;

    public void loadDataCoaster() => BoardRail(rollerCoaster);

    protected override void OnWake() => After(Wait.Seconds(LoadDelay), loadDataCoaster);

    protected override void OnStep()
    {
        if (!SceneView.IsEditing && (elapsed2 += Time.Step) > StartDelay)
            RideRail(rollerCoaster);
    }
}

/// <summary>Rides the samples of all the scene's fragments, and begins again at their end.</summary>
public sealed class CoasterfollowerAdv(SceneObject seat) : SeatMover(seat)
{
    public bool canMove { get; set; } = true;

    public float speedFactor { get; init; } = .1f;

    public float maxHeight { get; init; } = 20;

    /// <summary>
    /// At the default of 0 the power is 1 for any drop, so the seat keeps to speedFactor whatever
    /// its height.
    /// </summary>
    public float powFactor { get; init; }

    public void LoadFragments()
    {
        var fragments = World.FindAllWithTag(BezierFragment.Tag).ConvertAll(fragment => fragment.Require<BezierFragment>());
        // Every fragment gives at most as many samples as the first one's nbPoints. With no
        // fragments the lambda never runs, so fragments[0] is not read and the list is empty.
        Board(fragments.SelectMany(fragment => fragment.positions.Zip(fragment.rotations).Take(fragments[0].nbPoints)));
    }

    protected override void OnStart() => LoadFragments();

    protected override void OnStep()
    {
        if (!canMove || !CanRide)
            return;
        // The run is open, unlike the rail: with 10 points, a seat that finishes the segment from
        // 8 to 9 is put back on point 0 and does not travel there.
        if ((elapsed += Stride(speedFactor, maxHeight, powFactor)) >= 1)
            (elapsed, (indexCurrent, indexNext)) = (0, indexCurrent + 2 >= Points.Count ? (0, 0) : (indexCurrent + 1, indexCurrent + 2));
        Seat(lift: 0);
    }
}
