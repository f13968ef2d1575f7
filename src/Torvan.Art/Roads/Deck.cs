namespace Torvan.Art.Roads;

/// <summary>What a road is made of. Each kind of model is built a stretch at a time, so that only the near stretches cost much.</summary>
public abstract class Deck
{
    /// <summary>Metres within which the finer models are drawn.</summary>
    public const float DeckReach = 56, DeckSight = 520, DetailReach = 22, FenceReach = 26, FenceSight = 120;

    public static Deck Wood { get; } = new WoodDeck();

    /// <summary>Wood in warning colours, for ramps and whatever is narrow.</summary>
    public static Deck Daring { get; } = new WoodDeck(Palette.Red);

    public static Deck Stone { get; } = new StoneDeck();

    public static Deck Steel { get; } = new SteelDeck();

    public static Deck Slats { get; } = new WoodDeck(Palette.Red) { HasTruss = false };

    public abstract void BuildNear(MeshBuilder b, Stretch stretch);

    public abstract void BuildFar(MeshBuilder b, Stretch stretch);

    /// <summary>Grain, nails, cracks: what is seen only from the next few metres.</summary>
    public abstract void BuildDetail(MeshBuilder b, Stretch stretch);

    public abstract void BuildFence(MeshBuilder b, Stretch stretch, int side, bool fine);
}
