using Torvan.Art.Props;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Race.Props;

/// <summary>A boost pad: it kicks a car ahead, whichever way the car points.</summary>
public sealed class AcceleratorRoadView(ParticleEmitter sparks, PropSound whoosh) : View
{
    const float Impulse = 3600, ChevronSpeed = 1.6f;

    public static SceneObject Build()
    {
        var chevrons = new Material(Shading.Textured) { Texture = Machines.Chevron, Glow = .5f };
        var glass = new MeshRenderer(Machines.BoostGlass) { DrawDistance = Prop.NearSight, Material = chevrons };
        var (sparks, whoosh) = (Prop.Chips(Colour.Hex(0x8CF0FF)), new PropSound(AudioClipType.FillFuelTank));
        return Prop.Standing(
            new AcceleratorRoadView(sparks, whoosh),
            new BoxCollider(new(1.6f, 2, 2.4f)) { IsTrigger = true, Centre = Vector3.UnitY },
            Prop.Fixed(Machines.BoostFrame, Prop.NearSight), glass, new MaterialOffsetShifter(glass, 0, ChevronSpeed), sparks, whoosh);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A car's hull is the grandchild of its body, which debris and the camera are not.
        if (other.Object.Parent?.Parent?.Get<RigidBody>() is not { } body)
            return;
        body.AddForce(body.Object.Forward * Impulse, ForceMode.Impulse);
        sparks.Play();
        whoosh.Play();
    }
}

/// <summary>Nothing to do: the pad pushes the car itself and keeps no score.</summary>
public sealed class AcceleratorRoadMediator : EventMediator<AcceleratorRoadView>;
