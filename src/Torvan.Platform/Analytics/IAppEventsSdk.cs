namespace Torvan.Platform.Analytics;

/// <summary>The app events of a social network. It takes events even before it is initialised.</summary>
public interface IAppEventsSdk
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Called on a later frame, whether or not it went well.</param>
    void Init(Action? onComplete = null);

    void ActivateApp();

    void LogAppEvent(string name, OrderedDictionary<string, object> parameters);
}

sealed class LocalAppEvents : IAppEventsSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action? onComplete = null) => Courier.Send(() =>
    {
        IsInitialized = true;
        onComplete?.Invoke();
    });

    public void ActivateApp() => LogAppEvent("activateApp", []);

    public void LogAppEvent(string name, OrderedDictionary<string, object> parameters) =>
        AnalyticsFile.Append("appEvents", name, parameters.Select(pair => new Parameter(pair.Key, pair.Value)));
}
