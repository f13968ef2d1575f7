/*
 * Tries the widgets as a player meets them, with a headless game that shows a themed canvas and is
 * driven through the mouse and the window size. Text fitting and the order of mixed scripts are
 * checked directly on their own types.
 */
namespace Torvan.Tests.Engine;

public class UiTests
{
    static HeadlessGame Showing(params IScenePart[] widgets) => Stage.With(Canvas.Create("Canvas", 0, Theme.Screen(widgets)));

    [Fact]
    public void A_button_is_clicked_only_by_a_press_and_a_release_on_it_however_quick()
    {
        int clicks = 0;
        var button = Theme.IconButton(Icon.Gear, () => clicks++);
        using var game = Showing(button);

        // Two halves of a click: pressed on the button but released off it, then pressed off it
        // and released on it.
        game.Press("GearButton").MoveTo(new(5, 5)).Release().Drag(new(5, 5), game.PlaceOf("GearButton"));
        Assert.Equal(0, clicks);

        // Down and up fall between two frames, so the click is lost if only the button's state at
        // each frame is looked at.
        Mouse.Set(MouseButton.Left, down: true);
        Mouse.Set(MouseButton.Left, down: false);
        game.Frames(3);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        game.Click("GearButton");
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(300, 900)]
    public void The_canvas_keeps_its_least_size_in_any_window(int width, int height)
    {
        var screen = Theme.Screen();
        using var game = Showing(screen);
        game.Host.Size = new(width, height);
        game.Frames();

        Assert.True(Vector2.GreaterThanOrEqualAll(screen.Rect().ActualSize + new Vector2(.01f), Canvas.MinimumSize), $"{screen.Rect().ActualSize}");
    }

    [Fact]
    public void A_text_shrinks_to_fit_its_box()
    {
        using var game = Showing();
        var block = new TextBlock("Geschwindigkeitsbegrenzung", new(Theme.TextFont, 30), box: new(200, 40));

        // The lower bound catches a text that is shrunk much further than the box requires.
        Assert.InRange(block.Size.X, 150, 200);
    }

    /// <summary>
    /// Runs are listed from left to right as drawn, so the word that is read first comes last. The
    /// flag marks the right-to-left ones.
    /// </summary>
    [Fact]
    public void Numbers_and_Latin_words_keep_their_order_inside_Arabic() => Assert.Equal(
        [("12", false), (" مرحلة ", true), ("Torvan", false), ("لعبة ", true)],
        Bidi.VisualRuns("لعبة Torvan مرحلة 12", rightToLeft: true));
}
