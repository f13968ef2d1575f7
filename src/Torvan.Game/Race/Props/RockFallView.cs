/*
 * Stands rocks on a cliff's brow as kinematic bodies and lets go of them when the player's car
 * enters a trigger ahead of the cliff. The trigger object carries both this view and the component
 * that plays the dust, so one entry starts both. The view receives the same rock objects that
 * Build places in the scene, so it needs no search to find them.
 */
using Torvan.Art;
using Torvan.Art.Props;
using Torvan.Game.Race.Courses;

namespace Torvan.Game.Race.Props;

/// <summary>Lets rocks go from a cliff's brow as the car comes near. They land on the left half of the road.</summary>
public sealed class RockFallView(SceneObject[] rocks) : View
{
    const float LongestDelay = .05f, RockLifetime = 15, Warning = 20, RockMass = 45;

    static readonly (Vector3 At, float Radius)[] Loose =
        [(new(-1.7f, 5.7f, -1.5f), .5f), (new(-.8f, 6, -.5f), .38f), (new(-1.8f, 5.5f, .3f), .56f), (new(-1, 5.9f, 1.4f), .44f)];

    public static SceneObject Build()
    {
        // The position also serves as the source of the tilt, so that no two rocks lie alike: the
        // first gets angles of (-23.8, 79.8, -21).
        var rocks = Array.ConvertAll(Loose, rock => new SceneObject("Rock",
            new RigidBody { IsKinematic = true, Mass = RockMass, Bounce = .25f },
            new BoxCollider(new(rock.Radius * 1.5f)),
            new PropSound(AudioClipType.Hit_02),
            Roadside.Stone.Build("Stone", Prop.FarSight, isMoving: true).Placed(default, scale: rock.Radius))
        { LocalPosition = rock.At, LocalEulerAngles = rock.At * 14, Layer = Layers.Debris });
        var dust = Dust();
        return Prop.Spanning(
        [
            Roadside.Cliff.Build("Cliff"),
            new SceneObject("Trap", new RockFallView(rocks), new OnHitPlay(dust), Prop.Threshold(-Warning)),
            new SceneObject("Dust", dust).Placed(new(-1.3f, 5.6f, 0)),
            new SceneObject("Sign", Prop.Fixed(Roadside.Sign, Prop.NearSight)).Placed(new(-2.65f, 0, 2 - Warning)),
            .. rocks,
        ]);
    }

    /// <summary>
    /// Each rock draws its own delay, so they don't all let go in the same instant. Physics takes a
    /// rock over once it is no longer kinematic.
    /// </summary>
    public void DropRock(RigidBody rock) => After(Wait.Seconds(Rng.Range(0, LongestDelay)), () => rock.IsKinematic = false);

    /// <summary>
    /// Whether a rock is still alive is asked when the time is up, because it may be destroyed
    /// during those 15 seconds.
    /// </summary>
    public void DisableRocks(SceneObject[] fallen) => After(Wait.Seconds(RockLifetime), () => Array.ForEach(fallen, rock => rock.IfAlive()?.Active = false));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        foreach (var rock in rocks.Where(rock => !rock.IsDestroyed))
            DropRock(rock.Require<RigidBody>());
        DisableRocks(rocks);
    }

    static ParticleEmitter Dust() => new()
    {
        Burst = 16,
        Area = new(1, .2f, 1.8f),
        Speed = 1,
        Spread = 1,
        Gravity = 3,
        Lifetime = 1.6f,
        Size = (.4f, 1),
        StartColour = Palette.Stone.WithAlpha(.6f),
    };
}

/// <summary>Nothing to do: the rocks fall by themselves, and a hit is the car's own affair.</summary>
public sealed class RockFallMediator : EventMediator<RockFallView>;
