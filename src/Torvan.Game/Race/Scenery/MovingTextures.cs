namespace Torvan.Game.Race.Scenery;

/// <summary>Runs the water of a rock that has three renderers: the rock, the stream and the fall.</summary>
public sealed class Waterfall : Component
{
    const int FallSlot = 2;

    Material? water;

    public float scrollSpeed { get; init; } = .5f;

    protected override void OnStart() => water = Object.GetAllInChildren<MeshRenderer>()[FallSlot].Material;

    protected override void OnUpdate() => water!.TextureOffset = new(0, (float)(Time.Now * scrollSpeed % 1));
}

/// <summary>Carries the foam down a stream.</summary>
#pragma warning disable CS8981 // The foam's component keeps its name all in lower case; the landmarks and the map build it.
public sealed class scrollspring(MeshRenderer rend) : Component
#pragma warning restore CS8981
{
    public float scrollSpeed { get; init; } = .5f;

    public float offset { get; private set; }

    protected override void OnUpdate()
    {
        offset += Time.Delta * scrollSpeed;
        if (offset > 1)
            offset--;
        rend.Material.TextureOffset = new(0, offset);
    }
}

public sealed class MaterialOffsetShifter(MeshRenderer renderer, float scrollSpeedX, float scrollspeedY) : Component
{
    protected override void OnUpdate() => renderer.Material.TextureOffset = new((float)(Time.Now * scrollSpeedX % 1), (float)(Time.Now * scrollspeedY % 1));
}

/// <summary>Counts through its textures, one to a frame, and leaves showing them to whoever reads the count.</summary>
[Dormant("A scenery component that no environment uses.")]
public sealed class TextureAnimator(IReadOnlyList<Sprite> textures) : Component
{
    public int currentTexture { get; private set; }

    protected override void OnUpdate() => currentTexture = currentTexture + 1 < textures.Count ? currentTexture + 1 : 0;
}
