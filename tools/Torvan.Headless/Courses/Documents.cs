/*
 * Converts level documents of the editor into courses that the game can be baked from, and shipped
 * courses back into documents. ReadAll takes a folder of documents through ToCourse, which checks
 * the piece names and that the road runs from a start line to a finish line. Export goes the other
 * way, reading the levels archive and passing each course through FromCourse. A document holds no
 * parent for a piece, so ParentOf works it out again from the piece's tag.
 */
using System.Text;
using Torvan.Editor.Shared;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;
using Torvan.Previews;
using Document = Torvan.Editor.Document.LevelData;
using DocumentPiece = Torvan.Editor.Document.PieceData;
using LevelFiles = Torvan.Editor.Document.LevelFiles;

namespace Torvan.Headless.Courses;

/// <summary>Between the level editor's documents and the game's courses.</summary>
public static class Documents
{
    /// <summary>The documents among the recipes, each named after its level as in 007.xml or, as the editor saves it, Level7.xml.</summary>
    public static List<Course> ReadAll(string folder) => [.. Directory.GetFiles(folder, "*" + LevelFiles.extension).Select(path =>
    {
        try
        {
            return int.TryParse(Path.GetFileNameWithoutExtension(path).Replace(LevelFiles.baseFileName, ""), out int level)
                ? ToCourse(level, ToolFiles.Read<Document>(path))
                : throw new InvalidDataException("it is not named after a level");
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            // Faults of naming, reading and content all become a RecipeException that names the
            // file, which is the one kind that Baker.BakeAll catches and reports. One bad document
            // therefore ends the reading of the whole folder.
            throw new RecipeException($"{Path.GetFileName(path)}: {exception.Message}");
        }
    })];

    /// <summary>Takes the pieces as they stand, and adds only the one that the fall-out plane is laid above.</summary>
    public static Course ToCourse(int level, Document document)
    {
        var templates = Everything.Catalogue();
        List<PieceData> pieces = [];
        // A foothill in the document is dropped, because one that fits the road is added below.
        // Without this, a course that was exported and read again would have two.
        foreach (var (position, rotation, name, _) in document.Pieces.Where(piece => piece.name != Supports.Foothill))
        {
            var template = templates.Find<Template>(CourseFile.PieceFolder + name) ?? throw new InvalidDataException($"there is no piece \"{name}\"");
            pieces.Add(new(template.Name, ParentOf(template), position, rotation));
        }

        var course = new Course(level, new() { levelName = Campaign.NameOf(level), levelPieces = pieces });
        // The first use of Route traces the road through the pieces. The next check looks at its
        // last piece, so an empty route has to be turned away here.
        if (course.Route.Pieces.Count == 0)
            throw new InvalidDataException("it has no start line");
        if (course.Route.Pieces[^1].Piece != RoadKit.FinishLine)
            throw new InvalidDataException($"the road breaks off {course.Route.Length:0} m from the start, short of a finish line");
        // Comes last because its place is worked out from the finished route, which the checks
        // above have shown to be whole.
        pieces.Add(new(Supports.Foothill, CourseNames.Scenery, Landscaper.FoothillUnder(course.Route), PieceFrame.Level));
        return course;
    }

    public static Document FromCourse(LevelData course) =>
        new Document(course.levelPieces.ConvertAll(piece => new DocumentPiece(piece.pieceLocalPosition, piece.pieceLocalRotation, piece.pieceName))).SortPieces();

    /// <summary>Writes the shipped courses where the editor looks for levels. A file that is there already may be someone's work, and stays.</summary>
    public static void Export(string workingFolder, TextWriter report)
    {
        using var archive = System.IO.Compression.ZipFile.OpenRead(Archive.PathOf(AssetBundleNames.Levels) + ".zip");
        int written = 0;
        // Counts up from 1 and stops at the first level missing from the archive, so levels 1, 2
        // and 4 would give documents for 1 and 2.
        for (int level = 1; archive.GetEntry(CourseFile.NameOf(level)) is { } entry; level++)
        {
            using var reader = new StreamReader(entry.Open());
            string path = Path.Combine(workingFolder, LevelFiles.PathToSave($"{level}"));
            string text = ToolFiles.ToText(FromCourse(LevelData.Parse(reader.ReadToEnd())), Encoding.UTF8);
            // Compares the whole text, so even a change of spacing counts as someone's work. A
            // file with the same text is written again and counted.
            if (File.Exists(path) && File.ReadAllText(path) != text)
            {
                report.WriteLine($"{path} differs from the shipped course and is kept; delete it to have it written afresh.");
                continue;
            }
            SafeFile.Write(path, text);
            written++;
        }
        report.WriteLine($"Wrote {written} documents to {LevelFiles.levelFolder}.");
    }

    /// <summary>
    /// The tag can be read only from a built object, so the template is built for it. A piece with
    /// any other tag goes among the items.
    /// </summary>
    static string ParentOf(Template template) => template.Build().Tag switch
    {
        CourseTags.Road => CourseNames.Road,
        "Fence" => CourseNames.Fences,
        CourseTags.LargeScenery or Supports.MountainTag => CourseNames.Scenery,
        _ => CourseNames.Items,
    };
}
