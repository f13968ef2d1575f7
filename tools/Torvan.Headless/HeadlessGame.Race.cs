using Torvan.Game.Race.Courses;

namespace Torvan.Headless;

public sealed partial class HeadlessGame
{
    public SceneObject Car => Get<IVehicleModel>().Vehicle ?? throw new InvalidOperationException("There is no car.");

    /// <summary>A player who has got as far as the level, with the car on its start line.</summary>
    /// <param name="course">Raced in place of the level's own.</param>
    public static HeadlessGame InRace(int level = 1, Action<PlayerModel>? player = null, LevelData? course = null, GameSetup? setup = null)
    {
        var game = InGarage(Prepare, (setup ?? new()) with { Content = AddContent });
        return game.StartRace(level);

        void Prepare(PlayerModel fresh)
        {
            fresh.LastLevelIndex = fresh.NextLevelIndex = level;
            fresh.Results.AddRange(Enumerable.Range(1, level - 1).Select(index => new LevelResultVo(index)));
            (player ?? setup?.Player)?.Invoke(fresh);
        }

        void AddContent(Catalogue catalogue)
        {
            if (course != null)
                catalogue.InArchive(AssetBundleNames.Levels).Add(CourseFile.NameOf(level), course.ToJson());
            setup?.Content?.Invoke(catalogue);
        }
    }

    /// <summary>Loads a level from wherever the game is, as the map's play button does.</summary>
    public HeadlessGame StartRace(int level)
    {
        Get<ILevelModel>().CurrentLevelIndex = level;
        return Dispatch(GameEvent.LoadLevel).WaitUntilDriving();
    }

    /// <summary>Holds the throttle, and still does when the car has come that far along a <see cref="StraightCourse"/>.</summary>
    public HeadlessGame DriveTo(float z) => Hold(Key.W).WaitUntil(() => Car.Position.Z >= z);

    /// <summary>Until the car answers the keys: after a load, and after a countdown.</summary>
    public HeadlessGame WaitUntilDriving() => WaitUntil(() => Race.State == GameState.Playing && Time.Scale > 0).Frames();
}
