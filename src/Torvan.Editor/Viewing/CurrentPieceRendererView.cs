using Torvan.Editor.Document;
using Torvan.Editor.Placement;
using Torvan.Game.Race.Scenery;

namespace Torvan.Editor.Viewing;

/// <summary>Turns a copy of the piece that is to be placed next before a camera of its own.</summary>
public sealed class CurrentPieceRendererView : View
{
    // High above any fog. What each of the camera's two poses has room for is a radius.
    const float Altitude = 5000, RoomForRoads = 6.2f, RoomForDecorations = 2.4f;

    // Seen squarely from the side, an arch or a pad would be a mere line.
    const float FirstTurn = 40, LeanToCamera = 18;

    static readonly (Vector3 Position, Vector3 Angles) DefaultPose = (new(0, 12, -12.3f), new(44.965f, 0, 0)), NearPose = (new(8, 0, 0), new(0, -90, -90));
    static readonly Vector3 MarkerFromTip = new(0, -8, 1);

    static readonly Mesh Arrow = new(b =>
    {
        b.Glow = .35f;
        b.Sheet(Theme.Cyan, new(-.35f, 0, 2), new(-.35f, 0, 4.4f), new(.35f, 0, 4.4f), new(.35f, 0, 2));
        b.Sheet(Theme.Cyan, new(-1.1f, 0, 4.4f), new(0, 0, 6.2f), new(1.1f, 0, 4.4f));
    });

    static readonly Template directionIdentifier = new("Direction", () => new("Direction", new MeshRenderer(Arrow)));

    SceneObject? turntable;
    Template? shown;

    public Camera defaultCamera { get; } = new()
    {
        FieldOfView = 40,
        Order = 2,
        Layers = 1 << EditorCameraView.PreviewLayer,
        Background = EditorCameraView.InsetColour,
    };

    public static CurrentPieceRendererView Build()
    {
        var view = new CurrentPieceRendererView();
        return new SceneObject("PiecePreview", new SceneObject("Camera", view.defaultCamera)) { LocalPosition = Modelling.Up(Altitude) }.Add(view);
    }

    /// <summary>The picture, and under it the piece's name between the buttons that page through the category.</summary>
    public SceneObject BuildPanel(IScenePart pieceName) => Theme.Column(
        ToolTheme.Inset("NEXT", defaultCamera, 176),
        Theme.Row(
            Theme.IconButton(Icon.Left, () => dispatcher.Dispatch(PreviewEvents.PreviousPiece), Tone.Amber, 36).Named("PreviousPiece"),
            Theme.Pill(pieceName).Padded(0, 0).Sized(160, 36),
            Theme.IconButton(Icon.Right, () => dispatcher.Dispatch(PreviewEvents.NextPiece), Tone.Amber, 36).Named("NextPiece")).Spaced(6));

    public void CreateNewPiece(Template template)
    {
        if (template == shown)
            return;
        shown = template;
        turntable?.DestroyNow();
        var copy = template.Build();
        if (copy.Tag == CourseTags.FragileBox)
            return;

        // The near pose takes +z for up, so the whole stand is tipped to keep the light from above.
        var tip = copy.Tip();
        Object.LocalRotation = tip == null ? PieceFrame.Level : Quaternion.Identity;
        (defaultCamera.Object.LocalPosition, defaultCamera.Object.LocalEulerAngles) = tip == null ? NearPose : DefaultPose;
        copy.SetPose(default, Quaternion.Conjugate(PieceFrame.Level) * PieceKit.RotationOn(PieceFrame.Level, copy));
        if (tip != null)
            PointAt(tip, copy);

        turntable = Object.Add(new SceneObject("Turntable", copy.HoldStill(), new GameObjectRotator()));
        turntable.Rotation = Maths.Euler(0, 0, tip == null ? LeanToCamera : 0) * Maths.Euler(0, FirstTurn, 0) * PieceFrame.Level;
        copy.Add(new Showpiece(tip == null ? RoomForDecorations : RoomForRoads));
    }

    static void PointAt(SceneObject tip, SceneObject copy)
    {
        var marker = directionIdentifier.Instantiate(copy);
        marker.LocalPosition = tip.LocalPosition + tip.LocalRotation.Turn(MarkerFromTip);
        marker.Rotation = Maths.LookRotation(tip.Up, tip.Forward);
    }

    /// <summary>Centres the copy on the turntable and scales it to a radius. It starts last, when props have grown their parts.</summary>
    sealed class Showpiece(float radius) : Component
    {
        // What hangs far below is left out of the picture.
        const float DeepestUnderRoad = 3, DeepestUnderProp = 12;

        protected override void OnStart()
        {
            // Nothing that searches the scene or casts a ray must take the copy for a part of the level.
            Object.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
            Object.Tree().ForEach(part => (part.Layer, part.Tag) = (EditorCameraView.PreviewLayer, SceneObject.Untagged));

            var stand = Object.Parent!;
            float floor = Object.Tip() is { } tip ? MathF.Min(tip.LocalPosition.Z, 0) - DeepestUnderRoad : -DeepestUnderProp;
            Matrix4x4.Invert(stand.Matrix, out var toStand);
            Vector3[] points =
            [
                .. from renderer in Object.GetAllInChildren<MeshRenderer>()
                   where renderer.IsRunning && !renderer.Material.IsBlended
                   let matrix = renderer.Object.Matrix * toStand
                   from vertex in renderer.Model.Fine.Data.Vertices
                   let point = Vector3.Transform(vertex.Position, matrix)
                   where point.Z > floor
                   select point,
            ];
            if (points.Length == 0)
                return;
            Vector3 centre = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
            float scale = radius / points.Max(point => Vector3.Distance(point, centre));
            (Object.LocalPosition, Object.LocalScale) = (-centre * scale, Object.LocalScale * scale);
        }
    }
}

public sealed class CurrentPieceRendererMediator : EventMediator<CurrentPieceRendererView>
{
    public override void OnRegister()
    {
        DispatchToContext(PreviewEvents.PreviousPiece);
        DispatchToContext(PreviewEvents.NextPiece);
        OnContext(EditorEvents.PieceChanged, e => view.CreateNewPiece(e.As<Template>()));
    }
}
