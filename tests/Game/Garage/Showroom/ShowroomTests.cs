/*
 * Tests how the garage presents the car: dragging round it, the camera moves of the shop tabs, the
 * blinking lamps, the turntable and the orbit camera. The helpers express the view as an angle
 * between car and camera and turn a wanted angle into a drag of matching length. Most checks come
 * after a wait, since the camera goes on moving once the input has ended. The last two tests add
 * their own controllers to the scene.
 */
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Garage.Dressing;
using Torvan.Game.Garage.Showroom;
using Torvan.Tests.Game.Garage.Shops;

namespace Torvan.Tests.Game.Garage.Showroom;

public class ShowroomTests
{
    static SceneObject Eye => Camera.Main!.Object;

    /// <summary>0 from behind the car, 180 from before it.</summary>
    static float ViewAngle(HeadlessGame game) => Maths.DeltaAngle(game.Car.EulerAngles.Y, Eye.EulerAngles.Y);

    /// <summary>
    /// Share of the screen's width, so .5 is the middle.
    /// </summary>
    static float CarOnScreen(HeadlessGame game) => Camera.Main!.ToViewport(game.Car.Position).X;

    static HeadlessGame Turn(HeadlessGame game, float degrees)
    {
        Vector2 from = game.Host.ScreenSize / 2;
        // Divides by the sensitivity to get pixels, which keeps the tests valid when that setting
        // changes. Positive degrees raise ViewAngle, as the turn by 20 below shows.
        return game.Drag(from, from - new Vector2(degrees / game.Find<GarageCameraController>().xSensitivity, 0));
    }

    [Fact]
    public void The_car_follows_a_drag_all_the_way_round_but_not_under_a_popup()
    {
        using var game = Showcase.WithCoins(0);
        float start = ViewAngle(game);
        // A point beside the car's centre on the side towards the camera, kept level by the zero
        // Y. It moves right on the screen when that side follows the drag.
        Vector3 nearSide = game.Car.Position - Eye.Forward with { Y = 0 };

        game.Drag(new(640, 360), new(740, 360)).Seconds(2.1f);
        Assert.True(Camera.Main!.ToViewport(nearSide).X > .55f);

        Turn(game, 330).Seconds(2.1f).Click("GearButton");
        // The first drag and the 330 degrees make a full turn together, so these 90 would show in
        // the angle if the popup let them through.
        Turn(game, 90).Seconds(2.1f);
        Assert.Equal(start, ViewAngle(game), tolerance: .5);
    }

    [Fact]
    public void The_paint_tab_turns_the_car_back_and_slides_it_aside_and_dragging_returns_a_second_after_it()
    {
        using var game = Showcase.WithCoins(0);
        float start = ViewAngle(game);
        Turn(game, 80).Seconds(1).Click("CarTab").Click("PaintTab").Seconds(2);

        Turn(game, 80).Seconds(1);
        Assert.Equal(start, ViewAngle(game), tolerance: .01);
        Assert.InRange(CarOnScreen(game), .3f, .4f);

        // This drag starts right after the tab is clicked, while the camera is still returning,
        // and must have no effect. The same gesture works after the two seconds.
        Turn(game.Click("CarTab"), 80).Seconds(2);
        Assert.Equal(start, ViewAngle(game), tolerance: .01);
        Assert.Equal(.5, CarOnScreen(game), tolerance: .001);
        Assert.Equal(start + 20, ViewAngle(Turn(game, 20).Seconds(2.1f)), tolerance: .5);
    }

    [Fact]
    public void Each_part_faces_the_camera_while_its_vinyls_are_tried()
    {
        using var game = Showcase.WithCoins(0).OpenTab(ShopType.Vinyl);
        foreach (var part in game.Car.GetAllInChildren<VinylPart>())
        {
            game.Click($"Part_{part.Object.Name}").Seconds(.6f);
            // For directions of length 1, more than .5 means that the part points less than 60
            // degrees away from the camera.
            Assert.True(Vector3.Dot(part.Outward, -Eye.Forward) > .5f, part.Object.Name);
            // The list of parts must be back before the next part's button can be clicked.
            game.Click("PartsButton");
        }
    }

    [Theory]
    [InlineData(0, "-brake-brake-")]
    [InlineData(180, "-front-front-")]
    [InlineData(90, "-")]
    public void The_lamps_blink_twice_at_a_camera_that_comes_before_or_behind_them(float angle, string expected)
    {
        using var game = Showcase.WithCoins(0);
        var lights = game.Car.GetInChildren<CarLights>()!;
        var seen = new List<string> { "-" };

        // Subtracts the present angle, so the camera ends at the wanted one wherever it started.
        Turn(game, angle - ViewAngle(game));
        for (int frame = 0; frame < 6 * Time.FrameRate; frame++)
        {
            string now = lights.RedLightModel!.Active ? "brake" : lights.FrontLightModel!.Active ? "front" : "-";
            // Only changes are noted, so a lamp lit for many frames counts once. Two blinks give
            // -, brake, -, brake, -, which join to the expected text.
            if (now != seen[^1])
                seen.Add(now);
            game.Frames();
        }

        Assert.Equal(expected, string.Concat(seen));
    }

    [Fact]
    public void A_flung_turntable_coasts_down_to_its_slow_turn()
    {
        using var game = Showcase.WithCoins(0);
        var table = World.ActiveScene.Add(new SceneObject("Table", new GarageCarController()));
        float TurnInAFrame()
        {
            float before = table.EulerAngles.Z;
            game.Frames();
            return Maths.DeltaAngle(before, table.EulerAngles.Z);
        }

        game.Drag(new(500, 360), new(860, 360));
        // Read in the first frame after the drag, before the speed has dropped; a later frame
        // would give a smaller turn.
        Assert.Equal(-9.92, TurnInAFrame(), tolerance: .01);
        game.Seconds(5);
        Assert.Equal(-.5, TurnInAFrame(), tolerance: .01);
    }

    [Theory]
    [InlineData(3000, .3)]
    [InlineData(-3000, 2.8)]
    public void The_orbit_camera_circles_by_itself_and_keeps_within_its_heights(float pull, float limit)
    {
        using var game = Showcase.WithCoins(0);
        var camera = new Camera();
        var eye = World.ActiveScene.Add(new SceneObject("Orbit", camera, new GarageSetupController(game.Car, camera)) { LocalPosition = new(0, 1.5f, -3) });
        game.Frames(2);
        // The first angle is read before YawAfter lets a second pass, as arguments are evaluated
        // from left to right. Swapping them would compare the same moment twice.
        Assert.Equal(18, Maths.DeltaAngle(eye.EulerAngles.Y, YawAfter(1)), tolerance: .1);

        game.Click(new Vector2(640, 360));
        for (int i = 0; i < 20; i++)
            game.Drag(new(640, 360), new(640, 360 + pull / 20), frames: 10);
        // Allows .1 on the inner side only: .3 to .4 for the lower limit and 2.7 to 2.8 for the
        // upper, never beyond the limits.
        Assert.InRange(eye.Position.Y, MathF.Max(limit - .1f, .3f), MathF.Min(limit + .1f, 2.8f));

        float YawAfter(float seconds)
        {
            game.Seconds(seconds);
            return eye.EulerAngles.Y;
        }
    }
}
