/*
 * Assembles the track tools' scene and runs its menu and flying camera. `Build` creates the
 * component first, because its fields hold the parts that are then placed in separate scene
 * objects: the scene view, the flyer, the chain, the rider and the containers for meshes and
 * samples. `OnStart` fills the chain and lays out the sample roads, and `OnUpdate` steers the
 * flyer. The menu's callbacks work on those same fields, and `TogglePlay` switches the whole scene
 * between editing and playing through `SceneView.IsPlaying`.
 */
using Torvan.Art;
using Torvan.Editor.Aids;
using Torvan.Editor.LevelTools;
using Torvan.Editor.Viewing;
using Torvan.Game.Core.Graphics;
using static Torvan.Editor.Shared.ToolTheme;

namespace Torvan.Editor.TrackTools;

/// <summary>The authoring environment: a Bezier track to shape, a rail and a path to ride, and a road that wears every drawing aid.</summary>
public sealed class TrackToolsScene : Component
{
    const float FlightSpeed = 18, LookSensitivity = 2;
    const string Hints = "Drag a ball to shape the track, a violet one to roll it.\nRight button: look\nW A S D Q E: fly\nF8: screenshot";

    readonly SceneView sceneView = new();
    readonly SceneObject meshes = new("Meshes"), samples = new("Samples");
    readonly NewMouseLook look = new() { frameCounter = 4 };
    readonly CoasterfollowerAdv rider = new(TrackModels.Seat(Palette.Teal).Inactive()) { powFactor = .25f };
    readonly Label playText = Theme.Display(22, text: "PLAY");
    readonly BezierManager chain;
    Button[] editButtons = [];

    /// <summary>
    /// The chain is made here because a field initialiser can't refer to another instance field,
    /// and it needs `meshes`.
    /// </summary>
    TrackToolsScene() => chain = new(TrackModels.Road, meshes) { distance = 8 };

    public static SceneObject Build()
    {
        var scene = new TrackToolsScene();
        var camera = new Camera { FieldOfView = 50, SharpShadows = (34, 34) };
        var eye = new SceneObject("Camera", camera, new ColorGrading(), new Handle.Grip(), new ScreenCapture())
        {
            Tag = Camera.MainTag,
            LocalEulerAngles = new(30, 0, 0),
        };

        // The sample road's views need a context, though none of them gets a mediator.
        return new(EditorScenes.Tracks, new LevelEditorBootstrap(), scene, Notices.Build(),
            new SceneObject("SceneView", scene.sceneView),
            new SceneObject("Flyer", scene.look, eye) { LocalPosition = new(-4, 21, -25) },
            Ground.Build(scene.samples, scene.meshes),
            new SceneObject("Chain", scene.chain), scene.meshes, scene.samples,
            new SceneObject("Rider", scene.rider, scene.rider.seatObject),
            BuildRail(centre: new(-9, 2, 18)),
            BuildPath(centre: new(3, 1, 7)),
            Canvas.Create("Canvas", 0, scene.BuildMenu()));
    }

    protected override void OnStart()
    {
        // The second stretch begins at (-5, 4, 1), where the first ends. The points next to that
        // joint lie 4 to either side of it along x, so the track passes through without a kink.
        chain.addPoint().Shape(new(-13, 1, -5), new(-10, 1, -5), new(-9, 4, 1), new(-5, 4, 1));
        chain.addPoint().Shape(new(-5, 4, 1), new(-1, 4, 1), new(-1, 1, -4), new(3, 1, -4));
        chain.applymesh();
        LayOutAids(start: new(14, 0, 6));
    }

    protected override void OnUpdate()
    {
        // Sensitivity drops to zero unless the right button is held, so the pointer can drag balls
        // and press buttons without turning the view. Flying needs no button.
        look.sensitivityX = look.sensitivityY = Mouse.IsDown(MouseButton.Right) ? LookSensitivity : 0;
        var way = new Vector3(Keyboard.Axis(Key.A, Key.D), Keyboard.Axis(Key.Q, Key.E), Keyboard.Axis(Key.S, Key.W));
        look.Object.Translate(way * FlightSpeed * Time.Delta);
    }

