/*
 * Opens the preview scenes in a headless game and drives them as a person would, with digit keys
 * and clicks. The table Scenes lists what each one offers, and the broad tests walk through it or
 * through the scene names to look for errors, warnings and untranslated labels. The later tests
 * each take one scene and check what its cases do. Every game is disposed of before the next
 * opens, because World and Context.Root are reached statically.
 */
using System.Text.RegularExpressions;
using Torvan.Game.Garage.Messages;
using Torvan.Game.Garage.Profile;
using Torvan.Game.Panels.Dialogs;
using Torvan.Game.Panels.Offers;
using Torvan.Game.Panels.Success;
using Torvan.Previews;
using Torvan.Previews.Harness;
using Torvan.Previews.Placeholders;

namespace Torvan.Tests.Previews;

public class PreviewTests
{
    /// <summary>Each scene, the keys that it names, and the screen that it shows after each of them, if it has screens.</summary>
    public static TheoryData<string, string, GameElement> Scenes => new()
    {
        { "AlertScreenTest", "12", GameElement.AlertPanel },
        { "CarTest", "5", GameElement.None },
        { "ConfirmScreenTest", "123", GameElement.ConfirmPanel },
        { "ContinueScreenTest", "123", GameElement.ContinuePanel },
        { "ControllersScreenTest", "1", GameElement.SelectControlScreen },
        { "DailyRewardScreenTest", "12", GameElement.DailyRewardScreen },
        { "FailScreenTest", "123456", GameElement.FailScreen },
        { "FillTankScreenTest", "1", GameElement.FillTankPanel },
        { "GarageScreenTest", "1234", GameElement.GarageScreen },
        { "GarageTest", "", GameElement.GarageScreen },
        { "HUDScreenTest", "1234", GameElement.HudScreen },
        { "LevelScreenTest", "123", GameElement.LevelScreen },
        { "LevelTest", "", GameElement.LoadingScreen },
        { "LoadingScreenTest", "1", GameElement.LoadingScreen },
        { "MessagesScreenTest", "1", GameElement.MessagesScreen },
        { "PauseScreenTest", "1", GameElement.PauseScreen },
        { "PhotoScreenTest", "1", GameElement.PhotoScreen },
        { "ProfileScreenTest", "1", GameElement.ProfileScreen },
        { "PurchaseScreenTest", "1", GameElement.PurchasePanel },
        { "RateUsScreenTest", "1", GameElement.RateUsPanel },
        { "RewardScreenTest", "1", GameElement.RewardPanel },
        { "SettingsScreenTest", "1", GameElement.SettingsScreen },
        { "SuccessScreenTest", "123456", GameElement.SuccessScreen },
        { "WatchAdScreenTest", "1", GameElement.WatchAdPanel },
    };

    /// <summary>
    /// Fails unless exactly one screen is open, so a screen left behind under a new one is caught
    /// too. It cannot be used in a scene without screens.
    /// </summary>
    static SceneObject Shown => Assert.Single(World.Find<ScreenManager>()!.ScreenContainer.Children);

