/*
 * Chases the target from behind, at a yaw that trails the direction in which it travels.
 * SetViewConfig supplies the framing, and Reset must follow a new target or a jump in its place,
 * because TrackVelocity works out speed from the last position stored. In UpdateCamera, Frame
 * first eases distance and height, TrackVelocity then renews the goal angle, and the camera is
 * placed and aimed from the results.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvan.Game.Driving.Cameras;

/// <summary>The chase camera.</summary>
[SuppressMessage("Naming", "CA1708:Identifiers should differ by more than case", Justification = "The tuned distance is a setting, and Distance the property that reads and writes it.")]
public sealed class CameraSmoothFollow : CameraMode
{
    /// <summary>The height from which the road ahead of a car that points downhill can be seen.</summary>
    public const float DownhillHeight = 5;

    const float DownhillPitch = 10, SettleRate = 1.618f;

    Vector3 m_smoothLastPos, m_smoothVelocity;
    float m_smoothTargetAngle, mDefaultDistance, mDefaultHeight, mNosDistance, mNosHeight;
    RigidBody? mRigidBody;

    public float distance { get; set; } = 10;

    public float height { get; set; } = 5;

    public float viewHeightRatio { get; set; } = .5f;

    public float heightDamping { get; set; } = 2;

    public float rotationDamping { get; set; } = 6;

    /// <summary>Looks the way the car moves and not the way it points, which turns the view round in reverse.</summary>
    public bool followVelocity { get; set; } = true;

    public float velocityDamping { get; set; } = 5;

    [Dormant("Reads and writes distance, for a caller that tunes the chase; none does.")]
    public float Distance { get => distance; set => distance = value; }

    /// <summary>
    /// Pitch grows as the nose drops. The bound of 180 keeps out a raised nose whose angle has
    /// wrapped: 15 passes, 5 and 350 do not.
    /// </summary>
    public static bool PointsDownhill(SceneObject car) => car.EulerAngles.X is > DownhillPitch and < 180;

    /// <summary>
    /// The view distance and height are where the framing starts, and Frame then eases them to the
    /// defaults. Without this call the defaults stay 0, and the camera would be drawn into the car.
    /// </summary>
    public override void SetViewConfig(VehicleViewConfig viewConfig)
    {
        (distance, height, viewHeightRatio) = (viewConfig.viewDistance, viewConfig.viewHeight, viewConfig.ViewHeightRatio);
        (heightDamping, rotationDamping) = (viewConfig.HeightDamping, viewConfig.RotationDamping);
        (mDefaultDistance, mDefaultHeight) = (viewConfig.defaultDistance, viewConfig.defaultHeight);
        (mNosDistance, mNosHeight) = (viewConfig.nosDistance, viewConfig.nosHeight);
    }

    public override void Reset(SceneObject self, SceneObject? target, Vector3 targetOffset)
    {
        if (target == null)
            return;
        // Storing the present position keeps a respawn from reading as a burst of speed, and the
        // made-up forward velocity gives the smoothing a heading to start from.
        mRigidBody = target.Get<RigidBody>();
        (m_smoothLastPos, m_smoothVelocity, m_smoothTargetAngle) = (target.Position + targetOffset, target.Forward * 2, target.EulerAngles.Y);

        // A run may open with time stopped for its countdown, when the camera could never swing round behind the car.
        if (Time.Delta == 0)
            self.EulerAngles = new(0, m_smoothTargetAngle, 0);
    }

    public override void UpdateCamera(SceneObject self, SceneObject? target, Vector3 targetOffset)
    {
        if (target == null)
            return;
        float dt = Time.Delta;
        Vector3 followed = target.Position + targetOffset;
        Frame(target, dt);
        // With time stopped, the division by dt in TrackVelocity would have no meaning.
        if (dt > 0)
            TrackVelocity(followed, dt);
        if (!followVelocity)
            m_smoothTargetAngle = target.EulerAngles.Y;

        float yaw = Maths.LerpAngle(self.EulerAngles.Y, m_smoothTargetAngle, rotationDamping * dt);
        float level = Maths.Lerp(self.Position.Y, followed.Y + height, dt > 0 ? heightDamping / dt : 1);
        // The heading has no pitch, so distance is measured along the ground and height comes from
        // level alone.
        self.Position = (followed - Maths.Heading(yaw, 0) * distance) with { Y = level };
        self.LookAt(followed + Vector3.UnitY * height * viewHeightRatio);
    }

    void Frame(SceneObject target, float dt)
    {
        // Downhill comes before nitro speed, and leaves distance as it is. A target without a body
        // falls through to the defaults.
        if (PointsDownhill(target))
            height = Maths.Lerp(height, DownhillHeight, dt);
        else if (mRigidBody?.Velocity.Length() > GameConfig.NosEffectSpeed)
            (distance, height) = (Maths.Lerp(distance, mNosDistance, dt), Maths.Lerp(height, mNosHeight, dt));
        else
            (distance, height) = (Maths.Lerp(distance, mDefaultDistance, dt), Maths.Lerp(height, mDefaultHeight, dt * SettleRate));
    }

    void TrackVelocity(Vector3 followed, float dt)
    {
        // Height is dropped, so that a jump or a fall does not swing the view.
        Vector3 velocity = ((followed - m_smoothLastPos) / dt) with { Y = 0 };
        m_smoothLastPos = followed;
        // At a crawl the direction is mostly jitter, so the last heading stays. The position is
        // stored before this return, so the next difference still spans one frame.
        if (velocity.Length() <= 1)
            return;
        m_smoothVelocity = Maths.Lerp(m_smoothVelocity, velocity, velocityDamping * dt);
        // X comes before Z because yaw is measured from +z: a velocity of (3, 0, 3) gives 45
        // degrees.
        m_smoothTargetAngle = MathF.Atan2(m_smoothVelocity.X, m_smoothVelocity.Z) / Maths.Degree;
    }
}
