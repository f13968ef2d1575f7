/*
 * Keeps the best test run per level and converts the list to and from XML. AddOrUpdateResult
 * decides which run stays, and ToXml and FromXml mirror each other, so an element renamed in one
 * must be renamed in the other or stored results read back as defaults.
 */
using System.Diagnostics.CodeAnalysis;
using System.Xml.Linq;

namespace Torvan.Editor.Settings;

[SuppressMessage("Naming", "CA1708:Identifiers should differ by more than case", Justification = "The kinds are named as the stored results name their elements, and the members after them.")]
public sealed record TestRunResultData(
    TestRunResultData.EventType eventType, string? LevelInfo, TestRunResultData.VehicleType vehicleType,
    float time, int collectedCoins, int totalCoins, int totalCheckpoints)
{
    /// <summary>
    /// Names are what the file stores, and the first one is what a result without the element reads
    /// as, so both spelling and order matter.
    /// </summary>
    public enum EventType { SUCCESS, CHECKPOINT, FAIL }

    public enum VehicleType { MONSTER, TRUCK, VAN, CARRIER, ARMORED }

    /// <summary>
    /// A missing number reads as 0 and a missing LevelInfo as null, but an unknown enum name throws
    /// a FormatException.
    /// </summary>
    public static TestRunResultData FromXml(XElement result) => new(
        result.Choice<EventType>("EventType"), (string?)result.Element("LevelInfo"), result.Choice<VehicleType>("VehicleType"),
        result.Float("Time"), result.Int("CollectedCoins"), result.Int("TotalCoins"), result.Int("TotalCheckpoints"));

    public XElement ToXml() => new("Result",
        new XElement("EventType", eventType), ToolFiles.Optional("LevelInfo", LevelInfo), new XElement("VehicleType", vehicleType),
        new XElement("Time", time), new XElement("CollectedCoins", collectedCoins), new XElement("TotalCoins", totalCoins),
        new XElement("TotalCheckpoints", totalCheckpoints));
}

/// <summary>The fastest test run of each level, in the order in which the levels were first tested.</summary>
public sealed record TestRunResults(List<TestRunResultData> GameResults) : IXmlRecord<TestRunResults>
{
    public static string RootName => "Results";

    /// <summary>
    /// A root without a GameResults element gives an empty list.
    /// </summary>
    public static TestRunResults FromXml(XElement root) => new([.. root.Elements("GameResults").Elements("Result").Select(TestRunResultData.FromXml)]);

    public IEnumerable<XElement?> ToXml() => [new("GameResults", GameResults.Select(result => result.ToXml()))];

    /// <summary>Only the time counts, not how the run ended.</summary>
    public void AddOrUpdateResult(TestRunResultData result)
    {
        // Null equals null here, so runs without a LevelInfo share one entry.
        int index = GameResults.FindIndex(stored => stored.LevelInfo == result.LevelInfo);
        // With 42.5 stored, a run of 40 takes over the same position, while 42.5 or 45 changes
        // nothing.
        if (index < 0)
            GameResults.Add(result);
        else if (result.time < GameResults[index].time)
            GameResults[index] = result;
    }
}
