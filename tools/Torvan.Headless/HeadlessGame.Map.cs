using Torvan.Art.Map;
using Torvan.Game.Garage.Map;

namespace Torvan.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>A player who has finished so many levels, the last of them most recently, in the garage.</summary>
    public static HeadlessGame AfterLevels(int finished, Action<PlayerModel>? player = null, GameSetup? setup = null) => InGarage(saved =>
    {
        saved.Results = [.. Enumerable.Range(1, finished).Select(level => new LevelResultVo(level) { StarCount = 3 - level % 3, ElapsedTime = 30.125f + level })];
        saved.LastLevelIndex = saved.NextLevelIndex = Math.Min(finished + 1, MapLayout.LevelCount);
        saved.LastPlayedLevel = finished;
        player?.Invoke(saved);
    }, setup);

    /// <summary>From the garage.</summary>
    public HeadlessGame OpenMap() => Click("PlayButton").WaitFor(GameElement.LevelScreen);

    public LevelButtonView Marker(int level) => World.Find($"Marker_{level}")!.Require<LevelButtonView>();

    public Vector2 PlaceOfMarker(int level) => Marker(level).Camera.ToScreen(Marker(level).Object.Position).AsVector2();
}
