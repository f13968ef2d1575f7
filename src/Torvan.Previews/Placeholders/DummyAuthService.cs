/*
 * Declares a sign-in service and a placeholder for it that keeps its state in memory. Login and
 * Logout change the state first and dispatch their event afterwards, so a listener reads the new
 * name and connection.
 */
namespace Torvan.Previews.Placeholders;

public enum AuthenticationEvent { LoggedIn, Logout, LoginError }

public interface IAuthenticationService
{
    bool Connected { get; }

    string Username { get; }

    string UserId { get; }

    void Login();

    void Logout();
}

/// <summary>Logs anybody in, under a name picked at random.</summary>
[Dormant("The previews' stand-in for a sign-in service, for a screen that signs a player in; no context binds IAuthenticationService.")]
public sealed class DummyAuthService : IAuthenticationService
{
    static readonly string[] Names = ["Ada", "Deniz", "Mira", "Tomas"];

    [Inject] public required Dispatcher dispatcher { get; init; }

    public bool Connected { get; private set; }

    public string Username { get; private set; } = "";

    public string UserId => "";

    public void Login()
    {
        // A second login keeps the name picked by the first and dispatches nothing; Logout treats
        // a player who is not connected likewise.
        if (Connected)
            return;
        (Connected, Username) = (true, Rng.Pick(Names));
        dispatcher.Dispatch(AuthenticationEvent.LoggedIn);
    }

    public void Logout()
    {
        if (!Connected)
            return;
        (Connected, Username) = (false, "");
        dispatcher.Dispatch(AuthenticationEvent.Logout);
    }
}
