namespace Torvan.Engine.Graphics;

/// <summary>The short words that mesh recipes are written in. Matrices apply from left to right.</summary>
public static class Modelling
{
    public static readonly int[] Sides = [-1, 1];

    public static Vector3 Up(float y) => new(0, y, 0);

    /// <summary>A point on a level circle, by an angle in radians. Loops of growing angle face upwards.</summary>
    public static Vector3 Ring(float angle, float radius, float y = 0) => new(MathF.Cos(angle) * radius, y, -MathF.Sin(angle) * radius);

    public static Matrix4x4 Move(Vector3 offset) => Matrix4x4.CreateTranslation(offset);

    public static Matrix4x4 Move(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    public static Matrix4x4 RotX(float degrees) => Matrix4x4.CreateRotationX(degrees * Maths.Degree);

    public static Matrix4x4 RotY(float degrees) => Matrix4x4.CreateRotationY(degrees * Maths.Degree);

    public static Matrix4x4 RotZ(float degrees) => Matrix4x4.CreateRotationZ(degrees * Maths.Degree);

    public static Matrix4x4 Size(float scale) => Matrix4x4.CreateScale(scale);

    /// <summary>Interpolates, and extrapolates outside 0..1.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * t;

    public static Vector3 Mix(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Colour Mix(Colour from, Colour to, float t) => Colour.Lerp(from, to, t);

    public static T[] Each<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>The points of a hanging rope.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float drop, int steps) => Each(steps + 1, i =>
    {
        float t = i / (float)steps;
        return Mix(from, to, t) - Up(drop * 4 * t * (1 - t));
    });

    /// <summary>Replaces each inner corner of a path by a short curve.</summary>
    public static Vector3[] Fillet(float radius, params Vector3[] path)
    {
        List<Vector3> rounded = [path[0]];
        for (int i = 1; i + 1 < path.Length; i++)
        {
            Vector3 corner = path[i];
            Vector3 before = corner + Maths.Unit(path[i - 1] - corner) * radius, after = corner + Maths.Unit(path[i + 1] - corner) * radius;
            rounded.AddRange(Each(4, k => Mix(Mix(before, corner, k / 3f), Mix(corner, after, k / 3f), k / 3f)));
        }
        return [.. rounded, path[^1]];
    }

    public static Vector3 NormalOf(params ReadOnlySpan<Vector3> face)
    {
        Vector3 sum = default;
        for (int i = 2; i < face.Length; i++)
            sum += Vector3.Cross(face[i - 1] - face[0], face[i] - face[0]);
        return Maths.Unit(sum);
    }

    /// <summary>Value noise, -1 to 1.</summary>
    public static float Noise(float x, float y, int seed)
    {
        int i = (int)MathF.Floor(x), j = (int)MathF.Floor(y);
        float u = Maths.SmoothStep(0, 1, x - i), v = Maths.SmoothStep(0, 1, y - j);
        return Mix(Mix(Hash(i, j, seed), Hash(i + 1, j, seed), u), Mix(Hash(i, j + 1, seed), Hash(i + 1, j + 1, seed), u), v);
    }

    /// <summary>A fixed random value, -1 to 1, for a cell of a grid.</summary>
    public static float Hash(int i, int j, int seed)
    {
        uint h = (uint)(i * 374761393 + j * 668265263 + seed * 1274126177);
        h = (h ^ h >> 13) * 1274126177;
        return ((h ^ h >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}
