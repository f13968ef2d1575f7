/*
 * Opens the profile screen and its achievement and leaderboard tabs on sample data. The tabs get
 * theirs from placeholder services, while the case writes the name and the player's figures before
 * the screen is asked for.
 */
using Torvan.Game.Core.Saving;
using Torvan.Game.Garage;
using Torvan.Game.Garage.Profile;
using Torvan.Game.Services.Social;

namespace Torvan.Previews.Menus;

public sealed class ProfileScreenTestBootstrap : PreviewBootstrap<ProfileScreenTestContext>;

public sealed class ProfileScreenTestContext : ScreenPreviewContext
{
    protected override void BindPreview()
    {
        Singleton<ISocialService, TestSocialService>();
        Singleton<IAcvievementsService, TestAchievementsService>();
        Singleton<ILeaderboardService, TestLeaderboardService>();
        Mediate(GarageBindings.Profile);
        Mediate<AchievementsTabView, AchievementsTabMediator>();
        Mediate<LeaderboardTabView, LeaderboardTabMediator>();
        StartWith<InitProfileScreenTestCommand>("open again");
    }
}

public sealed class InitProfileScreenTestCommand() : CannedCase(GameElement.ProfileScreen)
{
    [Inject] public required IBackEndService backEndService { get; init; }

    /// <summary>
    /// The casts rely on ScreenPreviewContext binding TestBackEndService and PlayerModel; with
    /// another class bound to either interface they throw. The name is set directly, without a
    /// login.
    /// </summary>
    protected override void Write()
    {
        ((TestBackEndService)backEndService).Username = "Test Driver";
        var player = (PlayerModel)playerModel;
        (player.Level, player.AveragePoint, player.TotalGainedCoin, player.TotalGainedDiamond) = (150, 160, 4320, 56);
    }
}
