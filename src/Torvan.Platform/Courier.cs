namespace Torvan.Platform;

/// <summary>Brings a service's answers on a later frame and in order, as those of a real service would come.</summary>
[ProcessWide]
sealed class Courier : Component
{
    static Courier? instance;

    public static void Send(Action notice)
    {
        instance = instance.IfAlive() ?? World.Persistent.Add(new SceneObject(nameof(Courier))).Add(new Courier());
        instance.After(Wait.Frame, notice);
    }
}
