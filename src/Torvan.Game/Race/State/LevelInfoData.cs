/*
 * Reads the level list from an XML resource and writes it back in the same format. Loading goes
 * through LevelInfoLoaer to FromXml, and both ways of writing share ToElement, so a changed
 * element name must change there and in FromXml together.
 */
using System.Xml.Linq;

namespace Torvan.Game.Race.State;

/// <summary>
/// FromXml fills this by position, so swapping two of the counts would still compile and mix up
/// their values.
/// </summary>
public sealed record LevelInfoElement(
    int levelIndex, string? levelName, float goodTime, float bestTime, string environment,
    int collectibleCoinCount, int successCoinCount, int perfectCoinCount, int checkPointCount);

/// <summary>The level list as it is stored; the element names are part of the format.</summary>
public sealed record LevelInfoData(List<LevelInfoElement> LevelInfoElements) : IXmlRecord<LevelInfoData>
{
    public static string RootName => "Levels";

    /// <summary>
    /// A missing number becomes 0 and a missing environment an empty string, but a missing name
    /// stays null. An element that is present with malformed number text throws.
    /// </summary>
    public static LevelInfoData FromXml(XElement root) => new(
    [
        .. root.Elements("LevelInfoElements").Elements("LevelInfo").Select(e => new LevelInfoElement(
            (int?)e.Element("i") ?? 0, (string?)e.Element("n"), (float?)e.Element("gt") ?? 0, (float?)e.Element("bt") ?? 0, (string?)e.Element("env") ?? "",
            (int?)e.Element("ccc") ?? 0, (int?)e.Element("scc") ?? 0, (int?)e.Element("pcc") ?? 0, (int?)e.Element("cpc") ?? 0)),
    ]);

    /// <summary>One level to a line.</summary>
    public string ToXml() => $"""
        <?xml version="1.0" encoding="utf-8"?>
        <Levels>
          <LevelInfoElements>
        {string.Join("\n", LevelInfoElements.Select(level => "    " + ToElement(level).ToString(SaveOptions.DisableFormatting)))}
          </LevelInfoElements>
        </Levels>

        """;

    /// <summary>
    /// The property's name doubles as the stored element's name, so renaming the property would
    /// change the format.
    /// </summary>
    IEnumerable<XElement?> IXmlRecord<LevelInfoData>.ToXml() => [new(nameof(LevelInfoElements), LevelInfoElements.Select(ToElement))];

    /// <summary>
    /// A null name is written as an empty element, which reads back as an empty string.
    /// </summary>
    static XElement ToElement(LevelInfoElement level) => new("LevelInfo",
        new XElement("i", level.levelIndex), new XElement("n", level.levelName), new XElement("gt", level.goodTime), new XElement("bt", level.bestTime),
        new XElement("env", level.environment), new XElement("ccc", level.collectibleCoinCount), new XElement("scc", level.successCoinCount),
        new XElement("pcc", level.perfectCoinCount), new XElement("cpc", level.checkPointCount));
}

public static class LevelInfoLoaer
{
    /// <summary>
    /// Throws at once with the path when the resource is absent, rather than passing null to the
    /// parser.
    /// </summary>
    public static T Load<T>(string path) where T : IXmlRecord<T> =>
        XmlRecord.Parse<T>(Resources.Text(path) ?? throw new FileNotFoundException($"The resource {path} is missing."));
}
