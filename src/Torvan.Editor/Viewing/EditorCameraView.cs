/*
 * Moves the level editor's main camera round a target, with a second camera looking down on that
 * target. The mediator turns context events into calls on `EditorCameraView`, which set the
 * target, the camera type and the input flags. `OnLateUpdate` reads those each frame and runs
 * either `Fly`, which ends by turning both cameras to the target, or `SlideMap`, which pans and
 * zooms. Sideways movement in either mode sets `dontLookTarget`, and the view stays unlocked until
 * a piece is placed or focused.
 */
using Torvan.Game.Core.Graphics;

namespace Torvan.Editor.Viewing;

public enum LevelEditorCameraType { Editor, Map }

public sealed class CameraModel
{
    public Camera? camera { get; set; }
}

/// <summary>Flies the camera about a target that follows what was placed or selected last. Steps are per frame.</summary>
public sealed class EditorCameraView : View
{
    public const int PreviewLayer = 30, GridLayer = 29;
    /// <summary>
    /// Keyboard approach multiplies the step by `ApproachPerStep`, so a frame covers .4 * .09 =
    /// 3.6% of the distance, or 36% with shift held.
    /// </summary>
    const float Step = .4f, FastStep = 4, ApproachPerStep = .09f, WheelShare = .13f, DoubleClickShare = .6f, DoubleClickSeconds = .2f;
    const float DragPerPixel = .18f, MapDrag = .025f, FastMapDrag = .125f, FocusSeconds = 1;

    // Shares of a distance would otherwise end on the target, or at infinity.
    // From further away the haze would hide the course.
    const float Nearest = 1, Furthest = 1200;

    /// <summary>What the small cameras show in place of the sky.</summary>
    public static readonly Colour InsetColour = Colour.Hex(0x6C9BE0);

    /// <summary>
    /// `mouseMoveLastPos` is renewed on each frame of a drag in the editor view, while
    /// `mousePosition` keeps the place where a map drag began.
    /// </summary>
    Vector2 mouseMoveLastPos, mousePosition;
    /// <summary>
    /// Starts at minus infinity so that the first press can't pass for the second half of a double
    /// click.
    /// </summary>
    double mouseButtonDownTime = double.NegativeInfinity;
    bool isDragging;

    [Inject] public CameraModel cameraModel { get; init; } = null!;

    public Camera Camera { get; } = new() { FieldOfView = 55, Layers = ~(1 << PreviewLayer), SharpShadows = (26, 30) };

    /// <summary>Looks down on the target, as a map.</summary>
    public Camera SmallCamera { get; } = new() { FieldOfView = 40, Order = 1, Layers = ~(1 << PreviewLayer | 1 << GridLayer), Background = InsetColour };

    public SceneObject target { get; } = new("CameraTarget");

    /// <summary>Placing and selecting leave the target where it is.</summary>
    public bool freeCamera { get; set; }

    public bool inputDisabled { get; set; }

    public bool dontLookTarget { get; private set; }

    public LevelEditorCameraType cameraType { get; private set; }

    static bool Fast => Keyboard.IsDown(Key.LeftShift);

    SceneObject Eye => Camera.Object;

    public static EditorCameraView Build(Vector3 from)
    {
        var view = new EditorCameraView();
        var eye = new SceneObject("Camera", view.Camera, new ColorGrading()) { Tag = Camera.MainTag, LocalPosition = from };
        // Being a child of the target, the small camera moves with it and keeps its offset.
        view.target.Add(new SceneObject("SmallCamera", view.SmallCamera) { LocalPosition = new(0, 120, -16) });
        return new SceneObject("EditorCamera", eye, view.target).Add(view);
    }

    public void SetCameraTarget(SceneObject placed)
    {
        if (BeginFollowing())
            target.Position = placed.Position;
    }

    public void SetCameraTargetWithAnim(SceneObject placed)
    {
        if (BeginFollowing())
            target.TweenPosition(placed.Position, FocusSeconds);
    }

    public void CameraTypeChanged(LevelEditorCameraType type)
    {
        // Both branches overwrite the eye's pose, so returning to the editor view puts the eye at
        // its parent's origin, not where it last flew.
        cameraType = type;
        if (type == LevelEditorCameraType.Map)
            (Camera.OrthographicSize, Camera.Near, Eye.LocalEulerAngles, Eye.LocalPosition) = (65, -3000, new(40, -134, 0), new(50, 75, 85));
        else if (type == LevelEditorCameraType.Editor)
            (Camera.OrthographicSize, Camera.Near, Eye.LocalEulerAngles, Eye.LocalPosition) = (0, .3f, default, default);
    }

    protected override void OnStart()
    {
        cameraModel.camera = Camera;
        LookAtTarget();
    }

    protected override void OnLateUpdate()
    {
        if (inputDisabled)
            return;
        // While a text field has focus the step is 0, so typing letters doesn't move the camera;
        // the mouse still does.
        float step = TextField.Focused != null ? 0 : Fast ? FastStep : Step;
        if (cameraType == LevelEditorCameraType.Editor)
            Fly(step);
        else if (cameraType == LevelEditorCameraType.Map)
            SlideMap(step);
    }

