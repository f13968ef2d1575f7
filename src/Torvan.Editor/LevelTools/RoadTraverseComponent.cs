namespace Torvan.Editor.LevelTools;

/// <summary>Sits on every loaded object, and holds the neighbours that the difficulty walk found for it.</summary>
public sealed class RoadTraverseComponent : Component, IGizmo
{
    const int FanRays = 10;
    const float FanStep = 2;

    public RoadTraverseComponent? previousPiece { get; set; }

    public RoadTraverseComponent? nextPiece { get; set; }

    public void OnDrawGizmos(Sketch sketch)
    {
        sketch.Colour = previousPiece == null && nextPiece == null ? Colour.White : Colour.Black;
        for (int i = 0; i <= FanRays; i++)
            sketch.Ray(Object.Position, Maths.Euler(0, i * FanStep, 0).Turn(Object.Up));
    }
}

public sealed class RoadProperties : Component
{
    /// <summary>Half the seconds that crossing the piece is reckoned to take.</summary>
    public float crossingValue { get; init; }
}