    /// <summary>
    /// Both sides are sorted and compared in full, so a scene without a row, a row without a scene
    /// and a doubled row all fail.
    /// </summary>
    [Fact]
    public void No_preview_goes_unchecked() => Assert.Equal(PreviewsContent.SceneNames.Order(), Scenes.Select(row => row.Data.Item1).Order());

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_preview_opens_and_answers_each_key_without_an_error(string scene, string keys, GameElement screen)
    {
        using var game = HeadlessGame.InScene(scene).Seconds(.5f);
        // The keys are joined in the order in which the preview lists them, so the row must name
        // them in that order.
        Assert.Equal(keys, string.Concat(((PreviewContext)Context.Root!).Keys.Select(entry => entry.Key)));

        // The empty key comes first and taps nothing, so the screen is also checked as it opened:
        // "12" gives the rounds "", "1" and "2".
        foreach (string key in keys.Select(char.ToString).Prepend(""))
        {
            game.TapDigits(key).Seconds(3);
            if (screen == GameElement.None)
                continue;
            Assert.Equal(screen, game.Screen);
            // A view without its mediator would look right but answer nothing.
            Assert.NotNull(Shown.Get<Mediator>());
        }
        // Covers the opening and all the keys together, and scenes without a screen as well.
        Assert.Empty(game.TakeErrors());
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_preview_opened_in_another_language_shows_none_of_the_english_texts_or_their_keys()
    {
        const string language = "de";
        // A text counts as untranslated in two ways: it equals an English entry whose German
        // differs, or one of its words is a key of the table, as a label reading NoConnection
        // would be. Words that are the same in both languages are let through.
        bool Untranslated(string text) =>
            Texts.Table.Values.Any(entry => entry["en"] == text && entry[language] != text)
            || Regex.Split(text, @"\W+").Any(word => Texts.Table.TryGetValue(word, out var entry) && entry[language] != word);

        List<string> found = [];
        // Scenes without a screen are left out, as Shown would fail on them.
        foreach (var (scene, keys, screen) in Scenes.Select(row => row.Data).Where(row => row.Item3 != GameElement.None))
        {
            // The language is set on the host through the setup, so it is already in force when
            // the scene builds its first labels.
            using var game = HeadlessGame.InScene(scene, new() { Host = host => host.DeviceLanguage = language }).Seconds(.5f);
            foreach (string key in keys.Select(char.ToString).Prepend(""))
            {
                game.TapDigits(key).Seconds(1);
                // Labels are gathered over all the scenes and checked once at the end, so a single
                // failure names each of them with its scene and key.
                found.AddRange(from label in Shown.GetAllInChildren<Label>() where Untranslated(label.Text) select $"{scene} {key}: {label.Text}");
            }
        }
        Assert.Empty(found.Distinct());
    }

    [Fact]
    public void No_button_of_a_preview_needs_what_only_the_game_provides()
    {
        List<string> errors = [];
        foreach (string scene in PreviewsContent.SceneNames)
        {
            // The number of buttons is known only once the scene is open, so count starts at 1 to
            // get the first round going and is then corrected. A scene with three buttons is
            // opened three times, one without any just once, and its opening errors are still
            // collected.
            for (int button = 0, count = 1; button < count; button++)
            {
                // A fresh game for each button keeps one click from hiding or causing the errors
                // of another.
                using var game = HeadlessGame.InScene(scene).Seconds(scene == "SuccessScreenTest" ? 3 : .5f);
                // Buttons that share a name, such as those of repeated rows, are tried once. The
                // index relies on the scene listing its buttons in the same order at each opening.
                var buttons = World.FindAll<Button>().DistinctBy(found => found.Object.Name).ToList();
                if ((count = buttons.Count) > 0)
                    game.Click(buttons[button].Rect().ScreenPosition).Seconds(2.5f);
                errors.AddRange(game.TakeErrors().Select(error => $"{scene}, button {button}: {error}"));
            }
        }
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    [Fact]
    public void A_digit_rebuilds_a_closed_dialog_but_two_in_one_frame_or_a_repeat_are_no_key()
    {
        using var game = HeadlessGame.InScene("AlertScreenTest").Click("ConfirmButton");
        // The log entry shows that the click reached the dialog, so the checks below start from a
        // closed one.
        Assert.Contains(game.Logged, entry => entry.Message == "Ok.");
        // Two digits in the same frame are ambiguous and must leave the dialog closed.
        Assert.False(game.TapDigits("12").Frames().Shows<AlertPanelView>());
        // A digit typed while its key is held down is taken as a repeat, not as a new press.
        Assert.False(game.Hold(Key.One).Type("1").LetGo(Key.One).Shows<AlertPanelView>());

        Assert.Equal(Texts.Get("NoConnection"), game.TapDigits("2").Find<AlertPanelView>().TitleLabel.Text);
        Assert.Equal(GameElement.AlertPanel, game.Get<IScreenModel>().Previous);
    }

    [Fact]
    public void Without_the_live_ad_service_no_video_is_offered_even_online()
    {
        // Being online rules out a missing connection as the reason why no video is offered.
        var online = new GameSetup { Host = host => host.Online = true };
        using (var game = HeadlessGame.InScene("SuccessScreenTest", online).Seconds(3))
        {
            var view = game.Find<SuccessScreenView>();
            // The other button being usable shows that the screen has finished opening, so the
            // bonus button is not merely waiting its turn.
            Assert.True(view.NextLevelButton.Require<Button>().Interactable);
            Assert.False(view.buttonAdsBonus.Interactable);
        }

        using (var game = HeadlessGame.InScene("ContinueScreenTest", online).Seconds(1.5f))
            Assert.False(game.Find<ContinuePanelView>().WatchButton.Interactable);
    }

    [Fact]
    public void The_garage_cases_add_up_without_rebuilding_the_screen()
    {
        using var game = HeadlessGame.InScene("GarageScreenTest").WaitFor(GameElement.GarageScreen);
        // Taken before any key, to be compared by reference at the end: a rebuilt screen would be
        // another object.
        var screen = Shown;
        Assert.Equal(2, game.Player.GetVehicleById(1)!.Updrages[UpgradeType.Tires]);

        // Case 3 is tapped twice because its effect has to add up, not just be set. The total and
        // the tyre level, which falls from 2 to 0, are read after all three taps.
        game.TapDigits("3").TapDigits("3").TapDigits("4");

        Assert.Contains("3563", game.ShownTexts);
        Assert.Equal(0, game.Player.GetVehicleById(1)!.Updrages[UpgradeType.Tires]);
        Assert.Same(screen, Shown);
    }

    [Fact]
    public void The_hud_cases_collect_coins_and_go_round_the_schemes()
    {
        using var game = HeadlessGame.InScene("HUDScreenTest");

        Assert.Contains("60", game.TapDigits("2").Seconds(1).ShownTexts);
        // Six taps go through all the schemes: C to F, then round to A and B. A cycle that stopped
        // at F would fail on the fifth tap.
        foreach (char scheme in "CDEFAB")
        {
            game.TapDigits("3").Frames();
            Assert.NotNull(World.Find($"Type{scheme}"));
        }
        Assert.Contains("MaxSpeedForward", game.Click("WrenchButton").ShownTexts);
    }

    [Fact]
    public void The_race_preview_stands_ready_and_starts_a_run_once_it_has_a_car()
    {
        using var game = HeadlessGame.InScene("LevelTest").Seconds(.5f);
        // The environment is in place but no run has begun, since the preview brings no car of its
        // own.
        Assert.Equal((2000, true, GameState.NotStarted), (game.Player.Coin, game.Get<ISceneModel>().EnvironmentLoaded, game.Race.State));

        // The car has to be loaded before the start is dispatched, as the run needs one.
        game.Dispatch(GameEvent.LoadCar, World.Scene("Clouds")).Dispatch(GameEvent.StartLevel);

        Assert.Equal((GameElement.HudScreen, GameState.Playing), (game.Screen, game.Race.State));
    }

    [Fact]
    public void The_inbox_grows_with_each_case_and_marks_what_is_unread()
    {
        using var game = HeadlessGame.InScene("MessagesScreenTest").TapDigits("1").Frames();

        // Eight rows are expected, read and unread by turns, so both the number and the order of
        // the icons are checked.
        Assert.Equal([true, false, true, false, true, false, true, false], World.FindAll<MessageListItem>().Select(row => row.NewIcon.Object.Active));
        Assert.DoesNotContain(Texts.Get("NoMessages"), game.ShownTexts);
    }

    [Fact]
    public void The_profile_tabs_show_their_services_and_never_double_their_rows()
    {
        using var game = HeadlessGame.InScene("ProfileScreenTest");
        // Assert.Subset takes the larger set first: the four numbers must be among the shown
        // texts, which may hold others.
        Assert.Subset(game.ShownTexts.ToHashSet(), new HashSet<string> { "150", "160", "4320", "56" });
        Assert.Equal("Disconnect", game.Click("GameServiceButton").Find<ProfileTabView>().GameServiceButtonLabel.Text);

        // Leaves the achievements tab and comes back. If the rows were added again on each visit,
        // there would be 18 instead of 9.
        game.Click("AchievementsTab").Click("WorldListTab").Click("AchievementsTab");
        var achievements = World.FindAll<AchievementsListItem>();
        Assert.Equal(9, achievements.Count);
        Assert.Equal(("35/60", 2), (achievements[2].StepSliderLabel.Text, achievements[2].StarContainer.Children.Count(star => star.Active)));

        // The second visit to this tab, which must still show two rows.
        game.Click("WorldListTab").Frames();
        Assert.Equal(["1", "2"], World.FindAll<LeaderboardListItem>().Select(row => row.IndexLabel.Text));
    }

    [Fact]
    public void The_dummy_login_announces_only_changes()
    {
        List<object> heard = [];
        // Made by hand, without an injector, so the dispatcher has to be supplied here.
        var service = new DummyAuthService { dispatcher = new() };
        foreach (var key in Enum.GetValues<AuthenticationEvent>())
            service.dispatcher.AddListener(key, e => heard.Add(e.Key));

        // Nobody is logged in yet, so this must announce nothing; nor must the second Login below.
        // Four calls therefore give two events.
        service.Logout();
        service.Login();
        service.Login();
        // The name has to be read while logged in, as the logout empties it.
        Assert.NotEmpty(service.Username);
        service.Logout();

        Assert.Equal([AuthenticationEvent.LoggedIn, AuthenticationEvent.Logout], heard);
        Assert.Empty(service.Username);
    }
}
