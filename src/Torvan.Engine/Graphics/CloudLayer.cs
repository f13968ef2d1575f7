namespace Torvan.Engine.Graphics;

/// <summary>A card that faces the camera, twice as wide as it is tall.</summary>
/// <param name="Kind">Which of the atlas's clouds it shows.</param>
public readonly record struct Cloud(Vector3 Centre, float Width, int Kind, float Light = 1, float Opacity = 1);

/// <summary>Clouds, coloured by the climate: those placed by hand, and an endless sea of them below the camera.</summary>
/// <param name="atlas">
/// Paints a column of <see cref="Kinds"/> clouds, with the light in red and the cover in alpha. The renderer keeps only the texture,
/// and paints again should it have let that go.
/// </param>
public sealed class CloudLayer(Func<Picture> atlas) : Tracked<CloudLayer>
{
    public const int Kinds = 8;

    // Near the camera the sea is a field fixed to the world, which gives parallax. Further out, rings travel with the camera.
    const float Cell = 31, FieldRadius = 170, FadeWidth = 35, LastRing = 1300;

    // The sea sinks with distance, which lowers the horizon and shows more sky.
    const float Sink = .062f;

    public Func<Picture> Atlas => atlas;

    /// <summary>In the object's frame.</summary>
    public List<Cloud> Clouds { get; init; } = [];

    public bool HasSea { get; init; }

    /// <summary>Adds this layer's clouds in world positions. A thin sea has about half the cards.</summary>
    public void Collect(List<Cloud> into, Vector3 eye, float seaLevel, bool thin)
    {
        foreach (var cloud in Clouds)
            into.Add(cloud with { Centre = Object.ToWorld(cloud.Centre) });
        if (!HasSea)
            return;
        var below = eye with { Y = seaLevel + 3 };
        CollectField(into, below, thin);
        CollectRings(into, below, thin);
    }

    static void CollectField(List<Cloud> into, Vector3 below, bool thin)
    {
        int reach = (int)(FieldRadius / Cell) + 1, i0 = (int)MathF.Round(below.X / Cell), j0 = (int)MathF.Round(below.Z / Cell);
        for (int i = i0 - reach; i <= i0 + reach; i++)
        {
            for (int j = j0 - reach; j <= j0 + reach; j++)
            {
                var at = new Vector3((i + Modelling.Hash(i, j, 1) * .4f) * Cell, below.Y, (j + Modelling.Hash(i, j, 2) * .4f) * Cell);
                float distance = Vector3.Distance(at, below), opacity = Maths.Clamp01((FieldRadius - distance) / FadeWidth);
                if (opacity > 0 && !(thin && ((i + j) & 1) == 0))
                    into.Add(SeaCloud(at, distance, i, j) with { Opacity = opacity });
            }
        }
    }

    static void CollectRings(List<Cloud> into, Vector3 below, bool thin)
    {
        int ring = 0;
        for (float radius = FieldRadius; radius < LastRing; radius = radius * (1.17f + radius * .0003f) + 9, ring++)
        {
            int count = thin && ring % 2 == 1 ? 0 : (int)(MathF.Tau * radius / (WidthAt(radius) * .68f));
            for (int i = 0; i < count; i++)
            {
                float angle = (i + Modelling.Hash(i, ring, 1) * .35f) * MathF.Tau / count + ring;
                into.Add(SeaCloud(below + Modelling.Ring(angle, radius * (1 + Modelling.Hash(i, ring, 2) * .08f)), radius, i, ring));
            }
        }
    }

    static float WidthAt(float distance) => 44 + distance * .25f;

    static Cloud SeaCloud(Vector3 at, float distance, int i, int j) => new(
        at + Modelling.Up(Modelling.Hash(i, j, 3) * 2 - distance * Sink),
        WidthAt(distance) * (1.05f + Modelling.Hash(i, j, 4) * .25f),
        (int)((Modelling.Hash(i, j, 5) + 1) * 100) % Kinds,
        .94f + Modelling.Hash(i, j, 6) * .06f);
}
