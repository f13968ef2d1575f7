/*
 * Looks up the templates by name once, when the kit is built, and groups them into the lists that
 * Of hands out by category. InputView picks from such a list by index, and the saved settings
 * store that index, so adding or reordering entries changes which piece a saved index means. A
 * name without a template makes the construction fail.
 */
using Torvan.Game.Race.Props;

namespace Torvan.Editor.Placement;

/// <summary>The game's templates, as the editor offers them.</summary>
public sealed class PieceKit
{
    /// <summary>
    /// Joined into decorations, between the plain decorations and the hazards.
    /// </summary>
    static readonly string[] Pickups =
    [
        CourseNames.Coin, CourseNames.TimerPickUp, CourseNames.NosPickUp, CourseNames.FixItem, CourseNames.CheckPoint, CourseNames.Exploder,
    ];

    /// <summary>
    /// Joined here because a property initialiser can't read other instance properties, while all
    /// of them have run before this body. The order gives the indexes: after three straight roads,
    /// index 3 would be the first special curve. Decorations are left out.
    /// </summary>
    public PieceKit() => allRoads = [.. straightRoads, .. specialCurves, .. largeBridge, .. cableBridge, .. dynamicObjects, .. upSpirals, .. downSpirals];

    /// <summary>
    /// InputView places the single roads and lines by their own keys, whatever category is chosen.
    /// </summary>
    public Template upperRoad { get; } = Find(RoadKit.Up);
    public Template lowerRoad { get; } = Find(RoadKit.Down);
    public Template leftRoad { get; } = Find(RoadKit.Left);
    public Template rightRoad { get; } = Find(RoadKit.Right);
    public Template startLine { get; } = Find(RoadKit.StartLine);
    public Template endLine { get; } = Find(RoadKit.FinishLine);
    public Template coinModel { get; } = Find(CourseNames.Coin);
    public Template mediumMountain { get; } = Find(Supports.MediumMountain);
    public Template smallMountain { get; } = Find(Supports.SmallMountain);

    /// <summary>The plain straight, and then the decorated ones.</summary>
    public IReadOnlyList<Template> straightRoads { get; } = [.. RoadKit.Straights.Select(Find)];

    /// <summary>The span, the end and the start.</summary>
    public IReadOnlyList<Template> largeBridge { get; } = [.. RoadKit.LargeBridge.Select(Find)];

    /// <summary>
    /// Planks have no category of their own and follow the cable bridges.
    /// </summary>
    public IReadOnlyList<Template> cableBridge { get; } = [.. RoadKit.CableBridge.Concat(RoadKit.Planks).Select(Find)];
    public IReadOnlyList<Template> dynamicObjects { get; } = [.. RoadKit.Jumps.Select(Find), .. PropNames.Lifts.Select(Find)];
    public IReadOnlyList<Template> specialCurves { get; } = [.. RoadKit.SpecialCurves.Concat(RoadKit.Stunts).Concat(RoadKit.OtherDecks).Select(Find)];
    public IReadOnlyList<Template> upSpirals { get; } = [.. RoadKit.UpSpirals.Select(Find)];
    public IReadOnlyList<Template> downSpirals { get; } = [.. RoadKit.DownSpirals.Select(Find)];
    public IReadOnlyList<Template> decorations { get; } =
        [.. PropNames.Decorations.Concat(Pickups).Concat(PropNames.Hazards).Concat(Supports.Names).Select(Find)];

    public IReadOnlyList<Template> allRoads { get; }

    /// <summary>How a decoration is turned on a road that is turned so.</summary>
    public static Quaternion RotationOn(Quaternion road, SceneObject decoration) => decoration.Tag switch
    {
        CourseTags.Coin => Quaternion.Identity,
        CourseTags.TimerPickUp or CourseTags.NosPickUp => Maths.Euler(-90, 0, 0),
        _ => road * decoration.LocalRotation,
    };

    /// <summary>
    /// An unlisted category gives an empty list, not an exception; FilterRoads and Apply count on
    /// that to refuse it.
    /// </summary>
    public IReadOnlyList<Template> Of(RoadCategories category) => category switch
    {
        RoadCategories.AllRoads => allRoads,
        RoadCategories.StraightRoads => straightRoads,
        RoadCategories.LargeBridges => largeBridge,
        RoadCategories.CableBridges => cableBridge,
        RoadCategories.DynamicObjects => dynamicObjects,
        RoadCategories.SpecialCurves => specialCurves,
        RoadCategories.UpSpirals => upSpirals,
        RoadCategories.DownSpirals => downSpirals,
        RoadCategories.Decorations => decorations,
        _ => [],
    };

    static Template Find(RoadPiece piece) => Find(piece.Name);

    /// <summary>
    /// Turns a null into an exception, so that a wrong name is reported at once and no list holds a
    /// null.
    /// </summary>
    static Template Find(string name) => CourseFile.FindPiece(name) ?? throw new InvalidOperationException($"There is no template \"{name}\".");
}
