namespace Torvan.Game.Driving.Controls;

/// <summary>Turns a key cap gold while its key is down.</summary>
public sealed class KeyLight(Key key) : Component
{
    public static SceneObject Build(Key key) => Theme.KeyCap(key.ToString()).With(new KeyLight(key));

    protected override void OnUpdate() => Object.Require<Image>().Colour = Keyboard.IsDown(key) ? Theme.Gold : Colour.White;
}
