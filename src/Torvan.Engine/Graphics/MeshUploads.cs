namespace Torvan.Engine.Graphics;

/// <summary>
/// The meshes of the running renderers, uploaded to be drawn. Their triangles are not kept in memory as well: a recipe runs
/// again when its mesh comes back.
/// </summary>
public sealed class MeshUploads<TUploaded>
{
    // Longer than a retry takes to rebuild its course.
    const int KeptFrames = 60;

    // So many new meshes at once are a scene that is loading, when a pause goes unnoticed.
    const int SceneLoad = 30;

    // A scene places some of its objects a frame or two after the rest: the race's surroundings wait for the finish line.
    const int LateFrames = 3;

    readonly Func<MeshData, TUploaded> upload;
    readonly Action giveBack;
    readonly GpuCache<Mesh, TUploaded> uploaded;
    readonly HashSet<Mesh> missing = [];
    int framesSinceLoad = LateFrames;

    /// <param name="upload">Makes what is drawn of the triangles.</param>
    /// <param name="free">Frees what <paramref name="upload"/> made.</param>
    /// <param name="giveBack">Runs at a scene load, between freeing the last scene's meshes and building the new ones.</param>
    public MeshUploads(Func<MeshData, TUploaded> upload, Action<TUploaded> free, Action giveBack)
    {
        (this.upload, this.giveBack) = (upload, giveBack);
        uploaded = new(KeptFrames, mesh => upload(mesh.Build()), free);
    }

    public TUploaded this[Mesh mesh] => uploaded[mesh];

    /// <summary>Runs the recipes of new meshes on all processors, rather than one by one as each comes into view.</summary>
    /// <returns>
    /// Whether a scene is loading, or its late objects came: so many new meshes leave garbage to hand back. At the load itself the
    /// last scene's meshes are freed at once, rather than kept beside the new ones.
    /// </returns>
    public bool Stock()
    {
        foreach (var renderer in MeshRenderer.All)
        {
            Want(renderer.Model.Fine);
            if (renderer.Model.Coarse is { } coarse)
                Want(coarse);
        }
        if (missing.Count == 0)
            return false;
        // The last race and the building of this scene leave garbage too, which would otherwise lie under the recipes' own.
        // Late objects belong to the load that has just freed and collected; doing so again before their build finds next to nothing.
        bool sceneLoads = missing.Count >= SceneLoad;
        if (sceneLoads && framesSinceLoad >= LateFrames)
        {
            uploaded.FreeUnused();
            giveBack();
        }
        if (sceneLoads)
            framesSinceLoad = 0;
        foreach (var (mesh, data) in missing.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(mesh => (mesh, mesh.Build())))
            uploaded[mesh] = upload(data);
        missing.Clear();
        return sceneLoads;
    }

    public void EndFrame()
    {
        uploaded.EndFrame();
        framesSinceLoad = Math.Min(framesSinceLoad + 1, LateFrames);
    }

    void Want(Mesh mesh)
    {
        if (!uploaded.Keep(mesh))
            missing.Add(mesh);
    }
}
