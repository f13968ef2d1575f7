namespace Torvan.Art.Cars;

/// <summary>How a car looks and what it measures, in the car's frame: +z ahead, standing on y = 0 with its springs at rest.</summary>
public sealed record CarDesign
{
    /// <summary>Glossy, with a coat of paint.</summary>
    public required Model Body { get; init; }

    /// <summary>About the x axis, with its rim facing +x.</summary>
    public required Model Wheel { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>Half the distance between the axles.</summary>
    public required float HalfWheelbase { get; init; }

    /// <summary>Half the distance between the wheels of an axle.</summary>
    public required float HalfTrack { get; init; }

    /// <summary>The box that collides.</summary>
    public required (Vector3 Centre, Vector3 Size) Hull { get; init; }

    /// <summary>The centres of the wheels: front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs => Each(4, i => new Vector3(Sides[i % 2] * HalfTrack, WheelRadius, i < 2 ? HalfWheelbase : -HalfWheelbase));
}
