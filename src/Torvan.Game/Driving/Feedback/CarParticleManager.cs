/*
 * Goes through the car's wheels each frame: one off the ground stops an emitter, while one on the
 * ground sets the rate of both from the speed and starts them above LeastSpeed.
 */
namespace Torvan.Game.Driving.Feedback;

/// <summary>Dust from the rear wheels.</summary>
public sealed class CarParticleManager(ParticleEmitter leftRearParticle, ParticleEmitter rightRearParticle) : Component
{
    const float LeastSpeed = 3, MetresPerPuff = 1.25f;

    protected override void OnUpdate()
    {
        var car = Object.Require<VehicleController>();
        for (int i = 0; i < car.wheels.Count; i++)
        {
            if (!car.wheels[i].IsGrounded)
            {
                (i == 0 ? rightRearParticle : leftRearParticle).Stop();
                continue;
            }
            if (car.m_speed > LeastSpeed)
            {
                leftRearParticle.Play();
                rightRearParticle.Play();
            }
            // Keeps the puffs evenly spaced along the ground: at a speed of 5 the rate is 5 / 1.25
            // = 4 a second.
            leftRearParticle.Rate = rightRearParticle.Rate = car.m_speed / MetresPerPuff;
        }
    }
}
