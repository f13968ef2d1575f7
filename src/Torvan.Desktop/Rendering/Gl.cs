/*
 * Binds a handful of OpenGL functions and constants directly, for the rendering classes to use
 * beside raylib's Rlgl. The static constructor maps the made-up library name to each system's real
 * one before the first call goes out. The functions act on the calling thread's current context,
 * so a window must be open first. CreateTexture is the one helper built on top of them.
 */
using System.Runtime.InteropServices;

namespace Torvan.Desktop.Rendering;

/// <summary>The few OpenGL calls that raylib does not wrap. All are of version 1.1, which every system's library exports.</summary>
static unsafe class Gl
{
    public const int Float = 0x1406, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Triangles = 4;
    /// <summary>
    /// Clear bits can be combined: 0x500 is depth, 0x100, together with stencil, 0x400.
    /// </summary>
    public const int ColourBit = 0x4000, DepthAndStencilBits = 0x500, Clockwise = 0x900, LessOrEqual = 0x203, PolygonOffsetFill = 0x8037;
    /// <summary>
    /// Rgba and Depth describe the pixels handed in; Rgba8, Depth16 and Depth32F say how the
    /// texture stores them.
    /// </summary>
    public const int Texture2D = 0xDE1, Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth32F = 0x8CAC;
    /// <summary>
    /// CompareMode set to CompareToReference makes a lookup in a depth texture return the result of
    /// a comparison instead of the depth.
    /// </summary>
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, CompareMode = 0x884C;
    public const int Linear = 0x2601, LinearMipmapNearest = 0x2701, ClampToEdge = 0x812F, Repeat = 0x2901, CompareToReference = 0x884E;

    const string Library = "OpenGL";

    /// <summary>
    /// The resolver serves the whole assembly, and .NET accepts just one for each. Returning 0 for
    /// other names, such as kernel32, leaves them to the normal search.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) => name != Library ? 0 : NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"));

    [DllImport(Library)] public static extern void glFlush();
    [DllImport(Library)] public static extern void glFinish();
    [DllImport(Library)] public static extern void glClear(int mask);
    [DllImport(Library)] public static extern void glClearColor(float red, float green, float blue, float alpha);
    [DllImport(Library)] public static extern void glFrontFace(int winding);
    [DllImport(Library)] public static extern void glDrawBuffer(int buffer);
    /// <summary>
    /// With an index buffer bound, offset counts bytes into that buffer and is no memory address.
    /// </summary>
    [DllImport(Library)] public static extern void glDrawElements(int mode, int count, int type, nint offset);
    [DllImport(Library)] public static extern void glGenTextures(int count, out uint id);
    [DllImport(Library)] public static extern void glBindTexture(int target, uint id);
    [DllImport(Library)] public static extern void glTexParameteri(int target, int name, int value);
    [DllImport(Library)] public static extern void glTexImage2D(int target, int level, int format, int width, int height, int border, int layout, int type, void* data);
    [DllImport(Library)] public static extern void glReadPixels(int x, int y, int width, int height, int layout, int type, void* data);

    /// <summary>Makes a filtered texture and leaves it bound to the active unit.</summary>
    public static uint CreateTexture(int width, int height, int format, void* pixels = null, int wrap = ClampToEdge)
    {
        // Any format but Rgba8 is taken for depth, so a new colour format needs a change here.
        bool isDepth = format != Rgba8;
        glGenTextures(1, out uint id);
        glBindTexture(Texture2D, id);
        // Colour pixels are four bytes each, without gaps between rows. Null reserves the storage
        // and leaves its content undefined, for a texture that is to be rendered into.
        glTexImage2D(Texture2D, 0, format, width, height, 0, isDepth ? Depth : Rgba, isDepth ? Float : UnsignedByte, pixels);
        // OpenGL's default minifying filter expects mipmaps; with this single level the texture
        // would be incomplete and could not be sampled.
        glTexParameteri(Texture2D, MinFilter, Linear);
        glTexParameteri(Texture2D, MagFilter, Linear);
        glTexParameteri(Texture2D, WrapS, wrap);
        glTexParameteri(Texture2D, WrapT, wrap);
        return id;
    }
}
