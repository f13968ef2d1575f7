/*
 * Builds the marker that stands at a level's stop on the map, and a sparkle emitter to go with it.
 * Build makes the sprites through Part and Star, gathers them under one figure, and hands the view
 * the pieces and two animations. The clips from Bounce and Pulse write straight to the figure and
 * halo they were given, so those must exist before the clips are made. The camera and the emitter
 * come from the caller.
 */
using Torvan.Art.Map;

namespace Torvan.Game.Garage.Map;

static class LevelMarkerTemplate
{
    public const string BounceClip = "MapMarkerBounce";

    const float PulseTime = 1.2f;

    /// <summary>The order in which the map's sprites are laid over the scenery.</summary>
    public enum Coat { Route = 1, Halo, Rim, Body, Face }

    public static SceneObject Build(int level, Camera camera, ParticleEmitter sparkles)
    {
        // Won and empty stars are laid out by the same function, so the two stars with the same
        // index lie exactly on each other.
        SceneObject[] stars = Modelling.Each(3, k => Star(MapSprites.WonStar, k)), emptyStars = Modelling.Each(3, k => Star(MapSprites.EmptyStar, k));
        SpriteRenderer body = Part(null, Coat.Body), number = Part(null, Coat.Face, y: 2), halo = Part(MapSprites.Halo, Coat.Halo);
        SceneObject padlock = Part(MapSprites.Padlock, Coat.Face, y: 3).Object, starRow = new("Stars", [.. emptyStars, .. stars]);
        var figure = new SceneObject("Figure", halo, Part(MapSprites.Rim, Coat.Rim), body, number, padlock, starRow);
        var view = new LevelButtonView
        {
            Camera = camera,
            Renderer = body,
            NameLabel = number,
            IconLock = padlock,
            Halo = halo.Object,
            StarRow = starRow,
            Stars = stars,
            EmptyStars = emptyStars,
            Sparkles = sparkles,
            wrongAnimation = new(Bounce(figure)),
            selectedAnimation = new(Pulse(figure, halo.Object)),
        };
        // The stop's position goes on the marker itself, while the clips move only the figure
        // inside it. A bounce, which writes absolute positions around zero, would otherwise throw
        // the marker to the map's origin.
        return new($"Marker_{level}", view, view.wrongAnimation, view.selectedAnimation, figure) { LocalPosition = new(MapLayout.StopOf(level), 0) };
    }

    public static ParticleEmitter BuildSparkles() => new SceneObject("Sparkles").Add(new ParticleEmitter
    {
        Shape = ParticleShape.Chip,
        Burst = 90,
        Lifetime = 1.4f,
        Speed = 62,
        Spread = 1,
        Drag = 1.8f,
        Gravity = 16,
        Size = (1.3f, .6f),
        StartColour = Colour.White,
        EndColour = Theme.Gold,
    });

    /// <param name="x">In pixels of the reference window, as is <paramref name="y"/>.</param>
    public static SpriteRenderer Part(Sprite? sprite, Coat coat, float x = 0, float y = 0) =>
        new SceneObject(coat.ToString()) { LocalPosition = new Vector3(x, y, 0) / MapLayout.PixelsPerUnit }
            .Add(new SpriteRenderer(sprite, MapLayout.PixelsPerUnit) { Order = (int)coat });

    /// <summary>The three stand in an arch over the marker.</summary>
    static SceneObject Star(Sprite sprite, int place)
    {
        // Places 0, 1 and 2 give sides -1, 0 and 1: x is -27, 0 and 27, y is 41, 50 and 41, and
        // the turn is 18, 0 and -18 degrees.
        int side = place - 1;
        var star = Part(sprite, Coat.Face, side * 27, 50 - Math.Abs(side) * 9).Object;
        star.LocalEulerAngles = new(0, 0, side * -18);
        return star;
    }

    /// <summary>
    /// Height and turn both end at 0, which leaves the figure at rest where it began.
    /// </summary>
    static Clip Bounce(SceneObject figure) => new Clip(BounceClip, .5f)
        .Keys(height => figure.LocalPosition = new(0, height, 0), (0, 0), (.12f, 3), (.26f, 0), (.37f, 1.1f), (.5f, 0))
        .Keys(turn => figure.LocalEulerAngles = new(0, 0, turn), (0, 0), (.1f, 12), (.24f, -10), (.38f, 5), (.5f, 0));

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump. Only scales are written here,
    /// and Bounce writes only position and angles, so neither clip overwrites the other.
    /// </summary>
    static Clip Pulse(SceneObject figure, SceneObject halo) => new Clip("Highlight", PulseTime, loops: true)
        .Keys(scale => figure.LocalScale = new(scale), (0, 1.2f), (PulseTime / 2, 1.3f), (PulseTime, 1.2f))
        .Keys(scale => halo.LocalScale = new(scale), (0, .95f), (PulseTime / 2, 1.06f), (PulseTime, .95f));
}
