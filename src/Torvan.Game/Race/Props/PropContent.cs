/*
 * Ties the names in PropNames to the methods that build their templates. A builder is handed over
 * as a delegate and not run here, so registering a prop does not construct it.
 */
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

static class PropContent
{
    /// <summary>
    /// A new prop needs a constant in PropNames and an entry here under that constant. The two
    /// assist fans share a builder that takes a side, hence the lambdas. The chain hands back the
    /// catalogue from the last AddPiece, so callers can go on adding to it.
    /// </summary>
    public static Catalogue AddProps(this Catalogue catalogue) => catalogue
        .AddPiece(PropNames.BoostPad, AcceleratorRoadView.Build)
        .AddPiece(PropNames.Crate, FragileTemplates.Crate)
        .AddPiece(PropNames.Barrel, FragileTemplates.Barrel)
        .AddPiece(PropNames.LooseBoxes, BoxEffectView.Build)
        .AddPiece(PropNames.RockFall, RockFallView.Build)
        .AddPiece(PropNames.Hammer, HammerController.Build)
        .AddPiece(PropNames.IronGate, IronGateController.Build)
        .AddPiece(PropNames.Elevator, LiftTemplates.Elevator)
        .AddPiece(PropNames.HorizontalElevator, LiftTemplates.Ferry)
        .AddPiece(PropNames.Balloon, Balloon.Build)
        .AddPiece(PropNames.Zeppelin, Zeppelin.Build)
        .AddPiece(PropNames.EaglePoint, EaglePointController.Build)
        .AddPiece(PropNames.Squirrel, SquirrelController.Build)
        .AddPiece(PropNames.AssistLeft, () => RoadsideTemplates.Assist(leftSide: true))
        .AddPiece(PropNames.AssistRight, () => RoadsideTemplates.Assist(leftSide: false))
        .AddPiece(PropNames.Rocks, RoadsideTemplates.Rocks)
        .AddPiece(PropNames.Boulder, RoadsideTemplates.Boulder)
        .AddPiece(PropNames.Tree, RoadsideTemplates.Tree)
        .AddPiece(PropNames.Bush, RoadsideTemplates.Bush)
        .AddPiece(PropNames.Signpost, RoadsideTemplates.Signpost)
        .AddPiece(PropNames.Pinwheel, RoadsideTemplates.Pinwheel)
        .AddPiece(PropNames.Waterfall, RoadsideTemplates.Waterfall)
        .AddPiece(PropNames.Windmill, RoadsideTemplates.Windmill)
        .AddPiece(PropNames.Grove, RoadsideTemplates.Grove);
}
