using System.Text.RegularExpressions;
using Torvan.Game.Race.Roads;

namespace Torvan.Headless.Courses;

public enum Fencing { Unfenced, Outside, Fenced }

/// <summary>Something that a recipe puts on the road, such as <c>kegs:slalom@6/22</c>.</summary>
/// <param name="Lane">A word or a number of metres to the right; empty for the thing's usual place.</param>
/// <param name="Places">Metres from the beginning of its phrase; none for its middle.</param>
public sealed record Extra(string Word, string Lane, float[] Places);

/// <summary>A piece, as often as it is repeated, and what is on it.</summary>
public sealed record Phrase(RoadPiece Piece, int Count, Fencing Fencing, Extra[] Extras, int Line);

/// <summary>A recipe that cannot be read, or whose course cannot be built.</summary>
public sealed class RecipeException(string message) : Exception(message);

/// <summary>A course as its designer writes it; content/Courses/README.md has the words.</summary>
public sealed partial record Recipe(int Level, string Idea, List<Phrase> Phrases)
{
    public const string Extension = ".road";

    const string Wood = "wood";

    static readonly string[] Decks = [Wood, "stone", "steel", "narrow"];

    static readonly string[] Fencings = [.. Enum.GetNames<Fencing>().Select(name => name.ToLowerInvariant())];

    /// <summary>The recipes in a folder, each named after its level.</summary>
    public static List<Recipe> ReadAll(string folder) =>
    [
        .. Directory.GetFiles(folder, "*" + Extension).Order()
            .Select(path => int.TryParse(Path.GetFileNameWithoutExtension(path), out int level)
                ? Parse(level, File.ReadAllText(path))
                : throw new RecipeException($"{path} is not named after a level.")),
    ];

    public static Recipe Parse(int level, string text)
    {
        string[] lines = text.Split('\n');
        if (!lines[0].StartsWith("# "))
            throw Fault(level, 1, "the first line must name the course's idea, after a #");
        List<Phrase> phrases = [];
        var (deck, fencing) = (Wood, Fencing.Unfenced);
        foreach (var (index, line) in lines.Index())
        {
            foreach (string phrase in line.Split('#')[0].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (Fencings.Contains(phrase))
                    fencing = Enum.Parse<Fencing>(phrase, ignoreCase: true);
                else if (!Decks.Contains(phrase))
                    phrases.AddRange(Read(phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries), deck, fencing, level, index + 1));
                else if (phrase != deck)
                {
                    if (phrase == "narrow" || deck == "narrow")
                        phrases.Add(new(RoadKit.Find(deck == "narrow" ? "Flare" : "Funnel")!, 1, fencing, [], index + 1));
                    deck = phrase;
                }
            }
        }
        return new(level, lines[0][2..].Trim(), phrases);
    }

    public static RecipeException Fault(int level, int line, string what) => new($"Level {level}, line {line}: {what}.");

    static IEnumerable<Phrase> Read(string[] words, string deck, Fencing fencing, int level, int line)
    {
        bool counted = words.Length > 1 && words[1].All(char.IsAsciiDigit);
        int count = counted ? int.Parse(words[1]) : 1;
        Extra[] extras = [.. words.Skip(counted ? 2 : 1)
            .Select(word => ReadExtra(word) ?? throw Fault(level, line, $"\"{word}\" is nothing to put on a road"))];
        if (words[0] == "bridge")
        {
            var parts = RoadKit.LargeBridge;
            return [new(parts[2], 1, fencing, [], line), new(parts[0], count, fencing, extras, line), new(parts[1], 1, fencing, [], line)];
        }
        string name = PascalCase(words[0]);
        var piece = RoadKit.Find(PascalCase(deck) + name) ?? RoadKit.Find(name)
            ?? throw Fault(level, line, $"there is no piece \"{words[0]}\"");
        return [new(piece, count, fencing, extras, line)];
    }

    static Extra? ReadExtra(string word) =>
        ExtraPattern().Match(word) is { Success: true } match && Fittings.Knows(match.Groups["word"].Value, match.Groups["lane"].Value)
            ? new(match.Groups["word"].Value, match.Groups["lane"].Value,
                [.. match.Groups["place"].Captures.Select(place => float.Parse(place.Value))])
            : null;

    static string PascalCase(string words) =>
        string.Concat(words.Split('-', StringSplitOptions.RemoveEmptyEntries).Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    [GeneratedRegex(@"^(?<word>[a-z-]+)(:(?<lane>[^@]+))?(@(?<place>\d+)(/(?<place>\d+))*)?$")]
    private static partial Regex ExtraPattern();
}
