namespace Torvan.Game.Race.Courses;

static class Gate
{
    static readonly Vector3 Size = new(9, 1, 12), Middle = new(0, 0, 5);

    /// <summary>A trigger across the road, in the frame of a piece: too wide to pass beside and too tall to jump over.</summary>
    public static BoxCollider Trigger() => new(Size) { IsTrigger = true, Centre = Middle };

    /// <summary>Whether a point lies within the trigger of this gate.</summary>
    public static bool Holds(SceneObject gate, Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(gate.ToLocal(point) - Middle), Size / 2);

    /// <summary>Turns a child with +y up and +z ahead to stand on a piece, whose +z is up and whose +y is ahead.</summary>
    public static SceneObject Standing(this SceneObject child, Vector3 at = default)
    {
        child.LocalRotation = Maths.LookRotation(Vector3.UnitY, Vector3.UnitZ);
        child.LocalPosition = child.LocalRotation.Turn(at);
        return child;
    }
}
