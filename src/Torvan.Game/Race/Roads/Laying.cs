using Torvan.Art.Roads;

namespace Torvan.Game.Race.Roads;

/// <summary>Roads that are laid in code, for the sandboxes and the tests.</summary>
public static class Laying
{
    /// <summary>The kit's pieces of these names, each at the tip of the one before, from a point and along +z.</summary>
    public static IEnumerable<LaidPiece> EndToEnd(IEnumerable<string> names, Vector3 from = default)
    {
        RoadPose pose = new(from, Quaternion.Identity);
        foreach (string name in names)
        {
            var laid = new LaidPiece(RoadKit.Find(name) ?? throw new ArgumentException($"The kit has no piece \"{name}\"."), pose);
            yield return laid;
            pose = laid.Tip;
        }
    }

    public static SceneObject Build(this LaidPiece laid)
    {
        var piece = Resources.Template("Mountains/" + laid.Piece.Name)!.Build();
        piece.SetPose(laid.Pose.Position, PieceFrame.RotationFor(laid.Pose));
        return piece;
    }
}
