/*
 * Builds the crate and the barrel from one recipe, differing in model, width, colour and sound.
 * The intact model and its solid shell sit together in one object, with seven hidden slats around
 * it. FragileObject hides the first and frees the slats when the trigger is entered.
 */
using Torvan.Art;
using Torvan.Art.Props;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Roads;

namespace Torvan.Game.Race.Props;

static class FragileTemplates
{
    /// <summary>The height of the template's origin above the deck.</summary>
    const float Lift = .6f;

    const int Slats = 7;
    const float Durability = 1, SlatMass = .55f;

    public static SceneObject Crate() => Build(Roadside.Crate, 1, Roadside.CrateBlue, AudioClipType.Wood_Broken_02);

    public static SceneObject Barrel() => Build(Roadside.Barrel, .8f, Palette.Teal, AudioClipType.Barrel_Hit_01);

    static SceneObject Build(Model model, float width, Colour colour, AudioClipType sound)
    {
        // Its base is at the origin of Whole, which is lowered by Lift to bring it down to the
        // deck.
        var shell = new BoxCollider(new(width, 1, width)) { Centre = new(0, .5f, 0) };
        var whole = new SceneObject("Whole", Prop.Moving(model, Prop.NearSight), shell).Placed(new(0, -Lift, 0));
        var chips = Prop.Chips(Palette.Plank);
        var fragile = new FragileObject
        {
            Shell = shell,
            Durability = Durability,
            ClipType = sound,
            BrokenMat = new() { Tint = colour },
            ParticleSystems = [chips],
            WillBeHiddenObjects = [whole],
        };

        // Wider than the shell by more than a car travels in a step, so that the shell is gone before it is hit.
        var trigger = new BoxCollider(new(width + .3f, width + 1, 1.4f)) { IsTrigger = true };
        // The trigger is outside the upright frame, so its y runs along the road: for a crate it
        // reaches 1 each way against the shell's .5.
        return new("Fragile", fragile, trigger, new PhysicCulling(), PieceFrame.Upright([whole, chips, .. Modelling.Each(Slats, i => Slat(i, width))]))
        {
            Tag = CourseTags.FragileBox,
        };
    }

    static SceneObject Slat(int index, float width) => new SceneObject("Slat",
        new RigidBody { IsKinematic = true, UsesGravity = false, Mass = SlatMass, CentreOfMass = new(0, .1f, 0) },
        new BoxCollider(new(.26f, .9f, .06f)),
        Prop.Moving(Roadside.Slat))
    {
        // Remainders of the index vary the pose without chance. Slat 4 is four sevenths round,
        // tilted 25 degrees, with no roll.
        LocalPosition = Modelling.Ring(index * MathF.Tau / Slats, width * .45f, index % 3 * .2f),
        LocalEulerAngles = new(index % 3 * 25, 90 + index * 360f / Slats, index % 2 * 40),
        Layer = Layers.Debris,
    }.Inactive();
}
