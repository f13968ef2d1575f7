using Torvan.Game.Services.Social;

namespace Torvan.Game.Garage.Profile;

public enum AcvievementsEvent { DataReady }

public enum LeaderBoardEvent { DataReady }

public enum LeaderboardType { World, Country }

public interface IAcvievementsService
{
    List<AcvievementVo> List { get; }

    /// <summary>Fills the list and then announces <see cref="AcvievementsEvent.DataReady"/>, perhaps before it returns.</summary>
    void Load();
}

public interface ILeaderboardService
{
    List<LeaderboardVo> List { get; }

    /// <summary>Fills the list and then announces <see cref="LeaderBoardEvent.DataReady"/>, perhaps before it returns.</summary>
    void Load(LeaderboardType type);
}