    bool BeginFollowing()
    {
        // Cleared even when `freeCamera` keeps the target in place, so the editor view turns back
        // to the old target. Otherwise the running tween is killed first, or it would go on
        // pulling the target away from its new place.
        dontLookTarget = false;
        if (!freeCamera)
            Tween.Kill(target);
        return !freeCamera;
    }

    void Fly(float step)
    {
        if (Keyboard.Axis(Key.Q, Key.E) * step is not 0 and var rise)
        {
            target.Translate(Modelling.Up(rise));
            Eye.Translate(Modelling.Up(rise));
        }
        Approach(Keyboard.Axis(Key.S, Key.W) * step * ApproachPerStep);
        Strafe(step);
        FollowPointer();
        if (!dontLookTarget)
            LookAtTarget();
    }

    void FollowPointer()
    {
        if (Mouse.WentDown() && !Mouse.IsOverUi)
        {
            // A second press within .2 seconds covers 60% of the way: from 10 units off, the eye
            // ends 4 from the target.
            if (Time.Now - mouseButtonDownTime < DoubleClickSeconds)
                Approach(DoubleClickShare);
            (mouseButtonDownTime, mouseMoveLastPos, isDragging) = (Time.Now, Mouse.Position, true);
        }

        // Only a drag that began in the scene counts: one that slips off a button would throw the camera.
        isDragging &= Mouse.IsDown();
        if (isDragging && !Mouse.IsOverUi)
        {
            // Last position minus current one moves the eye against the pointer, as if the scene
            // were being pulled along: 10 pixels to the right shift it by -1.8.
            Eye.Translate(new((mouseMoveLastPos - Mouse.Position) * DragPerPixel, 0));
            mouseMoveLastPos = Mouse.Position;
        }
        if (Mouse.Wheel != 0 && !Mouse.IsOverUi)
            Approach(MathF.Sign(Mouse.Wheel) * WheelShare);
    }

    void SlideMap(float step)
    {
        Strafe(step);
        Camera.OrthographicSize = MathF.Max(Camera.OrthographicSize + MathF.Sign(Mouse.Wheel), 1);
        if (Mouse.WentDown() && !isDragging)
            (isDragging, mousePosition) = (true, Mouse.Position);
        isDragging &= Mouse.IsDown();
        // The offset is measured from where the press began and applied every frame, so the map
        // keeps sliding while the pointer is held away from there. At 100 pixels that is 2.5 a
        // frame, or 12.5 with shift.
        if (isDragging)
            Eye.Translate(Vector3.UnitX * (mousePosition.X - Mouse.Position.X) * (Fast ? FastMapDrag : MapDrag));
    }

    void Strafe(float step)
    {
        if (Keyboard.Axis(Key.A, Key.D) * step is not 0 and var sideways)
        {
            // Without this, `Fly` would turn the eye back to the target in the same frame.
            dontLookTarget = true;
            Eye.Translate(Vector3.UnitX * sideways);
        }
    }

    /// <param name="share">Of the way to the target; a negative one backs away.</param>
    void Approach(float share)
    {
        // A share of .13 at distance 10 leaves 8.7, and -.13 gives 11.3. A step that would break a
        // limit is skipped, not shortened, and a share of 0 does nothing.
        Vector3 offset = (Eye.Position - target.Position) * (1 - share);
        if (share > 0 ? offset.Length() > Nearest : share < 0 && offset.Length() < Furthest)
            Eye.Position = target.Position + offset;
    }

    void LookAtTarget()
    {
        Eye.LookAt(target.Position);
        SmallCamera.Object.LookAt(target.Position);
    }
}

public sealed class EditorCameraMediator : EventMediator<EditorCameraView>
{
    public override void OnRegister()
    {
        OnContext(EditorEvents.PieceCreated, e => view.SetCameraTarget(e.As<SceneObject>()));
        OnContext(CameraEvent.FocusToTarget, e => view.SetCameraTargetWithAnim(e.As<SceneObject>()));
        OnContext(EditorEvents.CameraModeChanged, e => view.freeCamera = e.As<bool>());
        OnContext(EditorEvents.IsCameraInputDisabled, e => view.inputDisabled = e.As<bool>());
        OnContext(EditorEvents.DisableInputRequest, () => view.inputDisabled = true);
        OnContext(EditorEvents.EnableInputRequest, () => view.inputDisabled = false);
        OnContext(CameraEvent.CameraTypeChanged, OnCameraChangedEvent);
    }

    void OnCameraChangedEvent(Event e)
    {
        // A payload of another type, or null, is logged and leaves the camera type as it was.
        if (e.Data is LevelEditorCameraType type)
            view.CameraTypeChanged(type);
        else
            Log.Error("[ERROR] : [EditorCameraMediator-> OnCameraChangedEvent()] Expected LevelEditorCameraType enum, got null. Payload cannot be null!");
    }
}
