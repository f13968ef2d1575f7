/*
 * Shows a title card with a bar that keeps moving while the game loads. The mediator starts one
 * endless routine that steps the bar.
 */
namespace Torvan.Game.Panels.Loading;

public sealed class LoadingScreenView : View
{
    public Slider LoadingBar { get; } = Theme.Gauge(420, Tone.Amber);

    public static SceneObject Build()
    {
        var view = new LoadingScreenView { LoadingBar = { Max = 10 } };
        return TitleCard.Build(view,
            Theme.Panel(Theme.Display(26).Translated("Loading"), view.LoadingBar).At(Anchors.Bottom, 0, 70));
    }
}

/// <summary>Runs the bar round and round; it does not measure the load.</summary>
public sealed class LoadingScreenMediator : EventMediator<LoadingScreenView>
{
    const float StepTime = .1f;

    public override void OnRegister() => StartRoutine(Loop(view.LoadingBar));

    static IEnumerator<Wait> Loop(Slider bar)
    {
        while (true)
        {
            yield return Wait.Seconds(StepTime);
            // Goes up by 1 every tenth of a second. At the maximum of 10 it restarts from the
            // minimum, so with a minimum of 0 the value after 10 is 1, and a round takes one
            // second.
            bar.Value = (bar.Value == bar.Max ? bar.Min : bar.Value) + 1;
        }
    }
}
