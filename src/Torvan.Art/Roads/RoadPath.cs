namespace Torvan.Art.Roads;

/// <summary>
/// How the road points somewhere along a piece, in degrees: turned to the right, climbing, and leaning into a right bend.
/// </summary>
public readonly record struct Attitude(float Turn = 0, float Climb = 0, float Lean = 0)
{
    public Quaternion Rotation => Euler(-Climb, Turn, -Lean);
}

/// <summary>A place on a road and the way it faces there: x right, y up, z ahead.</summary>
public readonly record struct RoadPose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Ahead => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Move(Position);

    public Vector3 Point(float right, float up = 0, float ahead = 0) => Position + Rotation.Turn(new(right, up, ahead));

    /// <summary>A pose that is given relative to this one.</summary>
    public RoadPose Then(RoadPose local) => new(Position + Rotation.Turn(local.Position), Quaternion.Normalize(Rotation * local.Rotation));
}

/// <summary>The centre line of a piece, which begins at the origin and heads along +z.</summary>
/// <param name="attitude">The road's attitude by the share of the length that lies behind.</param>
public sealed class RoadPath(float length, Func<float, Attitude> attitude)
{
    const float Step = .25f;

    Vector3[]? stations;

    public float Length => length;

    /// <summary>The climb of the road that it is made to continue; on any other it would come out askew.</summary>
    public float EntryClimb => attitude(0).Climb;

    public Attitude AttitudeAt(float distance) => attitude(Clamp01(distance / length));

    /// <summary>Beyond either end the line runs straight on.</summary>
    public RoadPose At(float distance)
    {
        var known = stations ??= Survey();
        int last = Math.Clamp((int)(distance / Step), 0, known.Length - 1);
        float from = last * Step;
        var entry = Quaternion.Conjugate(attitude(0).Rotation);
        return new(entry.Turn(known[last] + Stride(from, distance)), entry * AttitudeAt(distance).Rotation);
    }

    public Vector3 Point(float distance, float right = 0, float up = 0) => At(distance).Point(right, up);

    public RoadPath Mirrored() => new(length, share => attitude(share) is var a ? new(-a.Turn, a.Climb, -a.Lean) : default);

    Vector3 Stride(float from, float to) => AttitudeAt((from + to) / 2).Rotation.Turn(Vector3.UnitZ) * (to - from);

    Vector3[] Survey()
    {
        var points = new Vector3[(int)(length / Step) + 1];
        for (int i = 1; i < points.Length; i++)
            points[i] = points[i - 1] + Stride((i - 1) * Step, i * Step);
        return points;
    }
}
