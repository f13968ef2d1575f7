namespace Torvan.Game.Race.Scenery;

/// <summary>Widens its camera's view on squarer screens, and holds it there.</summary>
public sealed class CameraAspectRatioAdapter(float minimumFov) : Component
{
    const float Squarest = 4 / 3f, Widest = 16 / 9f, Widening = 9, RecalculationInterval = 2;

    public float defaultFieldOfView { get; private set; }

    Camera Camera => Object.Require<Camera>();

    public void Calculate() =>
        Camera.FieldOfView = defaultFieldOfView = minimumFov + Widening * (1 - Maths.InverseLerp(Squarest, Widest, Camera.Aspect));

    /// <summary>A routine for a camera that is to follow changes of the screen's shape.</summary>
    [Dormant("For a camera that follows changes of the screen's shape; the cameras are fitted when they start.")]
    public IEnumerator<Wait> KeepCalculating()
    {
        while (true)
        {
            Calculate();
            yield return Wait.Seconds(RecalculationInterval);
        }
    }

    protected override void OnStart() => Calculate();

    protected override void OnUpdate() => Camera.FieldOfView = defaultFieldOfView;
}
