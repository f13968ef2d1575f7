using System.Text.Json;
using Torvan.Platform.Analytics;

namespace Torvan.Tests.Game.Services;

/// <summary>A line of the analytics file.</summary>
sealed record Report(string Sdk, string Event, Report.Entry[] Parameters)
{
    public sealed record Entry(string Key, string Type, JsonElement Value);

    public string this[string key] => Parameters.Single(entry => entry.Key == key).Value.ToString();

    /// <summary>Texts are quoted and numbers carry their type; the two common parameters, which differ from run to run, are only named.</summary>
    public override string ToString() => Event + ": " + string.Join(' ', Parameters.Select(entry => entry switch
    {
        { Key: "deviceUniqueIdentifier", Type: "string" } => "ID",
        { Key: "timeStamp", Type: "long" } => "TIME",
        { Type: "string" } => $"{entry.Key}='{entry.Value}'",
        _ => $"{entry.Key}={entry.Value}{entry.Type[0]}",
    }));
}

static class Reports
{
    public static GameSetup Online { get; } = new() { Host = host => host.Online = true };

    /// <summary>What has been reported since the last call.</summary>
    public static List<Report> TakeReports(this HeadlessGame game)
    {
        string path = game.PathOf(AnalyticsFile.FileName);
        string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        File.Delete(path);
        return [.. lines.Select(line => JsonSerializer.Deserialize<Report>(line, JsonSerializerOptions.Web)!)];
    }

    public static List<Report> TakeReports(this HeadlessGame game, string sdk) => game.TakeReports().FindAll(report => report.Sdk == sdk);
}
