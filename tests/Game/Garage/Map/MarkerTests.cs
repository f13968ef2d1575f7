/*
 * Tests the level markers on the route map and the level screen beside them: which level is
 * offered on opening, what a tap or drag does, and how times are cleaned and shown. Most tests
 * open the map through MapFixture, whose level n has n coins and a reference time of 60 + n
 * seconds, which is where the expected texts come from. Progress is given as the number of
 * finished levels and the last one played.
 */
using Torvan.Game.Garage.Map;

namespace Torvan.Tests.Game.Garage.Map;

public class MarkerTests
{
    /// <summary>
    /// Normally the level after the last played is offered: 5 finished and 3 played gives 4. With
    /// none played, level 6 is shown but no marker is selected. The unlock flag overrides the last
    /// played level, so 2 also leads to 6. The end of the list caps the result at 105.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 1, 1)]
    [InlineData(5, 3, false, 4, 4)]
    [InlineData(5, 6, false, 6, 6)]
    [InlineData(5, 0, false, null, 6)]
    [InlineData(5, 5, true, 6, 6)]
    [InlineData(5, 2, true, 6, 6)]
    [InlineData(105, 105, true, 105, 105)]
    public void The_map_opens_on_the_level_that_comes_next(int finished, int lastPlayed, bool unlock, int? selected, int shown)
    {
        using var game = MapFixture.Open(finished, lastPlayed, unlock);

        // The cast to int? makes an empty selection come out as null instead of 0, and two
        // selected markers would throw.
        Assert.Equal(selected, game.SelectedLevels().Cast<int?>().SingleOrDefault());
        Assert.Equal(($"Level {shown}", shown), (game.Find<LevelScreenView>().LevelLabel.Text, game.Player.LastPlayedLevel));
        Assert.Equal(Math.Min(finished + 1, 105), World.FindAll<LevelButtonView>().Count(marker => !marker.IsLocked));
        // Opening the map uses the flag up, so the unlocking is not repeated next time.
        Assert.False(game.Get<ILevelModel>().UnlockLevel);
        Assert.InRange(game.PlaceOfMarker(shown).X, 50, game.Host.Size.X - 50);
    }

    [Fact]
    public void A_tap_selects_an_open_level_and_only_shakes_a_locked_one()
    {
        using var game = MapFixture.Open(finished: 5, lastPlayed: 6);
        var screen = game.Find<LevelScreenView>();
        Assert.False(screen.YourTimeLabel.Object.ActiveInHierarchy);
        Assert.Equal(LevelButtonView.selectedColorLast, game.Marker(6).Renderer.Colour);

        // Level 7 is locked with five finished, so the second tap must leave the selection on 4.
        game.TapMarker(4).TapMarker(7);

        Assert.Equal([4], game.SelectedLevels());
        // 60 + 4 seconds reads as 01:04.000.
        Assert.Equal(("01:04.000", "00:34.125", "4"), (screen.BestTimeLabel.Text, screen.YourTimeLabel.Text, screen.CoinCountLabel.Text));
        Assert.Equal([true, true, false], game.Marker(4).Stars.Select(star => star.ActiveInHierarchy));
        Assert.Equal((LevelButtonView.NormalSprite, Colour.White), (game.Marker(6).Renderer.Sprite, game.Marker(6).Renderer.Colour));
        Assert.Equal("MapMarkerBounce", game.Marker(7).wrongAnimation.Current);
    }

    [Fact]
    public void A_stored_time_that_is_no_number_or_not_above_zero_is_read_as_no_time()
    {
        // The lambda is a single tuple assignment that spoils the first three results; the fourth
        // keeps its 34.125 and shows that good times survive.
        using var game = HeadlessGame.AfterLevels(4, player => (player.Results[0].ElapsedTime, player.Results[1].ElapsedTime, player.Results[2].ElapsedTime)
            = (float.NaN, float.NegativeInfinity, -7.5f)).OpenMap().Seconds(2);

        foreach (int level in new[] { 1, 2, 3 })
            Assert.Equal("00:00.000", game.TapMarker(level).Find<LevelScreenView>().YourTimeLabel.Text);
        // The stored results themselves now hold 0, not just the text on the screen.
        Assert.Equal([0, 0, 0, 34.125f], game.Player.Results.Select(result => result.ElapsedTime));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Level 6 is selected at the start. A travel of 31 pixels still counts as a tap and selects 4,
    /// while 32 makes it a drag and leaves 6.
    /// </summary>
    [Theory]
    [InlineData(31, 4)]
    [InlineData(32, 6)]
    public void A_press_that_travels_is_a_drag_and_no_tap(int pixels, int selected)
    {
        using var game = MapFixture.Open(finished: 5, lastPlayed: 6);
        Vector2 marker = game.PlaceOfMarker(4);

        Assert.Equal([selected], game.Drag(marker, marker + new Vector2(pixels, 0)).SelectedLevels());
    }

    [Fact]
    public void Markers_beyond_the_level_list_are_hidden()
    {
        using var game = MapFixture.Open(finished: 0, lastPlayed: 0, levels: 3);

        Assert.Equal([1, 2, 3], World.FindAll<LevelButtonView>().Select(marker => marker.Index));
    }

    /// <summary>
    /// Rounding comes before the split into minutes, so 59.9996 carries over to a full minute
    /// instead of showing sixty seconds. A whole hour is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(75.4f, "01:15.400")]
    [InlineData(59.9996f, "01:00.000")]
    [InlineData(3600, "00:00.000")]
    public void Times_are_shown_to_the_millisecond(float seconds, string text) => Assert.Equal(text, LevelScreenView.ToTime(seconds));

    [Fact]
    public void A_new_player_goes_back_to_the_garage_or_through_the_chooser_to_the_first_race()
    {
        // With no control type chosen yet, the play button leads to the chooser before the race.
        using var game = HeadlessGame.AfterLevels(0, player => player.Settings.ControlTypeSelected = false);

        // Leaves the map once by Escape and once by the button, since both must lead back to the
        // garage.
        game.OpenMap().Tap(Key.Escape).WaitForGarage().OpenMap().Click("GarageButton").WaitForGarage();
        game.OpenMap().Click("PlayButton").WaitFor(GameElement.SelectControlScreen).Click("ConfirmButton").WaitUntilDriving();

        Assert.Null(World.Scene(SceneNames.Route));
        Assert.Equal(1, game.SavedPlayer.LastPlayedLevel);
    }
}
