/*
 * Keeps the editor's last state in one XML file at a fixed path. InputView saves it and applies it
 * on start, and checks the ranges itself, because reading here only parses.
 */
using System.Xml.Linq;

namespace Torvan.Editor.Settings;

/// <summary>Where the editor was left: the level open, and the placement mode, road and grid in use.</summary>
public sealed record EditorSettingsData(string? levelInfo, PlacementMode placementMode, RoadCategories roadCategory, int roadVariantIndex, float gridSnap)
    : IXmlRecord<EditorSettingsData>
{
    public static string RootName => "LevelEditorSettings";

    /// <summary>
    /// The element names must match those in ToXml. A missing LevelInfo reads as null.
    /// </summary>
    public static EditorSettingsData FromXml(XElement root) => new(
        (string?)root.Element("LevelInfo"), root.Choice<PlacementMode>("PlacementMode"), root.Choice<RoadCategories>("RoadCategory"),
        root.Int("RoadVariantIndex"), root.Float("GridSnap"));

    /// <summary>
    /// XElement formats numbers independently of the culture, so a snap of .01 is written as 0.01
    /// everywhere.
    /// </summary>
    public IEnumerable<XElement?> ToXml() =>
    [
        ToolFiles.Optional("LevelInfo", levelInfo), new("PlacementMode", placementMode), new("RoadCategory", roadCategory),
        new("RoadVariantIndex", roadVariantIndex), new("GridSnap", gridSnap),
    ];
}

public static class EditorSettings
{
    public const string mainFolder = "KVLEd/EditorSettings/", settingsPath = mainFolder + "Config.xml";

    /// <summary>Null when none have been saved.</summary>
    public static EditorSettingsData? LoadEditorSettings() => ToolFiles.Exists(settingsPath) ? ToolFiles.Load<EditorSettingsData>(settingsPath) : null;

    public static void SaveEditorSettings(EditorSettingsData settings) => ToolFiles.Save(settings, settingsPath);
}
