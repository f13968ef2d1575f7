/*
 * Tests what lies around the road and behind the play: land, sea, wind, camera width, tiled
 * sprites, clouds and swapped textures. Most of it runs in a HeadlessGame race, garage or scene,
 * while the camera and sprite tests put one object on a bare Stage. Several tests add their own
 * components to a live scene and then watch them over a number of frames or seconds.
 */
using Torvan.Art.Props;
using Torvan.Art.Skies;
using Torvan.Game.Race.Environments;
using Torvan.Game.Race.Props;
using Torvan.Game.Race.Scenery;

namespace Torvan.Tests.Game.Race.Scenery;

public class SceneryTests
{
    [Fact]
    public void A_course_takes_the_rock_of_each_environment_that_it_is_raced_in()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse().With(PropNames.Tree, 40, 2.4f));
        var levels = game.Get<ILevelModel>();

        foreach (var region in Region.All.Reverse())
        {
            // The level is replaced by a copy with another environment before StartRace, which has
            // to build the scene from it.
            levels.CurrentLevel = levels.CurrentLevel! with { Enviroment = region.Name };
            game.StartRace(1).Seconds(.3f);

            Assert.Same(region.Climate, Atmosphere.Current!.Climate);
            Assert.Same(Roadside.Tree.In(region.Land), World.Find(PropNames.Tree)!.GetInChildren<MeshRenderer>()!.Model);
            Assert.NotEmpty(game.Find<Surroundings>().Object.Children);
        }
    }

    [Fact]
    public void The_land_keeps_clear_of_a_winding_road_and_the_sea_lies_under_its_lowest_point()
    {
        // The third argument falls by .4 a point, from 0 to -35.6 at the last of the 90, which is
        // therefore taken as the lowest for the sea.
        var road = Modelling.Each(90, i => Modelling.Ring(i * .12f, 40 + i, -i * .4f));
        using var game = HeadlessGame.InScene("Clouds");
        var surroundings = game.Find<Surroundings>();

        surroundings.Surround(road);

        Assert.Equal(road[^1].Y - 32, Atmosphere.Current!.SeaLevel);
        // Height is dropped from the difference, so the 30 units are measured across the ground.
        Assert.All(surroundings.Object.Children, sight => Assert.All(road, point => Assert.True(((point - sight.Position) with { Y = 0 }).Length() >= 30)));
    }

    [Fact]
    public void Wind_blows_only_while_the_car_goes_forward()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse()).Seconds(1);
        var wind = game.Find<WindEffectToggler>().Object.Require<ParticleEmitter>();

        game.Hold(Key.S).Seconds(1.5f);
        Assert.False(wind.IsPlaying);

        game.LetGo(Key.S).DriveTo(40);
        Assert.Equal((true, .045f), (wind.IsPlaying, wind.StartColour.A));
    }

    /// <summary>
    /// Ratios of 1.78 and 2.33 keep the base of 60, 1.56 gives 64.5 and a square gives 69.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 60)]
    [InlineData(2100, 900, 60)]
    [InlineData(1400, 900, 64.5f)]
    [InlineData(900, 900, 69)]
    public void Squarer_screens_get_a_wider_view(int width, int height, float expected)
    {
        var camera = new Camera();
        using var game = Stage.With(camera);
        game.Host.Size = new(width, height);
        camera.With(new CameraAspectRatioAdapter(60));
        game.Frames();
        // Spoiling the value after the first frame shows that the adapter sets it again instead of
        // once at the start.
        camera.FieldOfView = 20;

        game.Frames();

        Assert.Equal(expected, camera.FieldOfView, tolerance: .01);
    }

    /// <summary>
    /// Halves go to the even number, so 3.5 gives 4 and 2.5 gives 2; .4 would round to none but
    /// still gets one tile.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 4)]
    [InlineData(2.5f, 2)]
    [InlineData(.4f, 1)]
    public void A_stretched_sprite_becomes_a_row_of_tiles(float width, int tiles)
    {
        var strip = new SceneObject("Strip", new SpriteRenderer(Blank(), 100), new RepeatSpriteBoundary()) { LocalScale = new(width, 1, 1) };
        using var game = Stage.With(strip);

        Assert.Equal(Enumerable.Range(0, tiles).Select(i => (float)i), strip.Children.Select(tile => MathF.Round(tile.Position.X, 3)));
        Assert.False(strip.Require<SpriteRenderer>().Enabled);
    }

    [Fact]
    public void A_sky_cloud_wraps_round_again_and_again()
    {
        var cloud = new SceneObject("Cloud", new SkyCloudsMoverView { moveCoeff = 40 });
        using var game = HeadlessGame.InGarage();
        World.ActiveScene.Add(cloud);

        // Passing both ends twice shows that the cloud still wraps after its first return.
        for (int lap = 0; lap < 2; lap++)
            game.WaitUntil(() => cloud.LocalPosition.X <= -40, seconds: 2.5f).WaitUntil(() => cloud.LocalPosition.X > 30, seconds: 1.4f);

        Assert.Equal(1, game.Seconds(.3f).Find<SkyCloudsMoverView>().Object.LocalScale.X);
    }

    [Fact]
    public void An_environment_with_a_context_hangs_its_clouds_along_the_start_of_the_course()
    {
        using var game = HeadlessGame.InRace(course: new StraightCourse(1));
        var generator = new SkyCloudsGeneratorView(new Template("Cloud", () => new("Cloud"))) { cloudCount = 10 };

        World.ActiveScene.Add(new SceneObject("Environment", new Bootstrap<EnvironmentContext>(), generator));

        var clouds = World.FindAll<SkyCloudsMoverView>().ConvertAll(cloud => cloud.Object.Position);
        // Clouds stand 3.3 apart, from 0 to 29.7 for the tenth.
        Assert.Equal(Modelling.Each(10, k => MathF.Round(3.3f * k, 1)), clouds.Select(cloud => MathF.Round(cloud.Z, 1)));
        Assert.All(clouds, cloud => Assert.InRange(cloud.Y, 6.4f, 14));
    }

    [Fact]
    public void The_atlas_is_swapped_while_the_map_is_up_and_the_animator_goes_round_its_textures()
    {
        using var game = HeadlessGame.InGarage();
        var (atlas, planks, oldRoad) = (new Material(), Blank(), Blank());
        var animator = new TextureAnimator([planks, oldRoad, planks]);
        World.Persistent.Add(new SceneObject("Textures", new AtlasToggler(atlas, planks, oldRoad), animator));

        // The first frame already moves to index 1, and after index 2 the count returns to 0.
        Assert.Equal([1, 2, 0, 1], Modelling.Each(4, _ => game.Frames().Find<TextureAnimator>().currentTexture));
        game.OpenMap();
        Assert.Same(oldRoad, atlas.Texture);
        game.Click("GarageButton").WaitForGarage();
        Assert.Same(planks, atlas.Texture);
    }

    /// <summary>
    /// Returns a new sprite on each call, which the atlas test needs, as it tells planks from
    /// oldRoad by reference.
    /// </summary>
    static Sprite Blank() => new(new(100), (_, _) => { });
}
