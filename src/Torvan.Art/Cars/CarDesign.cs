namespace Torvan.Art.Cars;

/// <summary>How a car looks and what it measures, in the car's frame: +z ahead, standing on y = 0 with its springs at rest.</summary>
public sealed class CarDesign
{
    /// <summary>Beyond this many metres the coarse models stand in. Even the lowest quality must not shrink it to the chase camera's distance.</summary>
    const float Reach = 25;

    public required string Name { get; init; }

    /// <summary>Half the distance between the axles.</summary>
    public required float HalfWheelbase { get; init; }

    /// <summary>Half the distance between the wheels of an axle.</summary>
    public required float HalfTrack { get; init; }

    /// <summary>The box that collides.</summary>
    public required (Vector3 Centre, Vector3 Size) Hull { get; init; }

    public required Lamps Headlamps { get; init; }

    public required Lamps BrakeLamps { get; init; }

    public required Lamps ReverseLamps { get; init; }

    /// <summary>Glossy, with a coat of paint.</summary>
    public Model Body => field ??= new(Reach, (b, fine) => BuildBody(new(b, fine)));

    /// <summary>About the x axis, with its rim facing +x.</summary>
    public Model Wheel => field ??= new(Reach, (b, fine) =>
    {
        using (b.At(RotZ(-90)))
            Tyre.Build(b, fine);
    });

    public float WheelRadius => Tyre.Radius;

    /// <summary>The centres of the wheels: front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs => Each(4, i => new Vector3(Sides[i % 2] * HalfTrack, WheelRadius, i < 2 ? HalfWheelbase : -HalfWheelbase));

    /// <summary>The mouths of the left and the right pipe, which point backwards.</summary>
    public Vector3[] Exhausts => [Exhaust with { X = -Exhaust.X }, Exhaust];

    /// <summary>Textured patches that hug the body: bonnet, roof, left and right front mudguard, left and right door.</summary>
    public (VinylPlace Place, Mesh Patch)[] Vinyls => field ??= Array.ConvertAll(
        [Bonnet, Roof, Mudguard.Mirrored, Mudguard, Door.Mirrored, Door], place => (place, place.ProjectOnto(Body.Fine)));

    internal Tyre Tyre { get; init; } = null!;

    /// <summary>The right one, as with all that comes in pairs.</summary>
    internal Vector3 Exhaust { get; init; }

    internal VinylPlace Bonnet { get; init; }

    internal VinylPlace Roof { get; init; }

    internal VinylPlace Mudguard { get; init; }

    internal VinylPlace Door { get; init; }

    /// <summary>Builds all of the body but its lamps and pipes.</summary>
    internal Action<Coachwork> Recipe { get; init; } = null!;

    void BuildBody(Coachwork work)
    {
        Recipe(work);
        foreach (var lamps in new[] { Headlamps, BrakeLamps, ReverseLamps })
            lamps.Fit(work);
        foreach (var mouth in Exhausts)
            work.Pipe(mouth);
    }
}
