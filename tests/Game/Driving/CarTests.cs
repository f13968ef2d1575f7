/*
 * Drives a whole race, garage or sandbox scene without a window and checks the car's handling,
 * engine sound, effects and debug tools. A test builds a HeadlessGame, holds or taps keys, lets
 * game time pass through the chained calls, and then reads the state of live components. The order
 * of a chain matters, since a key stays down until it is let go and later steps start from the
 * speed and position left by earlier ones. The gearbox and the engine note are tested on bare
 * objects, with no game running.
 */
using Torvan.Art.Sounds;
using Torvan.Game.Driving.Feedback;
using Torvan.Game.Driving.Sound;
using Torvan.Game.Driving.Tuning;
using Torvan.Game.Race.Courses;

namespace Torvan.Tests.Game.Driving;

public class CarTests
{
    [Fact]
    public void Bought_upgrades_make_the_car_quicker_to_go_stop_and_turn_and_its_tank_larger()
    {
        // Runs one race with the upgrade types all at the given level and returns five figures,
        // each of which should grow with the level. Speed is read after one second and again six
        // seconds later with W still down; the third figure is the speed lost in half a second of
        // S.
        static float[] Measure(int level)
        {
            using var game = HeadlessGame.InRace(course: new StraightCourse(20), player: player =>
                player.VehicleMap[1].Updrages = Enum.GetValues<UpgradeType>().ToDictionary(type => type, _ => level));
            var car = game.Hold(Key.W).Seconds(1).Car.Require<VehicleController>();
            float early = car.m_speed, top = game.Seconds(6).Car.Require<VehicleController>().m_speed;
            game.Hold(Key.S).Seconds(.5f);
            return [early, top, top - car.m_speed, car.Curvature(1, 14), car.nosTankCapacity];
        }

        // Zip pairs a figure at level 0 with the same figure at level 3, so a ratio of 1.05 means
        // a gain of five percent, the least accepted; 1.5 is the ceiling.
        Assert.All(Measure(0).Zip(Measure(3)), pair => Assert.InRange(pair.Second / pair.First, 1.05f, 1.5f));
    }

    /// <summary>
    /// A new VehicleAudio is made for each row, so no gear carries over. Rows three and four sit on
    /// either side of a shift: at 274 wheel rpm first gear gives 4984, and one more gives second
    /// gear at 2500.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 600)]
    [InlineData(-100, -1, 2080)]
    [InlineData(274, 1, 4984)]
    [InlineData(275, 2, 2500)]
    [InlineData(1000, 5, 6600)]
    public void The_gearbox_turns_wheel_speed_into_rpm(float wheelRpm, int gear, float rpm) =>
        Assert.Equal((gear, rpm), new VehicleAudio(new(), new()).Transmit(wheelRpm));

    [Fact]
    public void The_engine_is_silent_in_the_garage_idles_on_the_line_goes_up_the_gears_and_stops_in_a_pause()
    {
        // This using ends with the assertion, so the garage is disposed of before the race is
        // built.
        using (var garage = HeadlessGame.InGarage())
            Assert.False(garage.Find<EngineSoundPack>().IsOn);

        using var game = HeadlessGame.InRace(course: new StraightCourse(20)).Seconds(2);
        var pack = game.Find<EngineSoundPack>();
        Assert.True(pack.IsOn);
        Assert.Equal(900, pack.Note.Rpm, tolerance: 2);

        game.Hold(Key.W).Seconds(6);
        Assert.Equal(4, game.Find<VehicleAudio>().Gear);
        Assert.InRange(pack.Note.Rpm, 4000, 5000);
        game.Tap(Key.Escape);
        Assert.False(pack.IsOn);
    }

