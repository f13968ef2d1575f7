namespace Torvan.Game.Race.Scenery;

/// <summary>Starts a clip part of the way in, so that copies of a template do not move in step.</summary>
public class AnimationRandomizer(ClipPlayer animator, string ClipName) : Component
{
    const float EarliestStart = .1f;

    protected ClipPlayer Animator => animator;

    protected override void OnStart() => animator.Play(ClipName, Rng.Range(EarliestStart, 1));
}

/// <summary>Idles until something touches it.</summary>
public sealed class DecorationAnimator(ClipPlayer animator, string IdleClip, string CrashClip) : AnimationRandomizer(animator, IdleClip)
{
    protected override void OnTriggerEnter(Collider other) => Animator.Play(CrashClip);

    protected override void OnCollision(Collision collision) => Animator.Play(CrashClip);
}

public sealed class PlayParticleAnimation(ParticleEmitter Particles) : Component
{
    public void PlayParticles() => Particles.Play();
}
