/*
 * Carries an object round a closed polygon by turning a distance into a pose. On each update
 * `Follower` adds speed times frame time to its distance and asks `PoseAt` for the point and
 * heading there. The distance stands still while the scene is being edited, but the pose is still
 * set.
 */
namespace Torvan.Editor.TrackTools;

/// <summary>A closed path through points of the world, measured by distance.</summary>
public sealed class PathCreator(Vector3[] corners) : Component, IGizmo
{
    readonly Vector3[] loop = [.. corners, corners[0]];

    public float Length => loop.Zip(loop.Skip(1), Vector3.Distance).Sum();

    public (Vector3 Point, Quaternion Rotation) PoseAt(float distance)
    {
        // Wraps the distance into one lap, backwards too: with a length of 10, -1 becomes -1 + 10
        // = 9.
        float length = Length, left = length > 0 ? (distance % length + length) % length : 0;
        int leg = 0;
        for (; leg < loop.Length - 2 && left > LengthOf(leg); leg++)
            left -= LengthOf(leg);
        Vector3 along = Maths.Unit(loop[leg + 1] - loop[leg]);
        return (loop[leg] + along * left, Maths.LookRotation(along));
    }

    public void OnDrawGizmos(Sketch sketch)
    {
        sketch.Colour = Tone.Green.Bottom;
        sketch.Path(loop);
    }

    float LengthOf(int leg) => Vector3.Distance(loop[leg], loop[leg + 1]);
}

/// <summary>Goes round a path at an even speed.</summary>
public sealed class Follower(PathCreator pathCreator) : Component
{
    public float speed { get; init; } = 5;

    public float distanceTravelled { get; private set; }

    protected override void OnUpdate()
    {
        distanceTravelled += SceneView.IsEditing ? 0 : speed * Time.Delta;
        (Object.Position, Object.Rotation) = pathCreator.PoseAt(distanceTravelled);
    }
}
