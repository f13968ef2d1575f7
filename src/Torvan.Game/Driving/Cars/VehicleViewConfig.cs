namespace Torvan.Game.Driving.Cars;

/// <summary>How the cameras frame one car.</summary>
public sealed class VehicleViewConfig : Component
{
    /// <summary>Followed in place of the car.</summary>
    public SceneObject? lookAtPoint { get; set; }

    public SceneObject? driverView { get; set; }

    /// <summary>Where the chase camera begins, before it eases to the default distance and height.</summary>
    public float viewDistance { get; set; } = 10;

    public float viewHeight { get; set; } = 3.5f;

    /// <summary>The share of the camera's height that is added to the point it looks at.</summary>
    public float ViewHeightRatio { get; set; } = .5f;

    public float HeightDamping { get; set; } = 8;

    public float RotationDamping { get; set; } = 6;

    public float defaultDistance { get; set; } = 4;

    public float defaultHeight { get; set; } = 2.7f;

    /// <summary>At the speeds that only nitro gives.</summary>
    public float nosDistance { get; set; } = 3.2f;

    public float nosHeight { get; set; } = 2.5f;
}
