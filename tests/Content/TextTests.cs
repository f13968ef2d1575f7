/*
 * Guards the text table from two sides. One test checks the table itself: every language filled
 * in, matching placeholders, and glyphs in all fonts. The others collect keys from the source
 * code, from the built templates and from enum names, and check that the table has them. Those
 * three end in AssertTranslated, whose failure lists the missing keys.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;
using Torvan.Game.Garage.Profile;

namespace Torvan.Tests.Content;

public partial class TextTests
{
    [Fact]
    public void Every_text_is_there_in_every_language_with_the_same_placeholders_and_can_be_drawn()
    {
        var fonts = Directory.GetFiles(Path.Combine(Resources.Folder, "Fonts"), "*.ttf").Select(file => new SKFont(SKTypeface.FromFile(file))).ToList();

        // The query selects the faults, so a failure names each key and language. The blank check
        // comes first, which keeps a missing text from reaching the later checks. Line breaks
        // become spaces because fonts need no glyph for them.
        Assert.Empty(
            from entry in Texts.Table
            from language in Texts.Languages
            let text = entry.Value.GetValueOrDefault(language.Code)
            where string.IsNullOrWhiteSpace(text)
                || !PlaceholdersOf(text).SetEquals(PlaceholdersOf(entry.Value["en"]))
                || !fonts.All(font => font.ContainsGlyphs(text.ReplaceLineEndings(" ")))
            select $"{entry.Key} ({language.Code})");
    }

    [Fact]
    public void Every_key_that_the_code_spells_out_has_a_text()
    {
        // Reads every capture, not just the group's last value, since one call can hold two keys.
        // Texts.Get(isOn ? "On" : "Off") yields both On and Off.
        var keys = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyArguments().Matches(File.ReadAllText(file)))
            .SelectMany(call => call.Groups["key"].Captures.Select(key => key.Value)).ToList();

        // A key known to be in the code, so the test cannot pass because the pattern matched
        // nothing.
        Assert.Contains("SaveDamaged", keys);
        AssertTranslated(keys);
    }

    [Fact]
    public void Every_key_that_a_template_carries_has_a_text()
    {
        // Kept open while the templates are built below.
        using var game = HeadlessGame.InGarage();
        // Builds each template in the catalogue and reads its labels. Those with an empty key are
        // skipped.
        var keys = Resources.Catalogue.Paths.Select(Resources.Template).OfType<Template>()
            .SelectMany(template => template.Build().GetAllInChildren<Translate>())
            .Select(label => label.Key).Where(key => key.Length > 0).ToList();

        Assert.Contains("SettingSound", keys);
        AssertTranslated(keys);
    }

    /// <summary>
    /// Such keys never appear whole in the code, so the search above misses them. FailType.Stuck
    /// gives FailTypeStuck, and the range gives QualityLevel_-1 to QualityLevel_2. A new enum value
    /// is covered by itself, but a new prefix has to be added here.
    /// </summary>
    [Fact]
    public void Every_key_that_is_put_together_from_a_value_has_a_text() => AssertTranslated(
    [
        .. Family<FailType>("FailType"),
        .. Family<ControlType>("ControllerType_"),
        .. Family<ShopType>("Tab_"),
        .. Family<ProfileTabType>("ProfileTab_"),
        .. Enumerable.Range(-1, 4).Select(level => $"QualityLevel_{level}"),
        "ReverseCamera_0",
        "ReverseCamera_1",
        "SaveRestoredNotKept",
        "SaveStartedAfreshNotKept",
    ]);

    static IEnumerable<string> Family<T>(string prefix) where T : struct, Enum => Enum.GetNames<T>().Select(name => prefix + name);

    static void AssertTranslated(IEnumerable<string> keys) => Assert.Empty(keys.Distinct().Except(Texts.Table.Keys));

    /// <summary>
    /// Matches only up to the number, so {0} and {0:N0} both count as "{0". As a set, it ignores
    /// order and repetition.
    /// </summary>
    static HashSet<string> PlaceholdersOf(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];

    /// <summary>
    /// The compiler fills in this file's path. The three steps up drop the file name, Content and
    /// tests, so the sources must still lie where they were compiled.
    /// </summary>
    static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath(Path.Combine(thisFile, "../../../src"));

    /// <summary>The literals at the head of a call that takes keys, also where a condition chooses between two.</summary>
    [GeneratedRegex("""
        (?: Texts\.(?:Get|Format) | Translated | SetKey | Caption | PrimaryButton | ShowAlert | ShowBasicAlert | Model\.Fill | TextButton(?=\(Tone) )
        \( (?:Tone\.\w+,\s)? (?:[^"(),]+\?\s)? "(?<key>[\w-]+)" (?: (?:,|\s:)\s "(?<key>[\w-]+)" )? (?=[,)])
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyArguments();
}
