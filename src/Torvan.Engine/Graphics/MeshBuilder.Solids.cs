/*
 * Breaks solid shapes down into Face, Band and Grid calls, which append vertices and triangles
 * under the builder's current transform and finish. Faceted shapes go through Face, which gives
 * its corners one normal; smooth ones hand Grid a function that returns position, normal and
 * colour. Corner order decides which side is the front, so loops run in the direction of Ring.
 * Lump also draws from the shared Rng, so the order of calls affects the triangles.
 */
using static System.MathF;
using static Torvan.Engine.Graphics.Modelling;
using static Torvan.Engine.Maths;

namespace Torvan.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A box whose top edges may be chamfered; the chamfer is what catches the light.</summary>
    public void Box(Vector3 centre, Vector3 size, Colour colour, float chamfer = 0)
    {
        Vector3 half = size / 2;
        // For a height of 2 and a chamfer of .1, the shoulder lies at y = .9 and the top at 1,
        // drawn in by .1. Without a chamfer the two coincide, so the band between them is skipped.
        Vector3[] bottom = Loop(0, -half.Y), shoulder = Loop(0, half.Y - chamfer), top = Loop(chamfer, half.Y);
        Band(bottom, shoulder, colour);
        if (chamfer > 0)
            Band(shoulder, top, colour * 1.08f);
        Face(colour, top);
        // Loops face upwards, so the corners are reversed to face down.
        Face(colour, bottom[3], bottom[2], bottom[1], bottom[0]);

        Vector3[] Loop(float inset, float y)
        {
            float x = half.X - inset, z = half.Z - inset;
            return Array.ConvertAll<Vector3, Vector3>([new(-x, y, z), new(x, y, z), new(x, y, -z), new(-x, y, -z)], corner => centre + corner);
        }
    }

    public void Beam(Vector3 from, Vector3 to, float width, float height, Colour colour, float chamfer = 0)
    {
        // The box is built about the origin with its length on z, so it must be turned before it
        // is moved to the midpoint.
        using (At(Matrix4x4.CreateFromQuaternion(LookRotation(to - from)) * Move((from + to) / 2)))
            Box(default, new(width, height, Vector3.Distance(from, to)), colour, chamfer);
    }

    /// <summary>A smooth rounded box; <paramref name="bend"/> tapers or shears it about its centre. Zero steps gives a plain box.</summary>
    public void RoundBox(Vector3 centre, Vector3 size, float radius, Colour colour, int steps = 1, Func<Vector3, Vector3>? bend = null)
    {
        if (steps == 0)
        {
            Box(centre, size, colour);
            return;
        }
        // The radius must not exceed half the shortest side, or the core's bounds cross.
        Vector3 half = size / 2, core = half - new Vector3(radius);
        bend ??= point => point;
        // Rounded edges take steps cells at either end, and the flat middle takes one.
        int cells = steps * 2 + 1;
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (int side in Sides)
                Grid(cells, cells, (i, j) => At(axis, side, i, j));
        }

        // Tangents space the rows at equal angles round the edge. With 2 steps they lie at 45,
        // 22.5 and 0 degrees, from -half to -core, then mirrored; neighbouring sides meet at 45
        // degrees.
        float Stop(int i, int axis) => i <= steps ? -core[axis] - radius * Tan((steps - i) * PI / 4 / steps) : -Stop(cells - i, axis);

        (Vector3, Vector3, Colour) At(int axis, int side, int i, int j)
        {
            int u = (axis + 1) % 3, v = (axis + 2) % 3;
            // Flipping u with the side keeps di x dj pointing outwards on both.
            Vector3 point = default;
            (point[axis], point[u], point[v]) = (half[axis] * side, Stop(i, u) * side, Stop(j, v));
            Vector3 inner = Vector3.Clamp(point, -core, core), normal = Unit(point - inner);
            point = inner + normal * radius;
            // The bent normal comes from two tangents of length .01 pushed through bend. The
            // oblique vector keeps the cross product from vanishing on the flat sides.
            Vector3 along = Unit(Vector3.Cross(normal, new(.31f, .83f, .47f))) * .01f, across = Vector3.Cross(normal, along), bent = bend(point);
            return (centre + bent, Unit(Vector3.Cross(bend(point + along) - bent, bend(point + across) - bent)), colour);
        }
    }

    /// <summary>Revolves (radius, height) points, bottom to top, about y as flat facets coloured by (side, row).</summary>
    public void Lathe(int sides, Func<int, int, Colour> colour, params Vector2[] profile)
    {
        for (int row = 0; row + 1 < profile.Length; row++)
        {
            for (int side = 0; side < sides; side++)
            {
                Vector3 Corner(int across, int up) => Ring((side + across) * Tau / sides, profile[row + up].X, profile[row + up].Y);
                // A radius of exactly 0 shrinks that ring to a point, so a triangle replaces the
                // quad.
                if (profile[row].X == 0)
                    Face(colour(side, row), Corner(0, 0), Corner(1, 1), Corner(0, 1));
                else if (profile[row + 1].X == 0)
                    Face(colour(side, row), Corner(0, 0), Corner(1, 0), Corner(0, 1));
                else
                    Face(colour(side, row), Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
            }
        }
    }

    public void Lathe(int sides, Colour colour, params Vector2[] profile) => Lathe(sides, (_, _) => colour, profile);

    /// <summary>Like a lathed shape, but smooth around the axis and creased along the profile.</summary>
    public void Turned(int sides, Colour colour, params Vector2[] profile)
    {
        for (int row = 0; row + 1 < profile.Length; row++)
        {
            Vector2 slope = profile[row + 1] - profile[row];
            // A grid for each row repeats the vertices between rows, which keeps the crease. The
            // normal is the slope turned a quarter, outwards for a rising profile.
            Grid(sides, 1, (i, j) => (Ring(i * Tau / sides, profile[row + j].X, profile[row + j].Y), Ring(i * Tau / sides, slope.Y, -slope.X), colour));
        }
    }

    public void Tube(float radius, int sides, Colour colour, params Vector3[] path)
    {
        Vector3 across = new(.13f, .21f, .97f);
        var frames = Each(path.Length, j =>
        {
            Vector3 along = Unit(path[Math.Min(j + 1, path.Length - 1)] - path[Math.Max(j - 1, 0)]);
            // Carrying the last frame forward, less its part along the path, keeps the tube from
            // twisting; the points must therefore be visited in order.
            across = Unit(across - along * Vector3.Dot(across, along));
            return (U: across, V: Vector3.Cross(along, across));
        });
        Grid(sides, path.Length - 1, (i, j) =>
        {
            Vector3 normal = frames[j].U * Cos(i * Tau / sides) + frames[j].V * Sin(i * Tau / sides);
            return (path[j] + normal * radius, normal, colour);
        });
    }

    /// <summary>A faceted boulder or bush.</summary>
    public void Lump(Vector3 centre, Vector3 size, Colour colour)
    {
        float turn = Rng.Range(0, Tau);
        // Half-step phases set each upper corner between two lower ones. Size acts as a radius,
        // and the foot has no face beneath.
        Vector3[] foot = Loop(.9f, -.3f, 0), waist = Loop(1, .35f, .5f), crown = Loop(.55f, .88f, 1);
        foreach (var (lower, upper) in new[] { (foot, waist), (waist, crown) })
        {
            for (int i = 0; i < 6; i++)
            {
                Face(Vary(colour), lower[i], lower[(i + 1) % 6], upper[i]);
                Face(Vary(colour), lower[(i + 1) % 6], upper[(i + 1) % 6], upper[i]);
            }
        }
        Face(colour * 1.08f, crown);

        // Corners are jittered once and then shared, so neighbouring facets leave no gaps.
        Vector3[] Loop(float radius, float y, float phase) => Each(6, i => centre + (Ring(turn + (i + phase) * Tau / 6, radius, y) + Rng.Jitter(.13f)) * size);
    }

    /// <summary>For unlit meshes: a level disc of radius 1 that fades out from <paramref name="core"/> to its edge.</summary>
    public void Halo(Colour colour, float core = 0) => Grid(16, 4, (i, j) =>
    {
        // Rings 0 and 1 both have t = 0, which keeps the core at full alpha; rings 2 to 4 fall to
        // 4/9, 1/9 and 0 of it.
        float t = Math.Max(j - 1, 0) / 3f;
        return (Ring(i * Tau / 16, j == 0 ? 0 : Mix(core, 1, t)), Vector3.UnitY, colour.WithAlpha(colour.A * (1 - t) * (1 - t)));
    });
}
