namespace Torvan.Engine.Assets;

/// <summary>A named recipe for an object tree.</summary>
public sealed record Template(string Name, Func<SceneObject> Builder)
{
    /// <summary>A dormant copy, to be adjusted before it is placed.</summary>
    public SceneObject Build() => Builder().Named(Name + "(Clone)");

    /// <summary>A live copy under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => (parent ?? World.ActiveScene).Add(Build());
}
