using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Fails;

/// <summary>Powder kegs. The car blows up when it touches them, and they go with it.</summary>
public sealed class Exploder : Component
{
    /// <summary>In the frame of a road piece.</summary>
    public static SceneObject Build() => new(CourseNames.Exploder,
        new Exploder(),
        new BoxCollider(new(.9f, .9f, 1.3f)) { IsTrigger = true, Centre = new(0, 0, .65f) },
        new SceneObject("Kegs",
            new MeshRenderer(PowderKeg.Model) { IsMoving = true, DrawDistance = 140 },
            new SceneObject("Fuse", Sparks()) { LocalPosition = PowderKeg.FuseEnd, LocalEulerAngles = new(-90, 0, 0) }).Standing())
    { Tag = CourseTags.Exploder };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Object.Destroy();
    }

    static ParticleEmitter Sparks() => new()
    {
        PlaysWhenEnabled = true,
        Rate = 24,
        Speed = 1.5f,
        Spread = .6f,
        Lifetime = .35f,
        Size = (.11f, .03f),
        StartColour = Colour.Hex(0xFFF2A0),
        EndColour = Colour.Hex(0xFF6A1A),
        Glow = .5f,
    };
}
