/*
 * Show reads the exported rows, keeps those of the level now being edited and builds one pin for
 * each under a tagged root. Hide finds such roots by the tag and destroys them, so no reference is
 * kept between the two calls. A file that cannot be read, or a malformed position, ends in the log
 * when ToolFiles counts it as a failure.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Torvan.Editor.Settings;

namespace Torvan.Editor.Placement;

/// <param name="fail_pos">Where the car was, as in "(12.5, 3.0, -40.2)".</param>
/// <param name="rem_time">The seconds that were left on the clock.</param>
[SuppressMessage("Naming", "CA1707:Identifiers should not contain underscores", Justification = "The members are the columns of the heat-map export.")]
public sealed record HeatmapDataRow(int level_id, int car_id, string? fail_pos, double cur_time, double rem_time);

public sealed record HeatmapData(List<HeatmapDataRow?>? rows);

/// <summary>Marks where players failed the current level, from an export of the game's analytics.</summary>
public static class Heatmap
{
    public const string FilePath = "KVLEd/Heatmap/heatmapdata.json", Tag = "Accident";
    const float MarkerScale = .5f;

    static readonly Mesh Pin = new(b => b.Lathe(8, Colour.White, new(0, 0), new(1.1f, 2.6f), new(1.2f, 3.3f), new(.8f, 4), new(0, 4.3f)));
    static readonly Template HeatmapFail = Marker(nameof(HeatmapFail), Tone.Red.Bottom), HeatmapTime = Marker(nameof(HeatmapTime), Tone.Blue.Top);

    public static void Show(SceneObject parent)
    {
        if (!int.TryParse(LevelEditorSettings.LevelInfo, out int level))
        {
            Notices.Hint("Only numbered levels have a heat map.");
            return;
        }

        try
        {
            using var file = new StreamReader(ToolFiles.OpenRead(ToolFiles.FullPath(FilePath)));
            // A file that holds only null, or has no rows, gives an empty list, so the notice
            // reports 0 fails.
            var rows = JsonSerializer.Deserialize<HeatmapData>(file.ReadToEnd())?.rows ?? [];
            var root = parent.Add(new SceneObject("HeatmapRoot") { Tag = Tag });
            // A null row compares as unequal to any number and drops out here, which is why the
            // loop can use row without a check.
            foreach (var row in rows.Where(row => row?.level_id == level))
            {
                // Exactly 0 seconds left counts as time up and gets the blue pin; .01 gets the red
                // one.
                var marker = (row!.rem_time <= 0 ? HeatmapTime : HeatmapFail).Build();
                (marker.LocalPosition, marker.LocalScale) = (PositionOf(row.fail_pos), marker.LocalScale * MarkerScale);
                root.Add(marker);
            }
            Notices.Say($"{root.Children.Count} fails: red for a crash or a fall, blue for time up.");
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error("The heat map could not be read: " + exception.Message);
        }
    }

    public static void Hide() => World.FindAllWithTag(Tag).ForEach(root => root.Destroy());

    /// <summary>
    /// Drops the first and last characters, whatever they are, and needs three numbers between
    /// commas: "(12.5, 3.0, -40.2)" passes, "(1, 2)" throws. One NaN or infinity makes the sum
    /// non-finite, so a single test covers all three.
    /// </summary>
    static Vector3 PositionOf(string? text) => text is { Length: > 2 } && Array.ConvertAll(text[1..^1].Split(','), float.Parse) is [var x, var y, var z]
        && float.IsFinite(x + y + z)
        ? new(x, y, z)
        : throw new FormatException($"\"{text}\" is not a position.");

    static Template Marker(string name, Colour colour) =>
        new(name, () => new(name, new MeshRenderer(Pin) { Material = new() { Tint = colour, Glow = .3f }, CastsShadow = false }));
}
