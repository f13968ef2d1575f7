using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>A stack of boxes that is held fast, and so costs nothing, until the car is about to reach it.</summary>
public sealed class BoxEffectView : View
{
    const int Rows = 3;
    const float Side = .68f, Spacing = .76f, Clearance = .004f, BoxMass = 5, Reach = 4;

    public static SceneObject Build()
    {
        var boxes = Enumerable.Range(0, Rows).SelectMany(row => Modelling.Each(Rows - row, column => Box(row, column)));
        return Prop.Standing([new BoxEffectView(), new SphereCollider(Reach) { IsTrigger = true }, new PhysicCulling(), .. boxes]);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Object.GetAllInChildren<RigidBody>().ForEach(body => body.IsLocked = false);
    }

    /// <summary>Each row of the pyramid is a box shorter than the one below, and no box sits quite square.</summary>
    static SceneObject Box(int row, int column)
    {
        float across = column - (Rows - row - 1) / 2f, askew = (row + column * 2) % 3 * 5 - 5;
        var box = new SceneObject("Box",
            new RigidBody { IsLocked = true, Mass = BoxMass },
            new BoxCollider(Vector3.One),
            new PropSound(AudioClipType.Wood_Hit_01),
            Prop.Moving(Roadside.Carton, Prop.NearSight))
        { Layer = Layers.Debris };
        return box.Placed(new(across * Spacing, (row + .5f) * (Side + Clearance), 0), askew, Side);
    }
}

/// <summary>Nothing to do: the boxes wake by themselves as the car comes near.</summary>
public sealed class BoxEffectMediator : EventMediator<BoxEffectView>;
