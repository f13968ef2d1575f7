/*
 * Records progress, money and ad events as "gameAnalytics" lines in the analytics file. Each
 * method of LocalGameAnalytics names its event, lists its parameters in a fixed order and passes
 * them through the private Append to AnalyticsFile.
 */
namespace Torvan.Platform.Analytics;

public enum ProgressionStatus { Start, Complete, Fail }

public enum ResourceFlow { Source, Sink }

public enum AdAction { Request, Show, FailedShow, Clicked }

public enum AdType { Interstitial, RewardedVideo }

/// <summary>Takes the three kinds of event that every game has: progress, money and ads.</summary>
public interface IGameAnalyticsSdk
{
    void Initialize();

    void Progression(ProgressionStatus status, string name, int? score = null);

    void Resource(ResourceFlow flow, string currency, int amount, string itemType, string itemId);

    void Ad(AdAction action, AdType type, string network, string placement);
}

sealed class LocalGameAnalytics : IGameAnalyticsSdk
{
    /// <summary>
    /// Nothing is remembered: each call writes another sessionStart, and the other methods work
    /// without it.
    /// </summary>
    public void Initialize() => Append("sessionStart");

    public void Progression(ProgressionStatus status, string name, int? score = null)
    {
        // Enums go in as their names, since AnalyticsFile labels them "string" but would write a
        // bare enum as a number. Renaming a member therefore changes the recorded text.
        Parameter[] step = [("status", status.ToString()), ("name", name)];
        // Only null leaves the score out; a score of 0 is still written as a third parameter.
        Append("progression", score is { } points ? [.. step, ("score", points)] : step);
    }

    public void Resource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Append("resource", ("flow", flow.ToString()), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    public void Ad(AdAction action, AdType type, string network, string placement) =>
        Append("ad", ("action", action.ToString()), ("adType", type.ToString()), ("network", network), ("placement", placement));

    static void Append(string name, params Parameter[] parameters) => AnalyticsFile.Append("gameAnalytics", name, parameters);
}
