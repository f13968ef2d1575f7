using Torvan.Art.Map;
using Torvan.Art.Props;
using Torvan.Art.Skies;
using Torvan.Art.Terrain;
using Torvan.Game.Race.Scenery;
using static Torvan.Art.Map.MapLayout;

namespace Torvan.Game.Garage.Map;

/// <summary>
/// The land under the route: flat layers one behind another, like the wings of a stage. The camera looks straight ahead,
/// so every model is tipped towards it to show its top.
/// </summary>
static class MapScenery
{
    const float UnitsPerMetre = 1.6f, Tilt = -14, MarkerLift = 8.5f;

    // The layers and the stands go on a little beyond the map's borders, so that their ends are never seen.
    const float Apron = Border + 70;
    const int SpareStands = 6;

    public static SceneObject Build(SceneObject eye) => new("Scenery",
        MapSky.Build(eye),
        Layer(eye, lag: .6f, [CloudRow(y: 46, depth: 300, width: 54, pitch: 105, scatter: 14), CloudRow(y: 2, depth: 270, width: 76)]),
        Layer(eye, lag: .45f, [CloudRow(y: -7, depth: 150, width: 70)], new(Pitch: 88, (x, land, i) => Peak(new(x, 38, 215), land, i))),
        Layer(eye, lag: .28f, [CloudRow(y: -19, depth: 70, width: 66)], new(Pitch: 104, (x, land, i) => Peak(new(x, 47, 125), land, i + 2))),
        Layer(eye, lag: .14f, [], new(Pitch: 96, (x, _, i) => Craft(x, i))),
        Layer(eye, lag: 0, [CloudRow(y: -32, depth: 52, width: 60)]).With([.. Enumerable.Range(1 - SpareStands, LevelCount + 2 * SpareStands).Select(Stand)]),
        Layer(eye, lag: -.12f, [.. Modelling.Each(5, row => CloudRow(y: -45 - row * 15, depth: -6 - row * 2, width: 66 + row * 6))]));

    /// <summary>The rock under a level's marker, and under those that would come before the first and after the last.</summary>
    static SceneObject Stand(int level)
    {
        Vector2 stop = StopOf(level);
        var land = RegionAt(stop.X).Land;
        var top = new Vector3(stop.X, stop.Y - MarkerLift, level % 2 == 0 ? 30 : 18);
        bool hasFalls = level % 7 == 4 && land != Land.Desert, hasMill = level % 14 == 8;
        if (hasFalls)
            return Place(Falls(land), top, turn: 180, scale: .6f);

        // Every other time that the kinds of crag come round, they show their backs.
        int kinds = MapModels.Crags.Length;
        float turn = level / kinds % 2 * 180 + Modelling.Hash(level, 1, 1) * 25;
        var crag = Place(Rock(MapModels.Crags[(level + SpareStands) % kinds], land), top, turn);
        return hasMill ? new("Stand", crag, Place(Windmill(land), new(stop.X + 3, -23, 6), turn: 195)) : crag;
    }

    static SceneObject Falls(Land land)
    {
        const float Clearance = 14;
        MeshRenderer stream = Cascade.Water(Cascade.Stream, float.PositiveInfinity), fall = Cascade.Water(Cascade.Fall, float.PositiveInfinity);

        // Brought straight towards the camera, the fall is seen in the same place but clear of the ledges.
        var water = new SceneObject("Water", stream, fall, new scrollspring(stream)) { LocalPosition = Maths.Heading(0, -Tilt) * Clearance };
        return Rock(Cascade.Rock, land).With(water, new Waterfall());
    }

    static SceneObject Windmill(Land land) => Rock(MapModels.MillCrag, land).With(
        new MeshRenderer(Mill.Tower),
        new SceneObject("Sails", new MeshRenderer(Mill.Sails), new GameObjectRotator()) { LocalPosition = Mill.Hub });

    static SceneObject Peak(Vector3 summit, Land land, int index)
    {
        // A mesa is as broad at the top as a peak is halfway down, and would wall off the sky at full size.
        var (drop, scale) = land.Tableland < 1 ? (10, .72f) : (0, 1);
        summit += new Vector3(Modelling.Hash(index, 2, 1) * 16, Modelling.Hash(index, 2, 2) * 6 - drop, 0);
        return Place(Rock(MapModels.Peaks[index % MapModels.Peaks.Length], land), summit, turn: index * 67, scale);
    }

    static SceneObject Craft(float x, int index)
    {
        var at = new Vector3(x + Modelling.Hash(index, 3, 1) * 20, 43 + Modelling.Hash(index, 3, 2) * 2, 40);
        return index % 3 == 1
            ? Place(new("Flight", Landmarks.Airship(18)), at, turn: 82)
            : Place(Landmarks.Balloon(index / 2, radius: index % 3 == 0 ? 3.6f : 2.4f), at);
    }

    static SceneObject Rock(Landform form, Land land) => new("Rock", new MeshRenderer(form.In(land)));

    static SceneObject Place(SceneObject model, Vector3 at, float turn = 0, float scale = 1)
    {
        (model.LocalPosition, model.LocalScale) = (at, new(scale * UnitsPerMetre));
        model.LocalRotation = Maths.Euler(Tilt, 0, 0) * Maths.Euler(0, turn, 0);
        return model;
    }

    /// <param name="pitch">By default close enough to form a bank.</param>
    static Row<Cloud> CloudRow(float y, float depth, float width, float? pitch = null, float scatter = 3.5f) => new(pitch ?? width * .6f, (x, _, i) =>
    {
        float Chance(int which) => Modelling.Hash(i, (int)depth, which);
        return new(new(x + Chance(1) * scatter, y + Chance(2) * scatter, depth + Chance(3)), width * (1 + Chance(4) * .18f), (int)(Chance(5) * 40 + 40));
    });

    /// <param name="lag">The share of the camera's movement that the layer follows, which makes it seem further off.</param>
    static SceneObject Layer(SceneObject eye, float lag, Row<Cloud>[] clouds, Row<SceneObject>? things = null) => new("Layer",
    [
        new Parallax(eye, lag),
        new CloudLayer(CloudAtlas.Picture) { Clouds = [.. clouds.SelectMany(row => row.Lay(1 - lag))] },
        .. things?.Lay(1 - lag) ?? [],
    ]);

    /// <summary>Things at even steps along a layer, each made from its x, the land that is then in view, and its number.</summary>
    sealed record Row<T>(float Pitch, Func<float, Land, int, T> Make)
    {
        public T[] Lay(float pace) => Modelling.Each((int)((Length * pace + 2 * Apron) / Pitch), i =>
            Make(i * Pitch - Apron, RegionAt((i * Pitch - Apron) / pace).Land, i));
    }

    sealed class Parallax(SceneObject eye, float lag) : Component
    {
        protected override void OnStart() => OnLateUpdate();

        protected override void OnLateUpdate() => Object.LocalPosition = new(eye.Position.X * lag, 0, 0);
    }
}
