namespace Torvan.Headless.Driving;

/// <summary>What presses the robot's keys: here the game's own keyboard, which the next frame reads.</summary>
public class Hands
{
    /// <summary>Whether the key is held, as far as the hands know.</summary>
    public virtual bool IsDown(Key key) => Keyboard.IsDown(key);

    public virtual void Set(Key key, bool down) => Keyboard.Set(key, down);
}