    static SceneObject BuildRail(Vector3 centre)
    {
        const int PointCount = 40;
        const float Radius = 8, Swell = 1.4f;
        // The swell's sine runs at twice the ring's rate, giving two crests and two dips a lap. At
        // i = 5 of 40 the angle is a quarter turn, so the sine is 1 and the swell is its full 1.4.
        Vector3 PointAt(float i) => centre + Modelling.Ring(i * MathF.Tau / PointCount, Radius, Swell * MathF.Sin(i * 2 * MathF.Tau / PointCount));

        var band = new SceneObject("Path");
        var rail = new RollerCoasterPlanes(TrackModels.Seat(Palette.Red, heading: -90), band)
        {
            canMove = true,
            maxHeight = centre.Y + Swell + 2,
            startingPositon = 2,
            matLin = new(Shading.Textured) { Texture = TrackModels.Sleepers },
        };
        // Each point faces a spot a tenth of a step further on, then takes a quarter turn about y.
        // The seats' heading of -90 offsets that turn, so change the two together.
        var points = new SceneObject("Points", rail);
        for (int i = 0; i < PointCount; i++)
            points.Add(new SceneObject("Point")).SetPose(PointAt(i), Maths.LookRotation(PointAt(i + .1f) - PointAt(i)) * Maths.Euler(0, 90, 0));
        var second = new Coasterfollower(rail, TrackModels.Seat(Palette.Yellow, heading: -90));
        return new("Rail", points, band, rail.seatObject, second, second.seatObject);
    }

    static SceneObject BuildPath(Vector3 centre)
    {
        const int CornerCount = 32;
        // The ring isn't closed here, since `PathCreator` appends the first corner itself.
        var path = new PathCreator(Modelling.Each(CornerCount, i => centre + Modelling.Ring(i * MathF.Tau / CornerCount, 3.5f)));
        return new("Path", path, TrackModels.Seat(Tone.Green.Top).With(new Follower(path)));
    }

    void LayOutAids(Vector3 start)
    {
        const float PieceLength = 8;
        var straight = CourseFile.FindPiece(RoadKit.Straight.Name)!;
        Component[] aids = [new StartPointGizmo(), new CheckPointGizmo(), new RampGizmo()];
        foreach (var (i, aid) in aids.Index())
        {
            // The pieces stand one length apart along z: from a start of 6 they lie at 6, 14 and
            // 22. Each aid sits half a length further on, and those after the first are raised by
            // 1.1 instead of .1.
            Vector3 at = start + Vector3.UnitZ * PieceLength * i;
            var road = straight.Build().With(new RoadTraverseComponent(), new VertexGizmos());
            road.SetPose(at, PieceFrame.Level);
            samples.With(road,
                new SceneObject("Joint", new RoadConnectionGizmo { arrowHeadLength = .8f }) { LocalPosition = at + Modelling.Up(.1f) },
                new SceneObject("Aid", aid) { LocalPosition = at + new Vector3(0, i > 0 ? 1.1f : .1f, PieceLength / 2) });
        }
    }

    SceneObject BuildMenu()
    {
        // Kept in a field so that `TogglePlay` can lock these four while the scene plays; the
        // buttons under the other headings stay usable.
        editButtons =
        [
            Button("Add point", () => chain.addPoint()), Button("Delete point", chain.deletePoint),
            Button("Apply mesh", ApplyMesh), Button("Destroy mesh", BezierManager.destroyMesh),
        ];
        var hints = Theme.Body(13).Aligned(0).Sized(Width - 8, 0);
        hints.Text = Hints;
        return Menu("TRACK TOOLS",
            Section("BEZIER TRACK"),
            Pairs(editButtons),
            Section("AIDS"),
            Pairs(
                Button("Next vertex", () => samples.GetAllInChildren<VertexGizmos>().ForEach(aid => aid.selectedGizmo++)),
                Button("Screenshot", () => look.Object.GetInChildren<ScreenCapture>()!.CaptureCamera()),
                Button("Gzip test", () => Object.Add(new Zipper())), Button("Ad service", StartAds)),
            Section("MOUSE AND KEYS"),
            hints,
            Button("Quit", Runtime.Quit, Tone.Violet).Sized(Width, RowHeight),
            MainButton(playText, Icon.Play, TogglePlay).Shifted(0, -2));
    }

    // Otherwise each press would lay another road into the last one.
    void ApplyMesh()
    {
        BezierManager.destroyMesh();
        chain.applymesh();
    }

    void StartAds()
    {
        // The check keeps repeated presses from adding a second `TestScript`; the notice is shown
        // each time.
        if (Object.Get<TestScript>() == null)
            Object.Add(new TestScript());
        Notices.Say("The ad service is running; the log has its reports.");
    }

    void TogglePlay()
    {
        // The assignments run from right to left: `IsPlaying` flips first, then the seat is shown
        // or hidden to match, and `plays` gets the new state. The seat is built inactive, which
        // agrees with `IsPlaying` starting as false.
        bool plays = rider.seatObject.Active = sceneView.IsPlaying = !sceneView.IsPlaying;
        playText.Text = plays ? "STOP" : "PLAY";
        Array.ForEach(editButtons, button => button.Interactable = !plays);
        rider.LoadFragments();
    }
}
