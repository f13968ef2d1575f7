/*
 * Chains a recipe's pieces into a road between a start and a finish line, each piece starting at
 * the pose where the previous one ended. The constructor does it all: Dressed may swap a plain
 * straight, then Lay checks the slope, records the piece and its fences through Add, and moves tip
 * and length on. Route is set only once the last piece is laid, so nothing called before then may
 * read it. Later callers can still put scenery into Pieces through Add.
 */
using Torvan.Art.Roads;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Courses;

/// <summary>A phrase, and the metres of the route that it became.</summary>
public readonly record struct Passage(Phrase Phrase, float From, float Length);

/// <summary>A recipe's road, laid piece by piece, and the list of everything that has been put on and around it.</summary>
public sealed class Layout
{
    const string FenceParent = "WoodenFence";

    /// <summary>One plain wooden straight in this many is swapped for a decorated one.</summary>
    const int DecoratedEvery = 3;

    static readonly string[] Decorated = ["Lanterns", "Flags", "Bunting"], DecoratedAfterDark = ["Lanterns", "Lanterns", "Bunting"];

    readonly List<LaidPiece> laid = [];
    RoadPose tip = new(Vector3.Zero, Quaternion.Identity);
    float length;
    int plainStraights;

    public Layout(Recipe recipe)
    {
        Recipe = recipe;
        // Starting from the level shifts which straight is swapped: at level 1 the second plain
        // one makes the count 3 and is the first decorated.
        plainStraights = recipe.Level;
        Lay(RoadKit.StartLine, Fencing.Unfenced, 1);
        foreach (var phrase in recipe.Phrases)
        {
            float from = length;
            bool isCheckPoint = phrase.Extras.Any(extra => extra.Word == Fittings.CheckPoint);
            for (int i = 0; i < phrase.Count; i++)
                Lay(Dressed(phrase), isCheckPoint ? Fencing.Fenced : phrase.Fencing, phrase.Line);
            Passages.Add(new(phrase, from, length - from));
        }
        Lay(RoadKit.FinishLine, Fencing.Unfenced, recipe.Phrases.LastOrDefault()?.Line ?? 1);
        Route = new(laid);
    }

    public Recipe Recipe { get; }

    public Route Route { get; }

    public List<Passage> Passages { get; } = [];

    public List<PieceData> Pieces { get; } = [];

    /// <summary>Rounded, which keeps the archive small and the same on every machine.</summary>
    public void Add(string name, string parent, RoadPose pose)
    {
        // Adding zero turns a negative zero left by rounding into plain zero.
        var rotation = Vector4.Round(PieceFrame.RotationFor(pose).AsVector4() * 1e5f) / 1e5f + Vector4.Zero;
        Pieces.Add(new(name, parent, Vector3.Round(pose.Position * 1e3f) / 1e3f + Vector3.Zero, rotation.AsQuaternion()));
    }

    /// <summary>The fault of a recipe at a place on its route.</summary>
    public RecipeException Fault(float distance, string what) =>
        Recipe.Fault(Recipe.Level, Passages.LastOrDefault(passage => passage.From <= distance).Phrase?.Line ?? 1,
            $"{what}, {distance:0} m from the start");

    RoadPiece Dressed(Phrase phrase)
    {
        if (phrase.Piece != RoadKit.Straight || phrase.Extras.Any(extra => extra.Word != Fittings.Coins) || MathF.Abs(tip.Ahead.Y) > .01f)
            return phrase.Piece;
        // A count of 3 gives turn 1, which picks the second choice; 6 gives the third and 9 the
        // first again.
        var (turn, rest) = Math.DivRem(++plainStraights, DecoratedEvery);
        string[] choices = Campaign.RegionOf(Recipe.Level).Climate.Lamps > 1 ? DecoratedAfterDark : Decorated;
        return rest == 0 ? RoadKit.Find(choices[turn % choices.Length])! : phrase.Piece;
    }

    void Lay(RoadPiece piece, Fencing fencing, int line)
    {
        var middle = piece.Road.Path.AttitudeAt(piece.Road.Length / 3);
        bool minds = middle.Turn != 0 || middle.Lean != 0 || piece.Gap != null || piece.IsWalled;
        float climb = MathF.Asin(tip.Ahead.Y) / Maths.Degree, wanted = piece.Road.Path.EntryClimb;
        // Pieces that turn, lean, have a gap or are walled accept just their own entry slope,
        // within a tenth of a degree; others follow any.
        if (minds && MathF.Abs(climb - wanted) > .1f)
            throw Recipe.Fault(Recipe.Level, line, $"{piece.Name} must follow road that climbs {wanted:0} degrees, not {climb:0}");

        laid.Add(new(piece, tip));
        Add(piece.Name, CourseNames.Road, tip);
        foreach (int side in piece.TakesFences ? Modelling.Sides : [])
        {
            // The outside of a bend is opposite its turn: a Turn of 2 fences side -1. With no turn
            // the sign is 0, and Outside adds no fence.
            if (fencing == Fencing.Fenced || (fencing == Fencing.Outside && side == -Math.Sign(middle.Turn)))
                Add(piece.FenceName(side), FenceParent, tip);
        }
        (tip, length) = (laid[^1].Tip, length + piece.Length);
    }
}
