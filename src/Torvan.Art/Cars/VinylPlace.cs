namespace Torvan.Art.Cars;

/// <summary>A square on a car's body that takes a vinyl.</summary>
/// <param name="Centre">Within a hand's breadth of the surface.</param>
/// <param name="Outward">The side that it is seen from.</param>
public readonly record struct VinylPlace(Vector3 Centre, Vector3 Outward, float Size)
{
    const int Cells = 8;
    const float Depth = .14f, Lift = .007f;

    internal VinylPlace Mirrored => new(Centre with { X = -Centre.X }, Outward with { X = -Outward.X }, Size);

    /// <summary>A patch that follows the body's curves. Where the body ends, the patch fades out.</summary>
    internal Mesh ProjectOnto(Mesh body)
    {
        var (centre, size) = (Centre, Size);
        Vector3 outward = Unit(Outward);

        // What lies flat is upright for someone who stands before the bonnet.
        Vector3 right = Unit(Vector3.Cross(outward, outward.Y > .9f ? -Vector3.UnitZ : Vector3.UnitY)), down = Vector3.Cross(outward, right);
        return new(b => b.Grid(Cells, Cells, (i, j) =>
        {
            Vector3 point = centre + (right * (i - Cells / 2) + down * (j - Cells / 2)) * size / Cells;
            return Cast(body.Data, point + outward * Depth, -outward) is var (hit, normal)
                ? (hit + normal * Lift, normal, Colour.White)
                : (point, outward, Colour.White.WithAlpha(0));
        }, (i, j) => new Vector2(i, j) / Cells));
    }

    /// <summary>The nearest painted or glossy surface that faces a ray.</summary>
    static (Vector3 Point, Vector3 Normal)? Cast(MeshData mesh, Vector3 from, Vector3 along)
    {
        const float Slack = 1e-4f;
        (Vector3, Vector3)? found = null;
        float nearest = Depth * 2;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]], c = mesh.Vertices[mesh.Indices[i + 2]];
            Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position, offset = from - a.Position;
            Vector3 p = Vector3.Cross(along, ac), q = Vector3.Cross(offset, ab);
            float area = Vector3.Dot(ab, p);
            if (area < 1e-9f)
                continue;
            float u = Vector3.Dot(offset, p) / area, v = Vector3.Dot(along, q) / area, distance = Vector3.Dot(ac, q) / area;
            if (u < -Slack || v < -Slack || u + v > 1 + Slack || distance < 0 || distance > nearest)
                continue;
            nearest = distance;
            found = (from + along * distance, Unit(a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v));
        }
        return found;
    }
}
