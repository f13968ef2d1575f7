namespace Torvan.Game.Race.Scenery;

/// <summary>Hears one scene come and go, from its own start until it is destroyed.</summary>
public abstract class SceneWatcher(string scene) : Component
{
    protected abstract void OnScene(bool loaded);

    protected override void OnStart()
    {
        World.SceneLoaded += OnLoaded;
        World.SceneUnloaded += OnUnloaded;
    }

    protected override void OnDestroy()
    {
        World.SceneLoaded -= OnLoaded;
        World.SceneUnloaded -= OnUnloaded;
    }

    void OnLoaded(string name)
    {
        if (name == scene)
            OnScene(loaded: true);
    }

    void OnUnloaded(string name)
    {
        if (name == scene)
            OnScene(loaded: false);
    }
}

/// <summary>Shows an environment's weather only while there is a race in it.</summary>
public sealed class ParticleFogToggler(params SceneObject?[] FogParticleSystems) : SceneWatcher(SceneNames.Level)
{
    protected override void OnScene(bool loaded)
    {
        foreach (var fog in FogParticleSystems)
            fog.IfAlive()?.Active = loaded;
    }
}

/// <summary>Gives a material its old road while the level map is up, and its planks afterwards.</summary>
[Dormant("A scenery component that no environment uses.")]
public sealed class AtlasToggler(Material Atlas1, Sprite TahtaYol, Sprite EskiYol) : SceneWatcher(SceneNames.Route)
{
    protected override void OnScene(bool loaded) => Atlas1.Texture = loaded ? EskiYol : TahtaYol;
}

/// <summary>Hides a mountain's clouds outside the race, where they would cover what is being edited.</summary>
public sealed class DagBulutuToggler(params SceneObject[] DagBulutlari) : Component
{
    protected override void OnStart()
    {
        if (World.ActiveScene.Name != SceneNames.Level)
            Array.ForEach(DagBulutlari, cloud => cloud.Active = false);
    }
}
