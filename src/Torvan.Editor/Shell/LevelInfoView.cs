/*
 * Shows the piece to be placed next: the mediator fills the label from the model's template when
 * it registers, then rewrites it with the name of the template that each PieceChanged event
 * carries.
 */
using Torvan.Editor.Document;

namespace Torvan.Editor.Shell;

/// <summary>Names the piece that is to be placed next.</summary>
public sealed class LevelInfoView : View
{
    [Inject] public LevelInfoModel levelInfoModel { get; init; } = null!;

    public Label InfoText { get; } = Theme.Text(15).AtMost(144);

    public static SceneObject Build()
    {
        var view = new LevelInfoView();
        return view.InfoText.With(view).Object;
    }
}

public sealed class LevelInfoMediator : EventMediator<LevelInfoView>
{
    public override void OnRegister()
    {
        view.InfoText.Text = view.levelInfoModel.template;
        OnContext(EditorEvents.PieceChanged, e => view.InfoText.Text = e.As<Template>().Name);
    }
}
