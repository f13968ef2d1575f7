/*
 * Drives the settings panel, the control scheme chooser and the damage bar in a headless game, and
 * compares what is on screen with what the player model holds and what has been saved. The tests
 * click widgets by name, or by screen position where several rows use the same widget name, and
 * let simulated time pass before they look. The damage bar runs in a small scene of its own, whose
 * context binds just what it needs.
 */
using Torvan.Game.Panels.Damage;
using Torvan.Game.Panels.Settings;

namespace Torvan.Tests.Game.Panels;

public class SettingsTests
{
    [Fact]
    public void Every_setting_acts_at_once_and_is_there_after_a_crash()
    {
        using var game = HeadlessGame.InGarage().Click("GearButton").Seconds(.2f);

        // Each slider is clicked at its own screen position, which sets it to half; hence the 0.50
        // and .5 expected below.
        game.Click(PlaceIn("SettingSound", "Slider")).Click(PlaceIn("SettingMusic", "Slider"))
            .Click(PlaceIn("SettingLanguage", "LeftButton")).Click(PlaceIn("SettingQuality", "RightButton")).Click(PlaceIn("SettingReverseCamera", "RightButton"));
        Assert.Equal(("ar", Quality.Low, true), (Texts.Language.Code, Quality.Current, game.SavedPlayer.Settings.IsReverseCameraOn));
        Assert.Equal(.5f, Mixer.Volume, tolerance: .01f);
        // Subset takes the larger set first: these three texts must be on screen, and others may
        // be there too.
        Assert.Subset(game.ShownTexts.ToHashSet(), new HashSet<string> { "0.50", Texts.Get("QualityLevel_0"), Texts.Get("ReverseCamera_1") });

        game.Click("ControllersButton").Seconds(.2f).Click("LeftButton").Click("ConfirmButton").Seconds(.2f);
        Assert.Contains(Texts.Get("ControllerType_F"), game.ShownTexts);
        // Restarting as after a crash means that the values checked below must have been stored
        // when they were chosen, not on an orderly exit.
        var settings = game.Click("DoneButton").Restart(crash: true).Player.Settings;

        Assert.Equal(("ar", 0, ControlType.F), (settings.Language, (int)settings.Quality, settings.ControllerType));
        Assert.Equal(.5f, settings.Music, tolerance: .01f);
        Assert.Equal(.5f, Mixer.Volume, tolerance: .01f);
    }

    [Theory]
    [InlineData(-1, "RightButton", 0)]
    [InlineData(-1, "LeftButton", 2)]
    [InlineData(0, "LeftButton", 2)]
    [InlineData(1, "RightButton", 2)]
    public void The_quality_steps_round_also_from_none(short from, string arrow, int to)
    {
        using var game = HeadlessGame.InGarage();
        game.Player.Settings.Quality = from;

        game.Click("GearButton").Seconds(.2f).Click(PlaceIn("SettingQuality", arrow)).Frames();

        Assert.Equal((to, to), (game.Player.Settings.Quality, Quality.Current.Level));
    }

    [Fact]
    public void A_scheme_chosen_in_a_race_is_named_reported_and_on_the_hud_after_the_pause()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(), setup: new() { Host = host => host.Online = true });

        // Escape closes the chooser without ConfirmButton, so the click on the arrow alone must
        // have set the scheme.
        game.Click("GearButton").Click("ControllersButton").Click("RightButton").Tap(Key.Escape);
        Assert.False(game.Shows<SelectControlScreenView>());
        Assert.Contains(Texts.Get("ControllerType_B"), game.ShownTexts);
        game.Click("DoneButton").Click("ResumeButton").WaitUntilDriving();

        Assert.NotNull(World.Find("TypeB"));
        Assert.Equal(ControlType.B, game.SavedPlayer.Settings.ControllerType);
        Assert.Contains("ControllerSettingsChangedInGame", File.ReadAllText(game.PathOf("analytics.jsonl")), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Closing_the_chooser_before_the_first_race_starts_it()
    {
        // With no scheme chosen yet, the second PlayButton leads to the chooser instead of
        // straight into the race.
        using var game = HeadlessGame.InGarage(player => player.Settings.ControlTypeSelected = false);

        game.Click("PlayButton").WaitFor(GameElement.LevelScreen).Seconds(1).Click("PlayButton").WaitFor(GameElement.SelectControlScreen);
        game.Click("ConfirmButton").WaitUntilDriving();

        Assert.True(game.Player.Settings.ControlTypeSelected);
    }

    [Theory]
    [InlineData(9, 1, true)]
    [InlineData(8, 2, false)]
    [InlineData(-3, 10, false)]
    public void The_damage_bar_shows_the_health_and_blinks_before_the_last_hit(int damage, float health, bool blinks)
    {
        using var game = HeadlessGame.InScene("Bar", new() { Content = catalogue => catalogue.AddScene("Bar", () => new("Bar", new Bootstrap<BarContext>())) });
        game.Get<IVehicleModel>().LoadData("CarData");
        game.Player.AddVehicle(new(1));
        var bar = World.Scene("Bar")!.Add(DamageBarUIView.Build());
        var slider = bar.Require<DamageBarUIView>().damageSlider;

        game.Player.VehicleMap[1].Damage = damage;
        bar.Require<DamageBarUIMediator>().OnDamageTaken();
        // Blinking is judged by one sample: 1.2 seconds after the hit a blinking slider is
        // switched off, a steady one still on.
        game.Seconds(1.2f);
        Assert.Equal((health, !blinks, Math.Max(damage, 0)), (slider.Value, slider.Object.Active, game.Player.VehicleMap[1].Damage));

        bar.Require<DamageBarUIMediator>().HideBarDelayed();
        game.WaitUntil(() => bar.Rect().Opacity == 0, seconds: 6);
    }

    /// <summary>
    /// Looks for the widget inside the named row, because names such as LeftButton occur in more
    /// than one row. The row must already exist when this is called, so the panel has to be opened
    /// and given time first.
    /// </summary>
    static Vector2 PlaceIn(string row, string widget) => World.Find(row)!.Tree().Find(node => node.Name == widget)!.Rect().ScreenPosition;

    sealed class BarContext : Context
    {
        protected override void MapBindings()
        {
            Singleton<IPlayerModel, PlayerModel>();
            Singleton<IVehicleModel, VehicleModel>();
            Mediate<DamageBarUIView, DamageBarUIMediator>();
        }
    }
}
