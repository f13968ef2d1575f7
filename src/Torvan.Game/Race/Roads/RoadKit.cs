/*
 * Defines the road pieces as static values and finds them by name. The basic pieces come first,
 * and many others are copies of them with another name, trimming, deck or road, so a change to a
 * basic piece passes to its copies. Small helpers below build the families, and Mirror makes the
 * left-hand pieces from the right-hand ones. Initialisers run from top to bottom, so a piece must
 * stand below those it is derived from, and the lookup below them all.
 */
using Torvan.Art.Roads;
using Torvan.Game.Race.Props;
using static Torvan.Art.Roads.RoadPaths;

namespace Torvan.Game.Race.Roads;

/// <summary>Every piece that roads are laid from, by kind. A piece of another deck than wood has that deck's name before its own.</summary>
public static class RoadKit
{
    /// <summary>
    /// These go in front of a piece's name in OtherDecks, as in "StoneUp" or "NarrowSharpLeft".
    /// Laying loads a piece's template by that full name, so a new prefix would also change which
    /// templates are asked for.
    /// </summary>
    public const string Stone = "Stone", Steel = "Steel", Narrow = "Narrow";

    /// <summary>
    /// Half is measured from the middle of the road to its edge, while the other two are full
    /// widths, which Bulging halves.
    /// </summary>
    const float Half = Roadway.Wide / 2, LandingWidth = 7, PlazaWidth = 9;

    public static RoadPiece StartLine { get; } =
        new("StartLine", new(RoadPaths.Straight(16)), Deck.Wood) { Trimming = Gates.Start, IsWalled = true, Span = (Gates.GantryAt, Gates.GantryAt) };

    /// <summary>
    /// The road keeps its usual width for the first 5.6 of its 40 units, widens until 16, and stays
    /// 9 wide from there to its end.
    /// </summary>
    public static RoadPiece FinishLine { get; } =
        new("FinishLine", Bulging(RoadPaths.Straight(40), PlazaWidth, u => Maths.SmoothStep(.14f, .4f, u)), Deck.Stone)
        { Trimming = Gates.Finish, IsWalled = true };

    /// <summary>
    /// The base of the other Straights and of three copies in OtherDecks. Its path fixes the tip
    /// that they share.
    /// </summary>
    public static RoadPiece Straight { get; } = Wood("Straight", RoadPaths.Straight());

    public static RoadPiece Up { get; } = Wood("Up", Pitch(Step));

    public static RoadPiece Down { get; } = Wood("Down", Pitch(-Step));

    public static RoadPiece Right { get; } = Wood("Right", Bend(Step, Plain));

    public static RoadPiece Left { get; } = Mirror(Right);

    /// <summary>The plain straight, and then others with the same tip.</summary>
    public static RoadPiece[] Straights { get; } =
    [
        Straight,
        Straight with { Name = "Lanterns", Trimming = Trimmings.Lanterns },
        Straight with { Name = "Flags", Trimming = Trimmings.Flags },
        Straight with { Name = "Bunting", Trimming = Trimmings.Bunting },
        Straight with { Name = "Gallery", Trimming = Trimmings.Gallery, Span = (0, Straight.Length) },
    ];

    /// <summary>The span, the end and the start.</summary>
    public static RoadPiece[] LargeBridge { get; } =
        [Bridge("BridgeSpan", Bridges.Span), Bridge("BridgeEnd", Bridges.End), Bridge("BridgeStart", Bridges.Start)];

    /// <summary>
    /// The piece is found as "RopeBridge"; the property's name plays no part in the lookup.
    /// </summary>
    public static RoadPiece[] CableBridge { get; } =
        [new("RopeBridge", new(Waves(1, -8, 40), Roadway.Narrow), Deck.Slats) { Trimming = Bridges.Ropes }];

    public static RoadPiece[] UpSpirals { get; } = Spirals("Up", 1);

    public static RoadPiece[] DownSpirals { get; } = Spirals("Down", -1);

    /// <summary>Each ramp includes its gap; a landing comes after it.</summary>
    public static RoadPiece[] Jumps { get; } =
    [
        Jump("Hop", Ramp(10, 8), new(5, 1.4f)),
        Jump("Jump", Ramp(15, 10), new(11, 2.6f)),
        Jump("Leap", Ramp(17, 12), new(21, 4.6f)),
        Jump("Drop", RoadPaths.Straight(6), new(3, 2.6f)),
        new("Landing", Bulging(RoadPaths.Straight(24), LandingWidth, u => Maths.SmoothStep(1, .55f, u)), Deck.Daring)
        { Trimming = Trimmings.Target },
    ];

    /// <summary>Roads with less room than usual, and the pieces that lead into and out of them.</summary>
    public static RoadPiece[] Planks { get; } =
    [
        new("Funnel", Bulging(RoadPaths.Straight(), Roadway.Narrow, u => u), Deck.Daring),
        new("Flare", Bulging(RoadPaths.Straight(), Roadway.Narrow, u => 1 - u), Deck.Daring),
        new("Plank", new(RoadPaths.Straight(16), Roadway.Plank) { HasKerbs = false }, Deck.Slats),
        .. Both(new("PlankRight", new(Bend(Step, Plain * 1.5f), Roadway.Plank) { HasKerbs = false }, Deck.Slats)),
        .. Both(new("LedgeRight",
            new(RoadPaths.Straight(32), u => (-Half + (Roadway.Wide - Roadway.Plank - .3f) * Plateau(u, .3f), Half)), Deck.Daring)),
    ];

