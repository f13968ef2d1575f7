using Torvan.Editor;
using Torvan.Editor.Document;
using Torvan.Editor.Placement;

namespace Torvan.Headless;

public sealed partial class HeadlessGame
{
    public InputView Editor => Find<InputView>();

    /// <summary>The objects of the level that is being edited or tested.</summary>
    public IReadOnlyList<SceneObject> Placed => World.Find(PlacedObjects.ContainerName)!.Children;

    public List<string> PlacedNames => [.. Placed.Select(placed => placed.Origin().prefabName)];

    /// <param name="files">What the working folder holds beforehand.</param>
    public static HeadlessGame InEditor(params (string Path, string Text)[] files) =>
        InScene(EditorScenes.Editor, new() { Host = host => Array.ForEach(files, file => SafeFile.Write(Path.Combine(host.WorkingFolder, file.Path), file.Text)) });

    /// <summary>Taps the keys one after another.</summary>
    public HeadlessGame TapEach(params Key[] keys)
    {
        Array.ForEach(keys, key => Tap(key));
        return this;
    }

    /// <summary>Clicks where the main camera shows a point of the world, late enough not to make a double click.</summary>
    public HeadlessGame ClickAt(Vector3 point, MouseButton button = MouseButton.Left) =>
        Seconds(1.1f).Press(Camera.Main!.ToScreen(point).AsVector2(), button).Release(button);

    /// <summary>Clicks the middle of a road piece's deck.</summary>
    public HeadlessGame ClickOn(SceneObject road, MouseButton button = MouseButton.Left) => ClickAt((road.Position + road.Tip()!.Position) / 2, button);

    /// <summary>Answers the save or load popup that a button of the left menu opens.</summary>
    public HeadlessGame NameLevel(string button, string name) => Click(button).Type(name).Tap(Key.Enter);

    public HeadlessGame Fill(string field, string text) => Click(field).Type(text).Tap(Key.Enter);

    public HeadlessGame WaitForScene(string scene) => WaitUntil(() => World.Scene(scene) != null).Frames(2);
}
