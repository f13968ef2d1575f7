using System.Collections.Concurrent;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;
using Torvan.Previews;

namespace Torvan.Headless.Courses;

/// <summary>Points about a metre apart on what a template draws, to test against the road's corridor.</summary>
public static class Surfaces
{
    const float Spacing = 1.2f;

    /// <summary>No course has road further than this below anything that stands on it.</summary>
    const float Depth = 48;

    static readonly Catalogue Catalogue = Everything.Catalogue();
    static readonly ConcurrentDictionary<(string, string?), Vector3[]> Known = [];

    /// <summary>With x right, y up and z ahead.</summary>
    /// <param name="child">Only this child of the template.</param>
    public static Vector3[] Of(string piece, string? child = null) => Known.GetOrAdd((piece, child), _ =>
    {
        lock (Catalogue)
        {
            var root = Catalogue.Find<Template>(CourseFile.PieceFolder + piece)?.Build()
                ?? throw new RecipeException($"There is no template {piece}.");
            var renderers = (child == null ? root : root.Child(child))?.GetAllInChildren<MeshRenderer>() ?? [];
            return [.. renderers.SelectMany(Sample).Where(point => point.Y > -Depth)
                .DistinctBy(point => Vector3.Round(point / Spacing * 2))];
        }
    });

    static IEnumerable<Vector3> Sample(MeshRenderer renderer)
    {
        var mesh = renderer.Model.Fine.Data;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            Vector3[] corners =
                [.. triangle.Select(index => PieceFrame.Level.Turn(renderer.Object.ToWorld(mesh.Vertices[index].Position)))];
            Vector3 u = corners[1] - corners[0], v = corners[2] - corners[0];
            int steps = (int)MathF.Ceiling(MathF.Max(u.Length(), v.Length()) / Spacing + .001f);
            for (int i = 0; i <= steps; i++)
            {
                for (int j = 0; i + j <= steps; j++)
                    yield return corners[0] + (u * i + v * j) / steps;
            }
        }
    }
}