    /// <summary>
    /// The chevrons are added before Both makes the mirror image, so both hands have them.
    /// OtherDecks repeats these 14 pieces and the five plain ones in three decks, so one more entry
    /// here means three more there.
    /// </summary>
    public static RoadPiece[] SpecialCurves { get; } =
    [
        .. Both(Wood("SharpRight", Bend(45, 12)) with { Trimming = Trimmings.Chevrons }),
        .. Both(Wood("CornerRight", Bend(90, 17)) with { Trimming = Trimmings.Chevrons }),
        .. Both(Wood("ChicaneRight", Chicane())),
        .. Both(Wood("ClimbRight", Helix(Step))),
        .. Both(Wood("DiveRight", Helix(-Step))),
        Wood("Rise", Slope(15)),
        Wood("Fall", Slope(-15)),
        Wood("Hump", Waves(1, 13, 24)),
        Wood("Dip", Waves(1, -16, 32)),
    ];

    /// <summary>Pieces that come in one deck only.</summary>
    public static RoadPiece[] Stunts { get; } =
    [
        .. Both(new("BankRight", new(Banked(90, 32, 20)), Deck.Steel)),
        .. Both(new("BowlRight", new(Banked(180, 52, 30)), Deck.Steel)),
        .. Both(new("WallRight", new(Banked(135, 48, 46, ease: 19)), Deck.Steel)),
        new("Twist", new(Twist()), Deck.Steel),
        Wood("Rollers", Waves(3, 7, 36)),
        new("Plaza", Bulging(RoadPaths.Straight(40), PlazaWidth, u => Plateau(u, .25f)), Deck.Stone),
    ];

    /// <summary>The plain pieces and the special curves again, in stone, in steel and narrow.</summary>
    public static RoadPiece[] OtherDecks { get; } =
    [
        .. new[] { Straight, Up, Down, Left, Right }.Concat(SpecialCurves).SelectMany(piece => new[]
        {
            piece with { Name = Stone + piece.Name, Deck = Deck.Stone },
            piece with { Name = Steel + piece.Name, Deck = Deck.Steel },
            piece with { Name = Narrow + piece.Name, Deck = Deck.Daring, Road = new(piece.Road.Path, Roadway.Narrow) },
        }),
    ];

    /// <summary>
    /// Straight comes in through Straights; naming it here as well would give ByName the same key
    /// twice. The lifts are left out, and only the lookup adds them.
    /// </summary>
    public static RoadPiece[] All { get; } =
    [
        StartLine, FinishLine, Up, Down, Left, Right, .. Straights, .. SpecialCurves, .. Stunts, .. Planks, .. Jumps,
        .. LargeBridge, .. CableBridge, .. UpSpirals, .. DownSpirals, .. OtherDecks,
    ];

    /// <summary>The way across the two lifts. Their templates are among the props.</summary>
    public static RoadPiece[] Lifts { get; } =
    [
        new(PropNames.Elevator, new(RoadPaths.Straight(12)), Deck.Steel) { Gap = new(0, -Art.Props.Lifts.Rise) },
        new(PropNames.HorizontalElevator, new(RoadPaths.Straight(Art.Props.Lifts.FerrySpan)), Deck.Steel),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated name, and as this runs in the type's initialiser, a single
    /// duplicate makes the whole kit unusable. Names are matched with regard to case.
    /// </summary>
    static Dictionary<string, RoadPiece> ByName { get; } = All.Concat(Lifts).ToDictionary(piece => piece.Name);

    /// <summary>By its name, or by that of a copy.</summary>
    public static RoadPiece? Find(string name) => ByName.GetValueOrDefault(name.Replace("(Clone)", ""));

    static RoadPiece Wood(string name, RoadPath path) => new(name, new(path), Deck.Wood);

    /// <summary>
    /// The name must contain "Right", or the copy keeps the name of its model and the lookup fails
    /// on the duplicate. Deck, trimming and gap are carried over as they are.
    /// </summary>
    static RoadPiece Mirror(RoadPiece right) => right with { Name = right.Name.Replace("Right", "Left"), Road = right.Road.Mirrored() };

    /// <summary>
    /// The left-hand piece comes first, which matters to code that picks from these arrays by
    /// index.
    /// </summary>
    static RoadPiece[] Both(RoadPiece right) => [Mirror(right), right];

    static RoadPiece Bridge(string name, Trimming trimming) =>
        new(name, new(RoadPaths.Straight(16)), Deck.Steel) { Trimming = trimming, IsWalled = true };

    static RoadPiece Jump(string name, RoadPath ramp, Gap gap) =>
        new(name, new(ramp), Deck.Daring) { Trimming = Trimmings.Arrows, Gap = gap };

    /// <summary>
    /// Gives four pieces: for "Up" they are HalfSpiralUpLeft, HalfSpiralUpRight, SpiralUpLeft and
    /// SpiralUpRight. The sign of upwards, 1 or -1, sets whether the road climbs or descends.
    /// </summary>
    static RoadPiece[] Spirals(string way, int upwards) =>
    [
        .. Both(new($"HalfSpiral{way}Right", new(Spiral(180, upwards)), Deck.Wood) { Trimming = Piers.Brackets, IsSpiral = true }),
        .. Both(new($"Spiral{way}Right", new(Spiral(360, upwards)), Deck.Daring) { Trimming = Piers.Brackets, IsSpiral = true }),
    ];

    /// <param name="share">How far the road has gone from its usual width to <paramref name="width"/>, along the piece.</param>
    static Roadway Bulging(RoadPath path, float width, Func<float, float> share) => new(path, u =>
    {
        // A share of 0 gives the usual width and 1 the full target. For the plaza, 1 puts the
        // edges at -4.5 and 4.5. The target may also be narrower than usual, as in the funnel,
        // whose share rises evenly from start to end.
        float half = Maths.Lerp(Half, width / 2, share(u));
        return (-half, half);
    });
}
