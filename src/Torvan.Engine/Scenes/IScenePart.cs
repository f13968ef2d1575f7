namespace Torvan.Engine.Scenes;

/// <summary>An object or a component: what a template nests inside an object.</summary>
public interface IScenePart
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}

public static class SceneParts
{
    /// <summary>The part, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? part) where T : class, IScenePart => part is { IsDestroyed: false } ? part : null;

    public static T Named<T>(this T part, string name) where T : IScenePart
    {
        part.Object.Name = name;
        return part;
    }

    public static T Inactive<T>(this T part) where T : IScenePart
    {
        part.Object.Active = false;
        return part;
    }

    /// <summary>Adds components or children to the part's object.</summary>
    public static T With<T>(this T part, params ReadOnlySpan<IScenePart> parts) where T : IScenePart
    {
        foreach (var added in parts)
            part.Object.Add(added);
        return part;
    }
}
