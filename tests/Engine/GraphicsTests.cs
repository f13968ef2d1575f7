/*
 * Follows a store of mesh uploads across two changes of scene. Labelled empty meshes are put in
 * three scene objects, and a MeshUploads that deals in strings logs each build and each free, so
 * the lists show what a graphics device would have been asked to do. Frames drives the store:
 * Stock comes first in a frame, EndFrame closes it, and the result tells whether Stock took the
 * first frame for a load.
 */
namespace Torvan.Tests.Engine;

public class GraphicsTests
{
    readonly Dictionary<MeshData, string> names = [];

    [Fact]
    public void A_scene_load_frees_the_last_scenes_meshes_first_but_none_still_drawn_and_a_freed_one_is_built_again_when_asked()
    {
        // The single shared mesh is in both the garage and the race, so it is still drawn after
        // the switch and has to outlive it.
        Mesh[] garageOwn = Meshes("Garage", 40), raceOwn = Meshes("Race", 40), lateOwn = Meshes("Late", 30), shared = Meshes("Shared", 1);
        SceneObject garage = Scene("Garage", [.. garageOwn, .. shared]), race = Scene("Race", [.. raceOwn, .. shared]), late = Scene("Late", lateOwn);
        using var game = Stage.With(garage, race.Inactive(), late.Inactive());
        List<string> built = [], freed = [];
        List<(int Built, int Freed)> givenBack = [];
        // The last callback notes both counts when it runs: (41, 40) means 40 meshes were freed
        // while only the first scene's 40 + 1 had been built.
        var store = new MeshUploads<string>(data => Add(built, names[data]), freed.Add, () => givenBack.Add((built.Count, freed.Count)));

        Assert.True(Frames(store, 4));
        Assert.Equal(Names(garageOwn, shared), built.Order());

        (garage.Active, race.Active) = (false, true);
        Assert.True(Frames(store, 1));
        late.Active = true;
        Assert.True(Frames(store, 1));

        // The garage's meshes went before the race's were built, the shared one was neither freed nor built again, and the race's
        // late objects, which came a frame after it, freed nothing more.
        Assert.Equal([(0, 0), (41, 40)], givenBack);
        Assert.Equal(Names(garageOwn), freed.Order());
        Assert.Equal(Names(garageOwn, shared, raceOwn, lateOwn), built.Order());

        Assert.Equal("Garage0", store[garageOwn[0]]);
        // Asking for Garage0 built it again, but no active object draws it, so these 80 idle
        // frames are enough for it to be freed a second time.
        Frames(store, 80);
        Assert.Equal(2, built.Count(name => name == "Garage0"));
        Assert.Equal(Names(garageOwn, garageOwn[..1]), freed.Order());
    }

    Mesh[] Meshes(string scene, int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var triangles = new MeshData([], []);
        names[triangles] = $"{scene}{i}";
        return new Mesh(triangles);
    })];

    /// <summary>
    /// Sorted like the lists it is compared with, so the order of uploads does not matter but a
    /// double one still shows.
    /// </summary>
    IEnumerable<string> Names(params Mesh[][] meshes) => meshes.SelectMany(list => list).Select(mesh => names[mesh.Data]).Order();

    static SceneObject Scene(string name, Mesh[] meshes) =>
        new(name, [.. meshes.Select((mesh, i) => new SceneObject($"{name}{i}", new MeshRenderer(mesh)))]);

    static string Add(List<string> list, string name)
    {
        list.Add(name);
        return name;
    }

    /// <summary>Whether the first of these frames was taken for a scene load. The others find nothing new.</summary>
    static bool Frames(MeshUploads<string> store, int frames)
    {
        bool loads = store.Stock();
        store.EndFrame();
        for (int frame = 1; frame < frames; frame++)
        {
            Assert.False(store.Stock());
            store.EndFrame();
        }
        return loads;
    }
}
