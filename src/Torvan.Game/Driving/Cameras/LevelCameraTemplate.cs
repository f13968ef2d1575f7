/*
 * Assembles the camera object with its follow, fail and success controllers, its effects, and a
 * trigger sphere on a kinematic body, through which the follow controller learns what the camera
 * has entered.
 */
using Torvan.Game.Core.Graphics;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Race.Fails;
using Torvan.Game.Race.Scenery;

namespace Torvan.Game.Driving.Cameras;

/// <summary>The race camera. It belongs to the main scene, and the screen manager switches it off in the garage and on the map.</summary>
public static class LevelCameraTemplate
{
    const float TopViewHeight = 9, TriggerRadius = .6f;

    public static SceneObject Build()
    {
        var rig = new VehicleCameraController();
        // An angle of pi puts the orbit on the -z side of the car. Unplaced, it would start from
        // angle 0 and height 0.
        rig.mouseOrbit.Place(MathF.PI, TopViewHeight);
        // One emitter serves twice: the effects component holds it, and the child object carries
        // it in front of the lens, turned back towards it.
        var streaks = SpeedStreaks();
        return new("LevelCamera",
            new Camera(),
            new ColorGrading(),
            rig,
            new FailCameraController(),
            new SuccessCameraController { Enabled = false },
            new PostProcessEffects(streaks),
            WindEffectToggler.Build(),
            new RigidBody { IsKinematic = true },
            new SphereCollider(TriggerRadius) { IsTrigger = true },
            new SceneObject("SpeedParticles", streaks) { LocalPosition = new(0, 0, 9), LocalEulerAngles = new(0, 180, 0) })
        { Tag = Camera.MainTag };
    }

    /// <summary>
    /// A streak covers 30 * .35, or 10.5, in its life, enough to pass the camera from 9 ahead.
    /// </summary>
    static ParticleEmitter SpeedStreaks() => new()
    {
        Shape = ParticleShape.Streak,
        Rate = 50,
        Speed = 30,
        Lifetime = .35f,
        Spread = 0,
        Area = new(6, 3.5f, 1),
        Size = (.04f, .04f),
        StartColour = Colour.White.WithAlpha(0),
        Glow = 1,
        IsLocal = true,
        PlaysWhenEnabled = true,
    };
}
