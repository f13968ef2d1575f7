using Torvan.Art.Skies;

namespace Torvan.Game.Race.Pickups;

/// <summary>What the things that float over the road have in common.</summary>
static class Pickup
{
    /// <summary>Degrees a second.</summary>
    public const float TurnSpeed = 150;

    const float DrawDistance = 130;

    static readonly Mesh Glow = Sky.Glow(Colour.White.WithAlpha(.75f), radius: 1.25f);

    /// <summary>Deep enough to reach the car's body on a dip, and a little wider than the model, which is kinder at speed.</summary>
    public static BoxCollider Trigger() => new(new(1.1f, 1.5f, 1.1f)) { IsTrigger = true };

    public static MeshRenderer Look(Model model) => new(model, Shading.Gloss) { IsMoving = true, DrawDistance = DrawDistance };

    /// <summary>A child that turns, so that the pickup itself keeps the pose that it was given.</summary>
    public static SceneObject Turning(Model model) => new("Model", Look(model), new Spinner(TurnSpeed));

    public static MeshRenderer Halo(Colour colour) =>
        new(Glow) { FacesCamera = true, DrawDistance = DrawDistance, Material = new(Shading.Unlit) { Tint = colour } };

    public static void TurnAboutUp(this SceneObject item, float degrees) => item.Rotation = Maths.AngleAxis(degrees, Vector3.UnitY) * item.Rotation;
}

/// <summary>Stands its object upright, however it was placed, and keeps it turning.</summary>
sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnStart() => Object.Rotation = Quaternion.Identity;

    protected override void OnUpdate() => Object.TurnAboutUp(degreesPerSecond * Time.Delta);
}
