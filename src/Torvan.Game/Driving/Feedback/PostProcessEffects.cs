using System.Diagnostics.CodeAnalysis;

namespace Torvan.Game.Driving.Feedback;

/// <summary>On the race camera: streaks of air that fade in with the car's speed.</summary>
public sealed class PostProcessEffects(ParticleEmitter particles) : Component
{
    const float FullFromSpeed = 8, FullOpacity = .05f, BlurFade = .3f, BlurGlow = .2f;

    bool disableEffect;
    float skidEffect;

    /// <summary>The main camera's.</summary>
    public static PostProcessEffects? Main => Camera.Main?.Object.Get<PostProcessEffects>();

    /// <summary>The camera outlives its cars, so a new one makes it forget the last one's wheels.</summary>
    public VehicleController? controller { get => field.IfAlive(); set => (field, wheelMaterials) = (value, null); }

    /// <summary>Of the car's four wheels, once the race has handed them over.</summary>
    public Material[]? wheelMaterials { get; set; }

    public Colour targetColor { get; private set; }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "VehicleDriftManipulatorView hands its effects the throttle and the skid as well; the streaks follow the speed alone.")]
    public void ApplyEffects(float speed, float throttle, bool skid)
    {
        if (disableEffect)
            return;
        targetColor = particles.StartColour.WithAlpha(Maths.Clamp01(speed / FullFromSpeed) * FullOpacity);
        particles.StartColour = targetColor;
    }

    /// <summary>Marks the start of a run. The streaks follow the car's speed by themselves, so there is nothing to switch.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The run marks its stages on the camera's effects, which may want them.")]
    public void EnableEffects() { }

    /// <summary>Marks a pause, a fall or the finish.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Beside EnableEffects.")]
    public void DisableEffects() { }

    public void RemoveEffects() => disableEffect = true;

    [Dormant("The tyre blur of a skid; nothing asks for it.")]
    public void BlurryTires() => Blur(1);

    [Dormant("Beside BlurryTires.")]
    public void NormalTires() => Blur(Maths.Clamp01(skidEffect - BlurFade * Time.Delta));

    protected override void OnUpdate() => ApplyEffects(controller?.m_speed ?? 0, 0, false);

    protected override void OnDisable() => ApplyEffects(0, 0, false);

    // The renderer has no motion blur; a little light of their own washes the treads out instead.
    void Blur(float amount)
    {
        skidEffect = amount;
        foreach (var material in wheelMaterials ?? [])
            material.Glow = amount * BlurGlow;
    }
}
