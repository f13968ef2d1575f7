/*
 * Grows a chain of curve fragments and bends a copy of the road mesh along each. New fragments
 * start where the last one ends and continue its direction. Applying the mesh gives each fragment
 * a tagged copy with a MeshDeformer, which bends it again whenever the fragment's curve changes
 * during editing. The tag is how the copies are found again for removal.
 */
namespace Torvan.Editor.TrackTools;

/// <summary>A chain of fragments, which are its children, and the road that is bent along them.</summary>
public sealed class BezierManager(Template meshTemplate, SceneObject meshContainer) : Component
{
    public const string FragmentPath = "Prefabs/fragment", BentTag = "meshDeformed";

    public int splinePoints { get; init; } = 20;

    /// <summary>The length of a new fragment.</summary>
    public float distance { get; init; } = 5;

    /// <summary>Continues the chain straight on from its end.</summary>
    public BezierFragment addPoint()
    {
        // The first fragment has none before it, so it starts from the manager's own position and
        // direction.
        var end = Object.Children.Count > 0 ? Object.Children[^1].Require<BezierFragment>().pointB : Object;
        var fragment = Resources.Template(FragmentPath)!.Instantiate(Object).Require<BezierFragment>();
        Vector3 from = end.Position, span = end.Forward * distance;
        fragment.nbPoints = splinePoints;
        // With a distance of 5 the handles lie 1.25 and 3.75 along a straight line. The rotation
        // set on pointB next is what the following fragment reads as its direction.
        fragment.Shape(from, from + span / 4, from + span * 3 / 4, from + span);
        fragment.pointB.Rotation = Maths.LookRotation(span);
        return fragment;
    }

    public void deletePoint()
    {
        // The last remaining fragment is kept.
        if (Object.Children.Count > 1)
            Object.Children[^1].DestroyNow();
    }

    public void applymesh()
    {
        // Earlier copies stay, so a second call without destroyMesh leaves two along each
        // fragment.
        foreach (var fragment in Object.GetAllInChildren<BezierFragment>())
            meshTemplate.Instantiate(meshContainer).With(new MeshDeformer(fragment, meshTemplate)).Tag = BentTag;
    }

    /// <summary>
    /// Searches the whole world by tag, so it removes the bent meshes of every manager.
    /// </summary>
    public static void destroyMesh() => World.FindAllWithTag(BentTag).ForEach(bent => bent.DestroyNow());
}

/// <summary>Bends its object's mesh along a fragment. The source runs along x and lies upside down, with -y as its top.</summary>
public sealed class MeshDeformer(BezierFragment bezier, Template source) : Component
{
    /// <summary>
    /// Each bend starts from this unbent data, so bends do not pile up. It is null when the source
    /// has no MeshRenderer, and then updateMesh does nothing.
    /// </summary>
    readonly MeshData? straight = source.Build().Get<MeshRenderer>()?.Model.Fine.Data;
    Bezier? bentTo;

    public bool autoUpdate { get; set; } = true;

    public void updateMesh()
    {
        if (straight == null || bezier.IsDestroyed || bentTo == bezier.Curve)
            return;
        // Remembered before the length check, so a source that cannot be bent warns once per
        // change of curve and not on every update.
        var curve = (bentTo = bezier.Curve).Value;
        if (straight.Half.X == 0)
        {
            Log.Warning($"{source.Name} has no length along x, so it cannot be bent.");
            return;
        }

        // Maps x to a t from 0 to 1. With a centre of 2 and a half length of 3, start is -1 and
        // length 6, so x = 2 gives .5.
        float start = straight.Centre.X - straight.Half.X, length = straight.Half.X * 2;
        var bent = Array.ConvertAll(straight.Vertices, vertex => vertex with { Position = Bend(curve, vertex.Position, (vertex.Position.X - start) / length) });
        Object.Require<MeshRenderer>().Model = new Mesh(new MeshData(WithNormals(bent, straight.Indices), straight.Indices));
    }

    protected override void OnUpdate()
    {
        if (autoUpdate && SceneView.IsEditing)
            updateMesh();
    }

    static Vertex[] WithNormals(Vertex[] vertices, int[] indices)
    {
        var sums = new Vector3[vertices.Length];
        foreach (int[] corners in indices.Chunk(3))
        {
            Vector3 first = vertices[corners[0]].Position;
            // Left unscaled: its length grows with the triangle's area, so larger triangles weigh
            // more in the normal of a shared vertex.
            Vector3 normal = Vector3.Cross(vertices[corners[1]].Position - first, vertices[corners[2]].Position - first);
            Array.ForEach(corners, corner => sums[corner] += normal);
        }
        return [.. vertices.Select((vertex, i) => vertex with { Normal = Maths.Unit(sums[i]) })];
    }

    Vector3 Bend(Bezier curve, Vector3 vertex, float t)
    {
        // x has already been used up as t, so only the cross-section, y and z, is carried to the
        // point on the curve and then turned to the curve's direction and roll. The work is done
        // in world space, and the result goes back to local space for the mesh.
        Vector3 onCurve = curve.PointAt(t), offset = Object.ToWorld(Object.ToLocal(onCurve) + new Vector3(0, vertex.Y, -vertex.Z)) - onCurve;
        Vector3 back = Quaternion.Conjugate(Maths.LookRotation(curve.TangentAt(t))).ToEuler();
        return Object.ToLocal(onCurve + Maths.Euler(180 - curve.RollAt(t), 90 - back.Y, -back.X).Turn(offset));
    }
}
