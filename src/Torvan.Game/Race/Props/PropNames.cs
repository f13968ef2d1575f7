namespace Torvan.Game.Race.Props;

/// <summary>The templates of hazards and scenery. All are in the frame of a road piece.</summary>
public static class PropNames
{
    public const string Hammer = "Hammer", IronGate = "IronGate", RockFall = "RockFall", Balloon = "Balloon", Zeppelin = "Zeppelin",
        AssistLeft = "AssistLeft", AssistRight = "AssistRight", Waterfall = "Waterfall", Windmill = "Windmill", Grove = "Grove",
        BoostPad = "BoostPad", LooseBoxes = "LooseBoxes", Rocks = "Rocks", Boulder = "Boulder", Tree = "Tree", Bush = "Bush",
        Signpost = "Signpost", Pinwheel = "Pinwheel", EaglePoint = "EaglePoint", Squirrel = "Squirrel", Crate = "Crate", Barrel = "Barrel",
        Elevator = "Elevator", HorizontalElevator = "HorizontalElevator";

    /// <summary>What acts on the car.</summary>
    public static string[] Hazards { get; } =
        [Crate, Barrel, LooseBoxes, BoostPad, Boulder, Hammer, IronGate, RockFall, Balloon, Zeppelin, AssistLeft, AssistRight];

    public static string[] Decorations { get; } = [Tree, Bush, Rocks, Signpost, Pinwheel, EaglePoint, Squirrel, Waterfall, Windmill, Grove];

    /// <summary>Road pieces, with a tip.</summary>
    public static string[] Lifts { get; } = [Elevator, HorizontalElevator];
}
