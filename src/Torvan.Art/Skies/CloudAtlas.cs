using System.Runtime.CompilerServices;

namespace Torvan.Art.Skies;

/// <summary>Cumulus sprites, baked from heaps of spheres.</summary>
public static class CloudAtlas
{
    const int Width = 512, Height = 256;

    // Each lane bakes its clouds one after another in one scratch of about 4.5 MB: four lanes hold about a third of what a
    // bake of every cloud at once would.
    const int Lanes = 4;

    static readonly Vector3 ToSun = Unit(new(-.55f, -.78f, .3f));

    /// <summary>Bakes the atlas; one delegate for every layer, so that they share one texture.</summary>
    public static Func<Picture> Picture { get; } = Bake;

    static Picture Bake()
    {
        var atlas = new Picture(Width, Height * CloudLayer.Kinds);
        Parallel.For(0, Lanes, lane =>
        {
            var scratch = new Scratch();
            for (int kind = lane; kind < CloudLayer.Kinds; kind += Lanes)
                Bake(Heap(new(kind * 7 + 3)), atlas.Pixels.AsSpan(kind * Width * Height * 4), scratch);
        });
        return atlas;
    }

    /// <summary>What a bake works in, used again for the next cloud.</summary>
    sealed class Scratch
    {
        public readonly Vector4[] Surface = new Vector4[Width * Height];
        public readonly float[] Cover = new float[Width * Height], Depth = new float[Width * Height], Wide = new float[Width * Height];
        public readonly float[] Light = new float[Width * Height], Spare = new float[Width * Height];
    }

    /// <summary>Seven large puffs behind and six small ones in front, each budding smaller ones. In pixels, with y down.</summary>
    static List<(Vector3 Centre, float Radius)> Heap(Random rng)
    {
        List<(Vector3, float)> balls = [];
        for (int i = 0; i < 13; i++)
        {
            bool front = i >= 7;
            float across = front ? (i - 9.5f) / 3 : (i - 3) / 3.2f, heap = 1 - Abs(across);
            float radius = front ? rng.Range(30, 46) : 32 + heap * rng.Range(22, 46), x = Width / 2 + across * 190 + rng.Spread(16);
            Grow(front ? new(x, 190 + rng.Spread(14), 22 + heap * 30) : new(x, 178 - heap * rng.Range(35, 75), rng.Spread(14)), radius, 2);
        }
        return balls;

        void Grow(Vector3 centre, float radius, int depth)
        {
            float reach = Abs(centre.X - Width / 2) + radius * .6f;
            bool leavesCard = centre.Y - radius < 10 || centre.Y - radius * .8f < (reach - 88) * .75f + 10 || reach + radius * .4f > Width / 2 - 4;
            if (leavesCard)
                return;
            balls.Add((centre, radius));
            for (int i = 0; depth > 0 && i < 2 + depth * 2; i++)
                Grow(centre + Unit(new(rng.Spread(1), rng.Range(-1, .2f), rng.Range(-.1f, .9f))) * radius * .74f, radius * rng.Range(.36f, .56f), depth - 1);
        }
    }

    /// <summary>Red holds how lit a pixel is, and alpha its cover. It runs at start-up and seldom after, so it cannot wait to be found hot.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Bake(List<(Vector3 Centre, float Radius)> balls, Span<byte> pixels, Scratch scratch)
    {
        var (surface, cover, depth, wide, light) = (scratch.Surface, scratch.Cover, scratch.Depth, scratch.Wide, scratch.Light);
        Array.Clear(surface);
        Array.Clear(cover);
        foreach (var (centre, radius) in balls)
        {
            for (int y = Math.Max((int)(centre.Y - radius - 3), 0); y < Min(centre.Y + radius + 3, Height); y++)
            {
                for (int x = Math.Max((int)(centre.X - radius - 3), 0); x < Min(centre.X + radius + 3, Width); x++)
                {
                    // A soft maximum of the spheres' heights melts the creases between puffs.
                    float dx = x - centre.X, dy = y - centre.Y, inside = radius - Sqrt(dx * dx + dy * dy);
                    float z = Sqrt(Max(radius * radius - dx * dx - dy * dy, 0)), weight = Exp((centre.Z + z - 60) / 5) * SmoothStep(-3, 2, inside);
                    surface[y * Width + x] += new Vector4(dx / radius, dy / radius, z / radius, 1) * weight;
                    cover[y * Width + x] = Max(cover[y * Width + x], SmoothStep(-2.5f, 3, inside));
                }
            }
        }

        for (int i = 0; i < Width * Height; i++)
        {
            var s = surface[i];
            depth[i] = s.W > 0 ? Max(MathF.Log(s.W) * 5 + 60, -10) : -10;
            light[i] = s.W > 0 ? Vector3.Dot(Unit(s.AsVector3() / s.W), ToSun) : .8f;
        }
        Blur(depth, 16, wide, scratch.Spare);
        Blur(light, 2, light, scratch.Spare);
        Blur(light, 1, light, scratch.Spare);
        for (int i = 0; i < Width * Height; i++)
        {
            float x = i % Width / (float)Width, y = i / Width;
            float hollow = Math.Clamp((depth[i] - wide[i]) / 40, -.3f, 0) * SmoothStep(0, 40, depth[i]);
            float topLight = (.45f - y / Height) * .85f, farSide = (x - .5f) * .25f;
            pixels[i * 4] = (byte)(255 * SmoothStep(-.25f, 1.05f, .37f + light[i] * .58f + hollow * .65f + topLight - farSide));
            pixels[i * 4 + 3] = (byte)(255 * cover[i] * SmoothStep(Height - 10, Height - 92, y));
        }
    }

    /// <summary>Along the rows into <paramref name="spare"/>, then down the columns into <paramref name="blurred"/>, which may be the source.</summary>
    static void Blur(float[] source, int radius, float[] blurred, float[] spare)
    {
        BlurLines(source, radius, Width, 1, Width, spare);
        BlurLines(spare, radius, Height, Width, 1, blurred);
    }

    static void BlurLines(float[] source, int radius, int length, int step, int lineStep, float[] blurred)
    {
        for (int line = 0; line < source.Length / length; line++)
        {
            float sum = 0;
            for (int i = -radius; i <= radius; i++)
                sum += source[line * lineStep + Math.Max(i, 0) * step];
            for (int i = 0, start = line * lineStep; i < length; i++)
            {
                blurred[start + i * step] = sum / (2 * radius + 1);
                sum += source[start + Math.Min(i + radius + 1, length - 1) * step] - source[start + Math.Max(i - radius, 0) * step];
            }
        }
    }
}
