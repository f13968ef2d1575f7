namespace Torvan.Platform.Analytics;

/// <summary>Takes events whose parameters are texts, longs or doubles, in order.</summary>
public interface IAnalyticsSdk
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);
}

sealed class LocalAnalytics : IAnalyticsSdk
{
    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => AnalyticsFile.Append("analytics", name, parameters);
}
