using Torvan.Game.Services.Advertising;

namespace Torvan.Game.Panels.Offers;

/// <summary>A second chance after a fail, for coins or a video, that runs out after a few seconds.</summary>
public abstract class OfferView : View
{
    public const int OfferSeconds = 10;

    protected OfferView()
    {
        PayButton = Theme.PriceButton(Tone.Green, PriceLabel, OnPayClick, 252, 84).Named(nameof(PayButton));
        WatchButton = Theme.TextButton(Tone.Violet, nameof(WatchButton), OnWatchClick, Icon.Video, 252, 84);
        Time = OfferSeconds;
    }

    public Label TimeLabel { get; } = Theme.Display(26);
    public Label PriceLabel { get; } = Theme.ButtonLabel(34);
    public Button PayButton { get; }
    public Button WatchButton { get; }

    public int Price { set => PriceLabel.Text = value.ToString(); }

    /// <summary>The seconds that are left.</summary>
    public int Time { set => TimeLabel.Text = $"{value / 60:00}:{value % 60:00}"; }

    public abstract void OnPayClick();

    public abstract void OnWatchClick();

    public abstract void OnRetryClick();

    public abstract void OnCloseClick();

    /// <summary>Counts down to 00:00, which is shown for a whole second too.</summary>
    public IEnumerator<Wait> CountDown(Wait second, Action onTick, Action onExpired)
    {
        for (int left = OfferSeconds - 1; left >= 0; left--)
        {
            yield return second;
            onTick();
            Time = left;
        }
        yield return second;

        // A video that was begun in time decides the offer, although its outcome comes a frame after it has closed.
        if (!RewardedVideo.IsAwaitedBy(this))
            onExpired();
    }

    protected SceneObject BuildCard(string titleKey, Label description)
    {
        TimeLabel.FixedPitch = true;
        var clock = Theme.Pill(Theme.Symbol(Icon.Clock, 26, Theme.Gold), TimeLabel).Spaced(8).At(Anchors.TopLeft, 10, -10);
        return Theme.Popup(this, Theme.Heading().Translated(titleKey),
            Theme.Picture(Vignettes.Checkpoint).With(clock),
            description,
            Theme.Row(WatchButton, PayButton),
            Theme.Row(
                Theme.TextButton(Tone.Blue, "GarageButton", OnCloseClick, Icon.Garage, 252, 62),
                Theme.TextButton(Tone.Amber, "RetryButton", OnRetryClick, Icon.Retry, 252, 62)));
    }
}
