namespace Torvan.Editor.Shared;

/// <summary>Coloured lines in the world, which the drawing aids are made of.</summary>
public sealed class Sketch
{
    const float Thickness = .04f;
    const int CircleSteps = 20;

    public List<(Vector3 From, Vector3 To, Colour Colour)> Lines { get; } = [];

    /// <summary>Of the lines that follow.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public void Line(Vector3 from, Vector3 to) => Lines.Add((from, to, Colour));

    public void Ray(Vector3 from, Vector3 along) => Line(from, from + along);

    public void Path(IReadOnlyList<Vector3> points)
    {
        for (int i = 1; i < points.Count; i++)
            Line(points[i - 1], points[i]);
    }

    /// <summary>Two barbs that lie back from a point, to either side of <paramref name="along"/> and as long as it.</summary>
    public void Arrowhead(Vector3 point, Vector3 along, float degrees)
    {
        foreach (int side in Modelling.Sides)
            Ray(point, Maths.Euler(0, 180 + side * degrees, 0).Turn(along));
    }

    public void WireBox(Vector3 centre, Vector3 size)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis));
            }
        }

        Vector3 Corner(int bits) => centre + size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(.5f));
    }

    public void WireSphere(Vector3 centre, float radius)
    {
        foreach (var plane in new[] { Quaternion.Identity, Maths.Euler(90, 0, 0), Maths.Euler(0, 0, 90) })
            Path(Modelling.Each(CircleSteps + 1, i => centre + plane.Turn(Modelling.Ring(i * MathF.Tau / CircleSteps, radius))));
    }

    /// <summary>The lines as they are now, for an unlit renderer.</summary>
    public Mesh ToMesh()
    {
        var lines = Lines.FindAll(line => line.From != line.To);
        return new(b => lines.ForEach(line => b.Tube(Thickness, 3, line.Colour, line.From, line.To)));
    }
}

/// <summary>A component that draws an aid, which only the authoring scene shows.</summary>
public interface IGizmo
{
    void OnDrawGizmos(Sketch sketch);
}
