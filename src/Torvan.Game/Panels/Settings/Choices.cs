namespace Torvan.Game.Panels.Settings;

/// <summary>Stepping through a ring of choices with two arrows.</summary>
static class Choices
{
    public const int Previous = 0, Next = 1;

    /// <summary>Wraps at both ends; any other direction stays.</summary>
    public static int Step(int index, int direction, int count) => direction switch
    {
        Previous => index <= 0 ? count - 1 : index - 1,
        Next => (index + 1) % count,
        _ => index,
    };

    public static SceneObject Arrows(Action<int> onClick, float size, IScenePart between) => Theme.Row(
        Theme.IconButton(Icon.Left, () => onClick(Previous), size: size),
        between,
        Theme.IconButton(Icon.Right, () => onClick(Next), size: size));

    /// <summary>A change of settings is reported differently during a race.</summary>
    public static bool IsInGame(this IGameModel gameModel) => gameModel.State is GameState.Pause or GameState.Playing;
}
