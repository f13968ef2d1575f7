namespace Torvan.Previews.Harness;

/// <summary>KeyPressed carries the typed text.</summary>
public enum KeyboardEvent { KeyPressed }

public sealed class KeyboardListenerView : View
{
    public static SceneObject Build() => new("KeyboardListener", new KeyboardListenerView());

    protected override void OnUpdate()
    {
        // A key that is held goes on typing, and would play its case over and over.
        if (Keyboard.Typed.Length > 0 && Keyboard.AnyWentDown)
            dispatcher.Dispatch(KeyboardEvent.KeyPressed, Keyboard.Typed);
    }
}

/// <summary>Makes all that was typed in a frame an event key of the context.</summary>
public sealed class KeyboardListenerMediator : EventMediator<KeyboardListenerView>
{
    public override void OnRegister() => OnView(KeyboardEvent.KeyPressed, e => dispatcher.Dispatch(e.As<string>()));
}

public sealed class AddKeyboardListener : Command
{
    public override void Execute() => contextView.Object.Add(KeyboardListenerView.Build());
}
