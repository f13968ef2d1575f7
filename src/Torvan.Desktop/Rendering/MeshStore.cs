using System.Runtime.InteropServices;

namespace Torvan.Desktop.Rendering;

/// <summary>
/// Holds the meshes of the running renderers on the graphics side. Their triangles are not kept in memory as well:
/// a recipe runs again when its mesh comes back.
/// </summary>
sealed unsafe class MeshStore
{
    // Longer than a retry takes to rebuild its course.
    const int KeptFrames = 60;

    // So many new meshes at once are a scene that is loading, when a pause goes unnoticed.
    const int SceneLoad = 30;

    // A scene places some of its objects a frame or two after the rest: the race's surroundings wait for the finish line.
    const int LateFrames = 3;

    // Blocks of this size and above get a mapping of their own from the C library; the other is the number of that option.
    const int MappedBlock = 128 << 10, SetMappedBlock = -3;

    readonly GpuCache<Mesh, GpuMesh> uploaded = new(KeptFrames, mesh => new(mesh.Build()), mesh => mesh.Dispose());
    readonly HashSet<Mesh> missing = [];
    int framesSinceLoad = LateFrames;

    // The C library keeps what the driver frees for later, and the buffers of one course after another would stay resident.
    readonly delegate* unmanaged[Cdecl]<nuint, int> trimNativeHeap = (delegate* unmanaged[Cdecl]<nuint, int>)CLibrary("malloc_trim");

    public MeshStore()
    {
        // Left to itself, the C library raises the size from which it maps a block whenever such a block is freed. The driver's
        // buffers of a course then lie in the heap among small blocks that outlive them, and it grows with every course raced.
        // Mapped alone, a buffer goes back to the system whole as soon as it is freed.
        if (CLibrary("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(SetMappedBlock, MappedBlock);
    }

    public GpuMesh this[Mesh mesh] => uploaded[mesh];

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
            GiveBack();
        }
        if (sceneLoads)
            framesSinceLoad = 0;
        foreach (var (mesh, data) in missing.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(mesh => (mesh, mesh.Build())))
            uploaded[mesh] = new(data);
        missing.Clear();
        return sceneLoads;
    }

    public void EndFrame()
    {
        uploaded.EndFrame();
        framesSinceLoad = Math.Min(framesSinceLoad + 1, LateFrames);
    }

    /// <summary>Hands back to the system what the collector and the driver have freed.</summary>
    public void GiveBack()
    {
        // A race allocates too little to ever have the recipes' tens of megabytes collected.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (trimNativeHeap != null)
            trimNativeHeap(0);
    }

    void Want(Mesh mesh)
    {
        if (!uploaded.Keep(mesh))
            missing.Add(mesh);
    }

    static nint CLibrary(string function) => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
        && NativeLibrary.TryGetExport(libc, function, out nint address) ? address : 0;
}
