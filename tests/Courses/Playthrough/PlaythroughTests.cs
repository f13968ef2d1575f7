namespace Torvan.Tests.Courses.Playthrough;

public class PlaythroughTests
{
    [Fact]
    public void A_new_player_drives_the_first_car_through_every_level_to_the_congratulations()
    {
        using var game = HeadlessGame.FirstStart();
    }
}
