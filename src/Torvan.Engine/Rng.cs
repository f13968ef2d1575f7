namespace Torvan.Engine;

/// <summary>The game's random numbers, seeded by the host. What is only drawn uses generators of its own, so a picture never changes a run.</summary>
public static class Rng
{
    static Random source = new(0);

    public static float Range(float min, float max) => source.Range(min, max);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Below(int min, int limit) => source.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static float Spread(this Random random, float reach) => random.Range(-reach, reach);

    public static Vector3 Jitter(this Random random, float reach) => new(random.Spread(reach), random.Spread(reach), random.Spread(reach));

    internal static void Reset(int seed) => source = new(seed);
}
