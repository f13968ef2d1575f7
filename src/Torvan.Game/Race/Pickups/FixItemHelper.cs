/*
 * Offers dice for random choices and uses them to place a repair item over a road piece.
 * CreateFixItem does not check the piece itself, so callers should ask IsRoadSuitable first.
 */
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Pickups;

public static class RandomHelper
{
    public static bool PercentChanceRoll(float percent) => Rng.Range(0, 100) <= percent;

    /// <summary>
    /// True once in the given number of sides on average, so two sides make an even chance.
    /// </summary>
    public static bool DiceRoll(int sides) => Rng.Below(0, sides) == 0;
}

/// <summary>For tools that put repair items on a course.</summary>
[Dormant("For tools that put repair items on a course; no course has them.")]
public static class FixItemHelper
{
    const float OffCentrePercent = 80, Lift = 1.3f;

    static readonly string[] SuitablePieces = ["1_1", "1_2", "1_3", "1_C_1", "1_C_2", "1_C_3", "39", "40", "mg1", "mg2", "mg3", "mg4", "mg5", "22", "8", "9", "4", "5"];

    /// <summary>
    /// The whole name has to match, suffix included: "4(Clone)" is suitable, a bare "4" is not.
    /// </summary>
    public static bool IsRoadSuitable(SceneObject piece) => SuitablePieces.Any(name => piece.Name == name + "(Clone)");

    public static SceneObject CreateFixItem(SceneObject newPiece)
    {
        var item = CourseFile.FindPiece(CourseNames.FixItem)!.Build();
        // About 20 in 100 items stay in the centre; the other 80 split evenly, some 40 to each
        // side.
        float aside = !RandomHelper.PercentChanceRoll(OffCentrePercent) ? 0 : RandomHelper.DiceRoll(2) ? -1 : 1;
        (item.Position, item.EulerAngles) = (newPiece.Position + new Vector3(aside, Lift, 0), new(180, 0, 0));
        return World.ActiveScene.Add(item);
    }
}
