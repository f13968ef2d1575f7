using Torvan.Game.Driving.Cameras;

namespace Torvan.Game.Race.Scenery;

/// <summary>A child of the race camera: wisps of air that rush past, the thicker the faster the car goes.</summary>
public sealed class WindEffectToggler(ParticleEmitter mParticleSystem) : Component
{
    const float SearchInterval = .1f, FullSpeed = 8, FullAlpha = .045f;

    VehicleController? mVehicleController;
    Routine? search;

    public static SceneObject Build()
    {
        var wisps = new ParticleEmitter
        {
            Shape = ParticleShape.Streak,
            Rate = 14,
            Speed = 34,
            Spread = 0,
            Lifetime = .5f,
            Area = new(8, 3.5f, 1),
            Size = (.25f, .25f),
            StartColour = Colour.White.WithAlpha(0),
            Glow = 1,
            IsLocal = true,
        };
        return new("Wind", wisps, new WindEffectToggler(wisps)) { LocalPosition = new(0, 0, 16), LocalEulerAngles = new(0, 180, 0) };
    }

    protected override void OnWake() => World.SceneLoaded += OnSceneLoaded;

    // The camera is switched off between races, which ends a search and may hide the scene's load from it.
    protected override void OnEnable() => OnSceneLoaded(SceneNames.Level);

    protected override void OnDestroy() => World.SceneLoaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        float alpha = Maths.Clamp01((mVehicleController.IfAlive()?.m_speed ?? 0) / FullSpeed) * FullAlpha;
        mParticleSystem.StartColour = mParticleSystem.StartColour.WithAlpha(alpha);
        if (alpha > 0)
            mParticleSystem.Play();
        else
            mParticleSystem.Stop();
    }

    void OnSceneLoaded(string scene)
    {
        if (scene != SceneNames.Level)
            return;
        search?.Stop();
        search = StartRoutine(FindVehicle());
    }

    IEnumerator<Wait> FindVehicle()
    {
        do
            yield return Wait.Seconds(SearchInterval);
        while ((mVehicleController = Object.GetInParents<VehicleCameraController>()?.target?.Get<VehicleController>()) == null);
    }
}
