using System.Runtime.InteropServices;

namespace Torvan.Desktop.Rendering;

/// <summary>Holds the meshes of the running renderers on the graphics side, and hands back to the system what they leave.</summary>
sealed unsafe class MeshStore
{
    // Blocks of this size and above get a mapping of their own from the C library; the other is the number of that option.
    const int MappedBlock = 128 << 10, SetMappedBlock = -3;

    readonly MeshUploads<GpuMesh> uploaded;

    // The C library keeps what the driver frees for later, and the buffers of one course after another would stay resident.
    readonly delegate* unmanaged[Cdecl]<nuint, int> trimNativeHeap = (delegate* unmanaged[Cdecl]<nuint, int>)CLibrary("malloc_trim");

    public MeshStore()
    {
        uploaded = new(data => new(data), mesh => mesh.Dispose(), GiveBack);
        // Left to itself, the C library raises the size from which it maps a block whenever such a block is freed. The driver's
        // buffers of a course then lie in the heap among small blocks that outlive them, and it grows with every course raced.
        // Mapped alone, a buffer goes back to the system whole as soon as it is freed.
        if (CLibrary("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(SetMappedBlock, MappedBlock);
    }

    public GpuMesh this[Mesh mesh] => uploaded[mesh];

    /// <inheritdoc cref="MeshUploads{TUploaded}.Stock"/>
    public bool Stock() => uploaded.Stock();

    public void EndFrame() => uploaded.EndFrame();

    /// <summary>Hands back to the system what the collector and the driver have freed.</summary>
    public void GiveBack()
    {
        // A race allocates too little to ever have the recipes' tens of megabytes collected.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (trimNativeHeap != null)
            trimNativeHeap(0);
    }

    static nint CLibrary(string function) => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
        && NativeLibrary.TryGetExport(libc, function, out nint address) ? address : 0;
}
