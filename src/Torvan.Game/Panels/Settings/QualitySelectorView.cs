/*
 * Lets the player step through three quality levels. A click shows a spinner and waits a frame
 * before dispatching the direction; the mediator then works out the level, stores it, applies it
 * through Ultility and announces it.
 */
using Torvan.Game.Core.StartUp;

namespace Torvan.Game.Panels.Settings;

public sealed class QualitySelectorView : SelectorView
{
    public const short LevelCount = 3;

    const string QualityLevelLanguageKeyPrefix = "QualityLevel_";

    /// <summary>
    /// Starts on the key for level 0, until the mediator sets the stored level at registration.
    /// </summary>
    public Translate LabelTransator { get; } = new(QualityLevelLanguageKeyPrefix + 0);
    public SceneObject LoadingIcon { get; } = Theme.Spinner(30).At(Anchors.Left, -40).Inactive();

    public short Level { set => LabelTransator.SetKey(QualityLevelLanguageKeyPrefix + value); }

    public static SceneObject Build()
    {
        var view = new QualitySelectorView();
        view.ValueLabel.With(view.LabelTransator);
        return view.BuildRow(view.OnQualityClick).With(view.LoadingIcon);
    }

    /// <summary>Waits a frame, so that the icon is drawn before the change stalls the picture.</summary>
    public void OnQualityClick(int value)
    {
        LoadingIcon.Active = true;
        After(Wait.Frame, () =>
        {
            dispatcher.Dispatch(QualitySelectorEvent.Update, value);
            LoadingIcon.Active = false;
        });
    }
}

public sealed class QualitySelectorMediator : EventMediator<QualitySelectorView>
{
    [Inject] public required IPlayerModel playerModel { get; init; }

    public override void OnRegister()
    {
        OnView(QualitySelectorEvent.Update, e => Step(e.As<int>()));
        view.Level = playerModel.Settings.Quality;
    }

    void Step(int direction)
    {
        dispatcher.Play(AudioClipType.Click);
        // With three levels, Next from 2 gives (2 + 1) % 3 = 0 and Previous from 0 gives 2.
        short level = (short)Choices.Step(playerModel.Settings.Quality, direction, QualitySelectorView.LevelCount);
        view.Level = playerModel.Settings.Quality = level;
        Ultility.SetQualityLevel(level);
        // This Update carries the new level as a short, unlike the view's Update, which carries
        // the direction as an int.
        dispatcher.Dispatch(QualitySelectorEvent.Update, level);
    }
}
