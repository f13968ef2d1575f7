namespace Torvan.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>The texts of all labels that are on show.</summary>
    public List<string> ShownTexts => World.FindAll<Label>().ConvertAll(label => label.Text);

    public bool Shows<T>() where T : class => World.Find<T>() != null;

    public T Find<T>() where T : class => World.Find<T>() ?? throw new InvalidOperationException($"There is no active {typeof(T).Name}.");

    /// <summary>Clicks the middle of the UI node of that name that the pointer can reach, waiting a moment for it to appear.</summary>
    public HeadlessGame Click(string name) => Click(PlaceOf(name));

    public HeadlessGame Click(Vector2 pixel) => Press(pixel).Release();

    public HeadlessGame Press(string name) => Press(PlaceOf(name));

    public HeadlessGame Press(Vector2 pixel, MouseButton button = MouseButton.Left)
    {
        Mouse.MoveTo(pixel);
        Mouse.Set(button, down: true);
        return Frames();
    }

    /// <summary>Moves the pointer in even steps, one to a frame.</summary>
    public HeadlessGame MoveTo(Vector2 pixel, int frames = 1)
    {
        Vector2 from = Mouse.Position;
        for (int i = 1; i <= frames; i++)
        {
            Mouse.MoveTo(Vector2.Lerp(from, pixel, i / (float)frames));
            Frames();
        }
        return this;
    }

    public HeadlessGame Release(MouseButton button = MouseButton.Left)
    {
        Mouse.Set(button, down: false);
        return Frames();
    }

    public HeadlessGame Drag(Vector2 from, Vector2 to, int frames = 6) => Press(from).MoveTo(to, frames).Release();

    public HeadlessGame Hold(params Key[] keys) => Set(keys, down: true);

    public HeadlessGame LetGo(params Key[] keys) => Set(keys, down: false);

    public HeadlessGame Tap(params Key[] keys) => Hold(keys).LetGo(keys);

    public HeadlessGame Type(string text)
    {
        Keyboard.Type(text);
        return Frames();
    }

    /// <summary>Taps the keys of these digits within one frame, and types them as a keyboard would.</summary>
    public HeadlessGame TapDigits(string digits)
    {
        Keyboard.Type(digits);
        return Tap([.. digits.Select(digit => Key.Zero + (digit - '0'))]);
    }

    public Vector2 PlaceOf(string name)
    {
        UiRect? Reachable() => World.FindAll<UiRect>().FindLast(rect =>
            rect.Object.Name == name && PointerRouter.HitAt(rect.ScreenPosition)?.IsUnder(rect.Object) == true);
        WaitUntil(() => Reachable() != null, 2, $"\"{name}\" to be within the pointer's reach");
        return Reachable()!.ScreenPosition;
    }

    HeadlessGame Set(Key[] keys, bool down)
    {
        foreach (var key in keys)
            Keyboard.Set(key, down);
        return Frames();
    }
}
