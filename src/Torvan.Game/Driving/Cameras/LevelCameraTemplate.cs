namespace Torvan.Game.Driving.Cameras;

/// <summary>The race camera. It belongs to the main scene, and the screen manager switches it off in the garage and on the map.</summary>
public static class LevelCameraTemplate
{
    public static SceneObject Build() => new("LevelCamera", new Camera()) { Tag = Camera.MainTag };
}
