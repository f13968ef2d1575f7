/*
 * Shows the clock, coins and outcome of a test run and decides when the run is over. On CarCreated
 * the mediator lays the surroundings, notes the lowest road point and counts the coins. Each
 * update then advances the clock and checks the car's height. Finishing, blowing up and falling
 * off all go through End, which moves the state from Playing to Completed, and from then on OnStep
 * holds the car on its brake.
 */
using Torvan.Editor.Document;
using Torvan.Game.Core.UiKit;
using Torvan.Game.Race.Environments;

namespace Torvan.Editor.TestRun;

/// <summary>The clock and the coins of a test run, how it ended, and the ways out of it.</summary>
public sealed class LevelTestUIView(SceneObject level, Surroundings surroundings) : View
{
    public Label Clock { get; } = Theme.Display(28);

    public Label Coins { get; } = Theme.Display(24, Theme.Gold);

    public Label Outcome { get; } = Theme.Display(56, Theme.Gold, Theme.Ink);

    /// <summary>
    /// Counts direct children of the level only. The mediator reads it once, in Begin, and keeps
    /// the number as the total.
    /// </summary>
    public int CoinsInLevel => level.Children.Count(placed => placed.Tag == CourseTags.Coin);

    public SceneObject Build()
    {
        Clock.FixedPitch = true;
        return Theme.Screen(this,
            Theme.Row(Button("RESTART", Icon.Retry, Tone.Amber, RestartLevel), Button("EXIT", Icon.Wrench, Tone.Blue, ExitToEditor))
                .At(Anchors.TopLeft, Theme.Margin, -Theme.Margin),
            Theme.Pill(Theme.Symbol(Icon.Clock, 26), Clock).At(Anchors.Top, 0, -Theme.Margin),
            Theme.Purse(Coins).At(Anchors.TopRight, -Theme.Margin, -Theme.Margin),
            Outcome.At(Anchors.Centre, 0, 170));

        static Button Button(string text, Icon icon, Tone tone, Action onClick) =>
            Theme.LabelButton(tone, Theme.Display(20, text: text), onClick, icon, width: 160, height: 50).Named(text);
    }

    public void ExitToEditor() => dispatcher.Dispatch(TestLevelEvents.ExitToEditor);

    /// <summary>
    /// Replaces the whole scene with the test scene, so nothing here has to be reset by hand.
    /// </summary>
    public static void RestartLevel() => World.Replace(EditorScenes.Test);

    /// <summary>Lays the clouds and the land around the course.</summary>
    /// <returns>The height of its lowest point.</returns>
    public float Surround()
    {
        // OfType drops the pieces that have no tip. At least one tip must remain, because Min
        // throws on an empty list.
        List<Vector3> road = [.. level.Children.Select(PlacedObjects.Tip).OfType<SceneObject>().Select(tip => tip.Position)];
        surroundings.Surround(road);
        return road.Min(point => point.Y);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            ExitToEditor();
    }
}

public sealed class LevelTestUIMediator : EventMediator<LevelTestUIView>
{
    /// <summary>
    /// With the lowest road point at 5, the run ends once the car is below -7, and the car is
    /// switched off below -43, four depths down.
    /// </summary>
    const float FallDepth = 12;

    float lowestRoad;
    int collected, coins;
    bool isTiming;

    [Inject] public required IGameModel gameModel { get; init; }
    [Inject] public required IVehicleModel vehicleModel { get; init; }

    public override void OnRegister()
    {
        DispatchToContext(TestLevelEvents.ExitToEditor);
        OnContext(TestLevelEvents.CarCreated, Begin);
        OnContext(TimerEvents.RequestDirectStart, () => isTiming = true);
        OnContext(CollectibleVfxEvents.CoinCollected, () => ShowCoins(collected + 1));
        OnContext(GameEvent.Success, () => End("FINISH!"));
        OnContext(GameEvent.Failed, () => End("BLOWN UP"));
        ShowCoins(0);
    }

    protected override void OnUpdate()
    {
        // The clock needs both the Playing state and the direct start request, so it stands still
        // before the start and after the end.
        if (gameModel.State == GameState.Playing && isTiming)
            gameModel.CurrentTime += Time.Delta;
        view.Clock.Text = TimeHelper.ConvertFloatToMMSSssFormat(MathF.Max(gameModel.CurrentTime, 0));

        // The car is held once it is lost in the clouds, or it would fall for ever.
        if (vehicleModel.Vehicle?.Position.Y < lowestRoad - FallDepth)
            End("FELL OFF");
        if (vehicleModel.Vehicle is { Active: true } car && car.Position.Y < lowestRoad - FallDepth * 4)
            car.Active = false;
    }

    protected override void OnStep()
    {
        // Repeated every step, so that whatever the controls wrote is overwritten and the car
        // brakes to a halt.
        if (gameModel.State == GameState.Completed && vehicleModel.Vehicle?.Get<VehicleController>() is { } car)
            (car.throttleInput, car.steerInput, car.nosInput, car.brakeInput) = (0, 0, 0, 1);
    }

    /// <summary>
    /// The total must be stored before ShowCoins, which prints it.
    /// </summary>
    void Begin()
    {
        (lowestRoad, coins) = (view.Surround(), view.CoinsInLevel);
        ShowCoins(0);
    }

    /// <summary>
    /// Also stores the count, so the next coin adds to it and a call with 0 starts the tally again.
    /// </summary>
    void ShowCoins(int count) => view.Coins.Text = $"{collected = count} / {coins}";

    void End(string outcome)
    {
        // The first outcome stands: a car that drives off the edge after finishing keeps FINISH!,
        // and the fall check may call this on every update.
        if (gameModel.State != GameState.Playing)
            return;
        (gameModel.State, view.Outcome.Text) = (GameState.Completed, outcome);
        vehicleModel.SetCamera(CameraMode.LookAt);
    }
}
