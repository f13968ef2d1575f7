/*
 * Stands road pieces one at a time in a running game, far from its course, and saves their
 * portraits as numbered contact sheets. Take picks the pieces and splits them into sheets; its
 * local Portrait builds a piece, aims the one shared camera at it, lets a frame pass, takes the
 * picture and clears the piece away.
 */
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Dev.Shots;

/// <summary>The pieces of the road kit by themselves, each fenced on its left. Of a mirrored pair, only the right-hand one.</summary>
sealed class RoadKitAlbum : IAlbum
{
    const int Columns = 3, PerSheet = 12;

    static readonly Vector3 FarFromTheCourse = new(0, 0, -1200);

    public string Name => "roadkit";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.InRace();
        var camera = CourseAlbum.TakeOverCamera();
        // Of the pieces on other decks, the sharp right-hand bends stand for all the rest.
        var pieces = RoadKit.All.Where(piece =>
            !piece.Name.Contains("Left") && (!RoadKit.OtherDecks.Contains(piece) || piece.Name.EndsWith("SharpRight")));
        // Thirty pieces would give sheets 1, 2 and 3, with 12, 12 and 6 portraits.
        foreach (var (index, sheet) in pieces.Chunk(PerSheet).Index())
            studio.Save($"{index + 1}", ContactSheet.Of(Array.ConvertAll(sheet, Portrait), Columns));

        Picture Portrait(RoadPiece piece)
        {
            var stand = World.ActiveScene.Add(new SceneObject("Stand") { LocalPosition = FarFromTheCourse, LocalRotation = PieceFrame.Level });
            CourseFile.FindPiece(piece.Name)!.Instantiate(stand);
            CourseFile.FindPiece(piece.FenceName(-1))?.Instantiate(stand);
            // Nine points, from the start of the piece to its end in eighths of its length. Their
            // bounds give the middle to look at and the size that sets the camera's distance: a
            // diagonal of 20 puts it 20 * .6 + 7 = 19 away.
            Vector3[] line = Modelling.Each(9, i => FarFromTheCourse + piece.At(piece.Length * i / 8).Position);
            Vector3 low = line.Aggregate(Vector3.Min), high = line.Aggregate(Vector3.Max), middle = (low + high) / 2 + Vector3.UnitY;
            camera.Position = middle - Maths.Heading(-42, -19) * (Vector3.Distance(low, high) * .6f + 7);
            camera.LookAt(middle);
            game.Frames();
            var picture = studio.Look();
            // Each stand takes the same place, so this one must be gone before the next portrait
            // is drawn.
            stand.DestroyNow();
            return picture;
        }
    }
}
