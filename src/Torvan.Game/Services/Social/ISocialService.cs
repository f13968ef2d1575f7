/*
 * Defines a login whose changes are told through a Dispatcher, with two implementations. The local
 * one sends Login and Logout through Change, which stores the state and then dispatches; the other
 * throws from both.
 */
namespace Torvan.Game.Services.Social;

public enum SocialEvent { LoggedIn, StatusChanged, Logout }

public interface ISocialService
{
    bool Connected { get; }

    void Login();

    void Logout();
}

/// <summary>A local login that always succeeds.</summary>
public sealed class TestSocialService : ISocialService
{
    [Inject] public required Dispatcher dispatcher { get; init; }

    public bool Connected { get; private set; }

    public void Login() => Change(connected: true, SocialEvent.LoggedIn);

    public void Logout() => Change(connected: false, SocialEvent.Logout);

    /// <summary>
    /// Repeats are not filtered: a second Login while connected dispatches LoggedIn and
    /// StatusChanged again.
    /// </summary>
    void Change(bool connected, SocialEvent key)
    {
        // Set before the dispatches, so that a listener that reads Connected finds the new state.
        Connected = connected;
        dispatcher.Dispatch(key);
        dispatcher.Dispatch(SocialEvent.StatusChanged);
    }
}

/// <summary>For a real network, of which the game has none: it refuses rather than pretend.</summary>
[Dormant("For a real social network, which the game has none of; no context binds it.")]
public sealed class SocialNetworkService : ISocialService
{
    public bool Connected { get; set; }

    public void Login() => throw new NotImplementedException("There is no social network to log in to.");

    public void Logout() => throw new NotImplementedException("There is no social network to log out of.");
}