    [Fact]
    public void The_engine_s_note_does_not_click_when_the_rpm_jumps_between_buffers()
    {
        const int Buffer = 512;
        var note = new EngineNote(firings: 6, roughness: 1);
        float[] samples = new float[Buffer * 400];
        for (int i = 0; i < 400; i++)
        {
            // Integer division keeps the value for seven buffers: 0 for buffers 0 to 6, 6000 for 7
            // to 13, then 0 again. The jumps therefore fall only on buffer edges.
            note.Rpm = i / 7 % 2 * 6000;
            note.Fill(samples.AsSpan(i * Buffer, Buffer));
        }
        // Key true holds the steps from the last sample of one buffer to the first of the next,
        // such as 511 to 512; key false holds those inside a buffer.
        var steps = Enumerable.Range(1, samples.Length - 1).ToLookup(i => i % Buffer == 0, i => MathF.Abs(samples[i] - samples[i - 1]));

        Assert.InRange(steps[true].Max(), 0, steps[false].Max());
        // The lower bound matters: a silent note would have steps of zero and pass the comparison
        // above.
        Assert.InRange(steps[false].Max(), .01f, .2f);
        Assert.InRange(samples.Max(MathF.Abs), .3f, .7f);
    }

    [Fact]
    public void Flames_and_dust_come_with_speed_and_the_shadow_hides_over_a_gap()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(12, gapAt: 6)).Seconds(1);
        var parts = game.Car.Tree();
        var (fire, dust) = (parts.First(part => part.Name == "Fire"), parts.First(part => part.Name == "Dust").Require<ParticleEmitter>());
        var shadow = game.Find<CarShadowCaster>().ShadowObject.Require<MeshRenderer>();
        Assert.Equal((false, true, true), (fire.Active, dust.Particles.IsEmpty, shadow.Enabled));

        game.DriveTo(12).LetGo(Key.W).Hold(Key.S).Seconds(1.2f);
        Assert.True(fire.Active);
        game.Seconds(1.2f).LetGo(Key.S);
        Assert.False(fire.Active);

        game.DriveTo(60);
        Assert.False(dust.Particles.IsEmpty);
        game.DriveTo(68);
        Assert.Equal((false, false), (shadow.Enabled, dust.IsPlaying));
    }

    [Fact]
    public void Dust_and_rushing_air_end_with_the_car()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse().With(CourseNames.Exploder, 40));
        // Looked up before the crash, so that the same emitter can be read once the fail screen is
        // up.
        var dust = game.Car.Tree().First(part => part.Name == "Dust").Require<ParticleEmitter>();

        game.Hold(Key.W).WaitFor(GameElement.FailScreen).Seconds(1);

        Assert.Equal((true, 0), (dust.Particles.IsEmpty, PostProcessEffects.Main!.targetColor.A));
    }

    [Fact]
    public void The_sandbox_drives_resets_and_takes_its_tools_changes()
    {
        using var game = HeadlessGame.InScene("CarTest").Hold(Key.W).Seconds(3).LetGo(Key.W);
        var car = game.Car.Require<VehicleController>();
        Assert.InRange(car.Object.Position.Z, 20, 40);
        game.TapDigits("5").Seconds(1);
        Assert.InRange(car.Object.Position.Length(), 0, .05f);

        game.Click("Physics").Click("Loose").Hold(Key.W).Seconds(1);
        Assert.Equal((.1f, 4), (car.antiRoll, car.GetGroundedWheelCount()));
        Assert.Equal(.8f, car.Body.CentreOfMass.Y, tolerance: .001f);
        Assert.InRange(car.m_speed, 5, 10);

        game.LetGo(Key.W).Click("Physics").Click("Camera").Click("Defaults");
        Assert.Contains("Nos Height (2.25)", game.ShownTexts);
        game.Click("Camera").Click("Settings");
        // Converts canvas units to pixels: the local x of a point one pixel to the right is the
        // number of units in a pixel. At .5 units a pixel, 54 units would be 108 pixels.
        var slider = World.Find("ButtonSensivitySlider")!.Rect();
        float unitsPerPixel = slider.ToLocal(slider.ScreenPosition + Vector2.UnitX).X;
        game.Click(slider.ScreenPosition - new Vector2(54 / unitsPerPixel, 0));
        Assert.Equal(5.5f, GameConfig.ButtonSensivity);
        Assert.Contains("5.5", game.ShownTexts);
        Assert.False(game.Click("CloseButton").Shows<VehicleSettingsController>());
    }
}
