/*
 * Holds an achievement and a leaderboard row as records, so two with equal members compare equal.
 */
using Torvan.Game.Core.Rewards;

namespace Torvan.Game.Services.Social;

public sealed record AcvievementVo(string Id, string Description, short Level, int CurrentSteps, int TotalSteps, RewardVo Reward);

/// <param name="Index">The place in the table.</param>
public sealed record LeaderboardVo(int Index, string Username, string Country, int Point);
