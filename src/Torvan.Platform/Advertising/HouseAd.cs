/*
 * Loads and shows one of the game's own cards as an ad unit. Load looks up the template on a later
 * frame and raises Loaded or FailedToLoad; Show builds an AdCard from it and hands over the unit's
 * handlers. Showing uses the ad up, so each Show needs a Load before it.
 */
namespace Torvan.Platform.Advertising;

/// <summary>An ad unit that is filled with one of the game's own cards.</summary>
sealed class HouseAd(string templatePath) : INetworkAd
{
    SceneObject? owner;
    Template? card;

    public event Action? Loaded, Opened, Started, Clicked, Completed, Closed;

    public event Action<AdError>? FailedToLoad, FailedToShow;

    public bool IsLoaded => card != null;

    /// <summary>The ad that a request would get, if any.</summary>
    public static Template? Fill(string path) => ServiceSettings.Flag("adFill", absent: true) ? Resources.Template(path) : null;

    public void Register(SceneObject owner) => this.owner = owner;

    public void Load() => Courier.Send(() =>
    {
        if (owner is { IsDestroyed: true })
            return;
        card = Fill(templatePath);
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke(AdError.NoFill);
    });

    public void Show()
    {
        // A refusal because something else is modal keeps the loaded card, so a later Show can
        // still use it.
        if (card == null || World.Modal != null)
        {
            Courier.Send(() => FailedToShow?.Invoke(AdError.NotReady));
            return;
        }
        var shown = card.Instantiate(World.Persistent).Require<AdCard>();
        card = null;
        // This copies the handlers present now; one added to the unit after Show hears nothing
        // from this card.
        shown.Opened += Opened + Started;
        shown.Clicked += Clicked;
        shown.Completed += Completed;
        shown.Closed += Closed;
    }
}
