/*
 * Sample data for the profile's two tabs. Each list is empty until Load, which fills it and
 * dispatches DataReady before it returns, so a listener must be registered before the call.
 */
using Torvan.Game.Garage.Profile;
using Torvan.Game.Services.Social;

namespace Torvan.Previews.Placeholders;

public sealed class TestAchievementsService : IAcvievementsService
{
    /// <summary>Enough for the list to scroll.</summary>
    const int Repeats = 3;

    [Inject] public required Dispatcher dispatcher { get; init; }

    public List<AcvievementVo> List { get; private set; } = [];

    public void Load()
    {
        // Three rounds of three samples make nine entries, in which each id occurs three times. A
        // new load replaces the list and does not add to it.
        List = [.. Enumerable.Range(0, Repeats).SelectMany(_ => Samples())];
        dispatcher.Dispatch(AcvievementsEvent.DataReady);
    }

    static AcvievementVo[] Samples() =>
    [
        new("1", "50 Bölümü Tamamla", Level: 1, CurrentSteps: 23, TotalSteps: 50, new(10, "Coin")),
        new("2", "5 Araba Satın Al", Level: 1, CurrentSteps: 23, TotalSteps: 5, new(20, "Diamond")),
        new("3", "60 Başarılı Rampa Atlayışı Yap", Level: 2, CurrentSteps: 35, TotalSteps: 60, new(15, "Coin")),
    ];
}

public sealed class TestLeaderboardService : ILeaderboardService
{
    [Inject] public required Dispatcher dispatcher { get; init; }

    public List<LeaderboardVo> List { get; private set; } = [];

    /// <summary>
    /// The type is ignored, so each board shows the same two rows.
    /// </summary>
    public void Load(LeaderboardType type)
    {
        List = [new(1, "CloudHopper", "en", 5863), new(2, "Kartal", "tr", 4458)];
        dispatcher.Dispatch(LeaderBoardEvent.DataReady);
    }
}
