namespace Torvan.Engine.Wiring;

/// <summary>Puts whole enumerations on the bridge, so that their keys reach every live context.</summary>
public sealed class CrossContextBinder(ISet<object> crossContextBridge)
{
    public CrossContextBinder BindEvents<T>() where T : struct, Enum
    {
        foreach (var key in Enum.GetValues<T>())
            crossContextBridge.Add(key);
        return this;
    }
}
