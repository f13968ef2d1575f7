using System.Diagnostics.CodeAnalysis;

namespace Torvan.Game.Driving.Cameras;

/// <summary>Follows the car through one of four modes, and hides what the chase camera passes through and what stands between the orbit camera and the car.</summary>
[SuppressMessage("Naming", "CA1708:Identifiers should differ by more than case", Justification = "Mode is the kind and mode the rig's current one; both names stay as they stand.")]
public sealed class VehicleCameraController : Component
{
    public enum Mode { AttachTo, SmoothFollow, MouseOrbit, LookAt }

    /// <summary>How far above the driver's seat the look-at begins when it takes over from the driver's view.</summary>
    const float OverTheRoof = 1;

    readonly CameraMode[] m_cameraModes;
    readonly List<Collider> m_overheads = [];
    Mode m_prevMode;
    SceneObject? m_prevTarget;
    Vector3 m_localTargetOffset;

    public VehicleCameraController() => m_cameraModes = [attachTo, smoothFollow, mouseOrbit, lookAt];

    /// <summary>The main camera's.</summary>
    public static VehicleCameraController? Main => Camera.Main?.Object.Get<VehicleCameraController>();

    /// <summary>A change takes effect in the next late update, as does a new target.</summary>
    public Mode mode { get; set; } = Mode.SmoothFollow;

    public SceneObject? target { get => field.IfAlive(); set; }

    public bool followCenterOfMass { get; set; } = true;

    public Key changeCameraKey { get; set; } = Key.C;

    public CameraAttachTo attachTo { get; } = new();

    public CameraSmoothFollow smoothFollow { get; } = new();

    public CameraMouseOrbit mouseOrbit { get; } = new();

    public CameraLookAt lookAt { get; } = new();

    CameraMode Current => m_cameraModes[(int)mode];

    Vector3 TargetOffset => target?.Rotation.Turn(m_localTargetOffset) ?? default;

    public void NextCameraMode()
    {
        if (Enabled)
            mode = (Mode)(((int)mode + 1) % m_cameraModes.Length);
    }

    public void ResetCamera()
    {
        if (Enabled)
            Current.Reset(Object, target, TargetOffset);
    }

    public void SetViewConfig(VehicleViewConfig viewConfig)
    {
        foreach (var each in m_cameraModes)
            each.SetViewConfig(viewConfig);
    }

    protected override void OnEnable()
    {
        foreach (var each in m_cameraModes)
            each.Initialize(Object);
        AcquireTarget();
        EnterMode();
    }

    protected override void OnDisable() => LeaveMode();

    protected override void OnLateUpdate()
    {
        if (target != m_prevTarget)
            AcquireTarget();
        if (Keyboard.WentDown(changeCameraKey))
            NextCameraMode();
        if (mode != m_prevMode)
        {
            LeaveMode();
            EnterMode();
        }
        Current.UpdateCamera(Object, target, TargetOffset);
    }

    protected override void OnTriggerEnter(Collider other) => Show(other, false);

    protected override void OnTriggerExit(Collider other) => Show(other, true);

    void AcquireTarget()
    {
        if (target?.Get<VehicleViewConfig>() is { } viewConfig)
        {
            target = viewConfig.lookAtPoint ?? target;
            SetViewConfig(viewConfig);
        }
        m_localTargetOffset = followCenterOfMass ? target?.Get<RigidBody>()?.CentreOfMass ?? default : default;
        m_prevTarget = target;
        ResetCamera();
    }

    void EnterMode()
    {
        // The look-at stays where it begins, and the finish's move sets out from there: from the seat, the car would roll
        // through the camera and the move pass through the cabin (FinishPointMediator).
        if (mode == Mode.LookAt && m_prevMode == Mode.AttachTo && attachTo.attachTarget is { } seat)
            Object.Position = seat.Position + seat.Up * OverTheRoof;
        Current.Activate(Object, target, TargetOffset);
        Current.Reset(Object, target, TargetOffset);
        m_prevMode = mode;
        m_overheads.RemoveAll(span => span.IfAlive() == null);
        foreach (var span in m_overheads)
            ShowOverhead(span, false);
    }

    void LeaveMode() => m_cameraModes[(int)m_prevMode].Deactivate(Object, target, TargetOffset);

    void Show(Collider other, bool shown)
    {
        if (other.Object.Get<Overhead>() != null)
        {
            if (shown)
                m_overheads.Remove(other);
            else
                m_overheads.Add(other);
            ShowOverhead(other, shown);
            return;
        }
        // A trigger, or the box around a mesh, is mostly air: to be inside it is not to be inside anything. A bulk is not.
        bool isInside = other.Object.Get<Bulk>() != null || other is { IsTrigger: false } and not MeshCollider;
        if (mode == Mode.SmoothFollow && other.Tag != GameConfig.PlayerTag && isInside)
            other.Object.GetInChildren<MeshRenderer>()?.Enabled = shown;
    }

    // Hidden only while the orbit camera is inside, so that a span that it entered shows again in any other mode.
    void ShowOverhead(Collider span, bool left)
    {
        bool shown = left || mode != Mode.MouseOrbit;
        if (span.Object.GetInChildren<MeshRenderer>() is { } renderer && renderer.Enabled != shown)
            renderer.Enabled = shown;
    }
}
