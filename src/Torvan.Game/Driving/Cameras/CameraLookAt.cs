/*
 * Holds a goal position and a goal field of view, and eases the camera towards both while it turns
 * to the target. Activate must run before UpdateCamera, since it takes the goals from where the
 * camera then stands. Deactivate hands back the field of view that Activate saved.
 */
namespace Torvan.Game.Driving.Cameras;

/// <summary>Stays where it is and turns after the car.</summary>
public sealed class CameraLookAt : CameraMode
{
    Camera? m_camera;
    Vector3 m_position;
    float m_fov, m_savedFov;

    public float damping { get; set; } = 6;

    public float minFov { get; set; } = 10;

    public float maxFov { get; set; } = 60;

    public float fovSpeed { get; set; } = 20;

    public float fovDamping { get; set; } = 4;

    public string fovAxis { get; set; } = "Mouse ScrollWheel";

    public bool enableMovement { get; set; }

    public float movementSpeed { get; set; } = 2;

    public float movementDamping { get; set; } = 5;

    public string forwardAxis { get; set; } = "";

    public string sidewaysAxis { get; set; } = "";

    public string verticalAxis { get; set; } = "";

    public override void Initialize(SceneObject self) => m_camera = self.GetInChildren<Camera>();

    public override void Activate(SceneObject self, SceneObject? target, Vector3 targetOffset)
    {
        // The controller may lift the camera over the driver's seat just before this call, and
        // that raised place becomes the one held.
        m_position = self.Position;
        m_fov = m_savedFov = m_camera?.FieldOfView ?? 0;
    }

    public override void UpdateCamera(SceneObject self, SceneObject? target, Vector3 targetOffset)
    {
        float dt = Time.Delta;
        if (enableMovement)
        {
            // Forward is flattened, so that a camera looking down at the car does not sink as it
            // advances. The axis names start empty and read as 0.
            Vector3 way = Maths.Unit(self.Forward with { Y = 0 }) * GetInputForAxis(forwardAxis)
                + self.Right * GetInputForAxis(sidewaysAxis) + self.Up * GetInputForAxis(verticalAxis);
            m_position += way * movementSpeed * dt;
        }
        self.Position = Maths.Lerp(self.Position, m_position, movementDamping * dt);
        if (target != null)
            self.Rotation = Quaternion.Slerp(self.Rotation, Maths.LookRotation(target.Position + targetOffset - self.Position), Maths.Clamp01(damping * dt));
        // The goal moves by the wheel's own step, without the frame time: a wheel reading of 1
        // gives .1 * 20, or 2.
        m_fov = Math.Clamp(m_fov - GetInputForAxis(fovAxis) * fovSpeed, minFov, maxFov);
        m_camera?.FieldOfView = Maths.Lerp(m_camera.FieldOfView, m_fov, fovDamping * dt);
    }

    public override void Deactivate(SceneObject self, SceneObject? target, Vector3 targetOffset) => m_camera?.FieldOfView = m_savedFov;
}
