using System.IO.Compression;
using System.Text.Json;
using Torvan.Game.Race.Courses;

namespace Torvan.Headless.Courses;

/// <summary>Turns the recipes into what the game reads: the "levels" archive, the level list and the reference times.</summary>
public static class Baker
{
    public const string RecipeFolder = "Courses";

    const float GuessedSpeed = 12;

    static readonly string ArchiveFile = Path.Combine("Archives", AssetBundleNames.Levels + ".zip");
    static readonly DateTimeOffset Undated = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The content folder among the sources, of which the build's own is a copy.</summary>
    static string SourceFolder => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "content"));

    /// <summary>Every course that can be built; the faults of the others are added to <paramref name="faults"/>.</summary>
    public static List<Course> Bake(IEnumerable<Recipe> recipes, List<string> faults) => [.. recipes.AsParallel().AsOrdered().Select(recipe =>
    {
        try
        {
            return Course.From(recipe);
        }
        catch (RecipeException fault)
        {
            lock (faults)
                faults.Add(fault.Message);
            return null;
        }
    }).OfType<Course>()];

    /// <summary>The courses of a folder, in the order of their levels. An editor document takes the place of its level's recipe.</summary>
    public static List<Course> BakeAll(string folder, List<string> faults)
    {
        try
        {
            var drawn = Documents.ReadAll(folder);
            var recipes = Recipe.ReadAll(folder).Where(recipe => !drawn.Exists(course => course.Level == recipe.Level));
            return [.. drawn.Concat(Bake(recipes, faults)).OrderBy(course => course.Level)];
        }
        catch (RecipeException fault)
        {
            faults.Add(fault.Message);
            return [];
        }
    }

    /// <summary>Writes the shipped courses into the folder that the workbench was started in, as documents for the level editor.</summary>
    public static int Export()
    {
        Documents.Export(Environment.CurrentDirectory, Console.Out);
        return 0;
    }

    /// <summary>Bakes every recipe into the sources and into this build, and times the courses by the robot.</summary>
    /// <returns>0 when every course was built and finished.</returns>
    public static int Run()
    {
        List<string> faults = [];
        var courses = BakeAll(Path.Combine(SourceFolder, RecipeFolder), faults);
        faults.ForEach(Console.Error.WriteLine);
        if (faults.Count > 0)
            return 1;

        Write(ArchiveFile, Pack(courses));
        return Time(courses) ? 0 : 1;
    }

    /// <returns>Whether the robot finished them all; one that it did not keeps a guess from its length.</returns>
    static bool Time(List<Course> courses)
    {
        var times = courses.ConvertAll(course => (int)(course.Route.Length / GuessedSpeed) + 1);
        WriteLists(courses, times);
        bool allFinished = true;
        foreach (var (index, run) in ReferenceTimes.Drive().Index())
        {
            times[index] = run.Finished ? ReferenceTimes.Of(run) : times[index];
            allFinished &= run.Finished;
            Console.WriteLine($"{run.Level} {courses[index].Route.Length:0} m {times[index]} s {run.Cause}".TrimEnd());
        }
        WriteLists(courses, times);
        return allFinished;
    }

    static byte[] Pack(List<Course> courses)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var course in courses)
            {
                var entry = zip.CreateEntry(CourseFile.NameOf(course.Level), CompressionLevel.SmallestSize);
                entry.LastWriteTime = Undated;
                using var writer = new StreamWriter(entry.Open());
                writer.Write(course.Data.ToJson());
            }
        }
        return bytes.ToArray();
    }

    static void WriteLists(List<Course> courses, List<int> times)
    {
        Write(LevelModel.LEVEL_INFO_PATH + ".xml", new LevelInfoData([.. courses.Zip(times, Campaign.EntryOf)]).ToXml());
        var table = new LevelTimes([.. courses.Zip(times, (course, time) => new LevelDetail(course.Level, time))]);
        Write("LevelTimesJson.json", JsonSerializer.Serialize(table) + "\n");
    }

    static void Write(string file, string text) => Write(file, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Also into this build's copy, which the robot then drives.</summary>
    static void Write(string file, byte[] bytes)
    {
        foreach (string path in new[] { SourceFolder, Resources.Folder }.Select(folder => Path.Combine(folder, file)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
