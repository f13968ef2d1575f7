namespace Torvan.Game.Driving.Tuning;

/// <summary>The tuning tools are for developers, so their words are not translated.</summary>
public static class DebugWidgets
{
    /// <summary>Named after its text.</summary>
    public static Button Button(string text, Action onClick, float width = 124) =>
        Theme.LabelButton(Tone.Slate, Theme.Text(17, text: text), onClick, width: width, height: 44).Named(text);

    /// <summary>The car, found by its tagged collider or by its root, which a race tags too.</summary>
    internal static VehicleController FindCar() => World.FindWithTag(GameConfig.PlayerTag)!.GetInParents<VehicleController>()!;
}

/// <summary>A tool that folds away behind one button.</summary>
public abstract class FoldingTool : Component
{
    bool isHidden;

    protected List<SceneObject> UIGroups { get; } = [];

    public void ShowHide()
    {
        isHidden = !isHidden;
        UIGroups.ForEach(group => group.Active = !isHidden);
    }

    protected SceneObject Fold(string title, params ReadOnlySpan<IScenePart> rows)
    {
        UIGroups.Add(Theme.Panel(rows).Spaced(8));
        return Theme.Column([this, DebugWidgets.Button(title, ShowHide), .. UIGroups]).Gathered(Anchors.TopRight);
    }
}
