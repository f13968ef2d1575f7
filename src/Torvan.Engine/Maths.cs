namespace Torvan.Engine;

/// <summary>Arithmetic in the game's space: left-handed, y up, z forward, angles in degrees.</summary>
public static class Maths
{
    /// <summary>One degree in radians.</summary>
    public const float Degree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The shorter turn between two angles, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>The direction of a vector; straight up for one too short to have any.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-16f ? Vector3.Normalize(v) : Vector3.UnitY;

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    /// <summary>Turns about z, then x, then y. Positive x tips the nose down; positive y turns right.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * Degree, x * Degree, z * Degree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) => Quaternion.CreateFromAxisAngle(Unit(axis), degrees * Degree);

    /// <summary>The angles, 0 to 360, that <see cref="Euler(Vector3)"/> turns back into this rotation.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        // Level road lies exactly on the gimbal pole. Sums and differences of half angles stay well conditioned there,
        // where the usual arc sine of a matrix element loses most of its digits.
        double a = (double)q.W - q.X, b = (double)q.Y + q.Z, c = (double)q.W + q.X, d = (double)q.Y - q.Z;
        double noseUp = double.Hypot(a, b), noseDown = double.Hypot(c, d);
        double sum = Math.Atan2(b, a), difference = Math.Atan2(d, c);
        const double Pole = 1e-5;
        if (noseDown < Pole)
            difference = sum;
        else if (noseUp < Pole)
            sum = difference;
        return new(Wrap(2 * Math.Atan2(noseDown, noseUp) - Math.PI / 2), Wrap(sum + difference), Wrap(sum - difference));

        static float Wrap(double radians)
        {
            double degrees = (radians * 180 / Math.PI % 360 + 360) % 360;
            return degrees > 359.9999 ? 0 : (float)degrees;
        }
    }

    /// <summary>The rotation whose +z is <paramref name="forward"/> and whose +y is as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        Vector3 z = Vector3.Normalize(forward), x = Vector3.Cross(up ?? Vector3.UnitY, z);
        x = Vector3.Normalize(x.LengthSquared() > 1e-10f ? x : Vector3.Cross(MathF.Abs(z.Z) < .9f ? Vector3.UnitZ : Vector3.UnitY, z));
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>A direction by compass: azimuth 0 is +z and grows to the right.</summary>
    public static Vector3 Heading(float azimuth, float elevation) => Euler(-elevation, azimuth, 0).Turn(Vector3.UnitZ);
}
