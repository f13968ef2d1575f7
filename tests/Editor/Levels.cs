/*
 * Builds level XML in memory and reads edited levels back for the editor's tests. File, Road and
 * Short return a path with its text, the pair that HeadlessGame.InEditor takes, so a level is on
 * disk before the editor opens. Snapshot and AssertSamePoses work as a pair: take one list before
 * an action, another after it, and compare.
 */
using System.Text;
using Torvan.Editor.Document;
using Torvan.Game.Race.Roads;

namespace Torvan.Tests.Editor;

/// <summary>Level files for the editor's tests.</summary>
static class Levels
{
    public static string Working => PathOf(LevelFiles.WorkingLevel);

    public static string PathOf(string name) => $"Assets/ExternalAssets/Levels/Level{name}.xml";

    /// <summary>Level pieces along +z, each beginning at that many metres.</summary>
    public static (string, string) File(string name, params (string Piece, float Z)[] pieces) => (PathOf(name),
        Torvan.Editor.Shared.ToolFiles.ToText(new LevelData([.. pieces.Select(at => new PieceData(new(0, 0, at.Z), PieceFrame.Level, at.Piece))]), Encoding.UTF8));

    /// <summary>A start line and straights, as many pieces in all.</summary>
    public static (string, string) Road(string name, int pieces) =>
        File(name, [("StartLine", 0), .. Enumerable.Range(1, pieces - 1).Select(i => ("Straight", 8f + i * 8))]);

    /// <summary>
    /// A start line is 16 m long and a straight 8 m, so pieces at 0, 16, 24 and 32 touch end to
    /// end.
    /// </summary>
    public static (string, string) Short(string name) => File(name, ("StartLine", 0), ("Straight", 16), ("Straight", 24), ("FinishLine", 32));

    public static string Read(this HeadlessGame game, string path) => System.IO.File.ReadAllText(game.PathOf(path));

    public static List<PieceData> Snapshot(this HeadlessGame game) => game.Find<LELevelDataManagerView>().SaveLevelToLevelData().SortPieces().Pieces;

    /// <summary>
    /// Matches part of a shown text, while Assert.Contains on ShownTexts needs the whole of one.
    /// </summary>
    public static bool Says(this HeadlessGame game, string words) => game.ShownTexts.Exists(text => text.Contains(words));

    /// <summary>
    /// Names go first because Zip stops at the shorter list and would hide a missing piece. Two
    /// turned axes stand for the rotation, since a quaternion and its negative are the same turn.
    /// </summary>
    public static void AssertSamePoses(List<PieceData> expected, List<PieceData> actual)
    {
        Assert.Equal(expected.Select(piece => piece.name), actual.Select(piece => piece.name));
        Assert.All(expected.Zip(actual), pair =>
        {
            Near(pair.First.position, pair.Second.position);
            Near(pair.First.rotation.Turn(Vector3.UnitY), pair.Second.rotation.Turn(Vector3.UnitY), 2e-4f);
            Near(pair.First.rotation.Turn(Vector3.UnitZ), pair.Second.rotation.Turn(Vector3.UnitZ), 2e-4f);
        });
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");
}
