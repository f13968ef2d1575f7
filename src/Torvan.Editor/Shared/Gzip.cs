/*
 * Compresses and decompresses whole byte arrays in memory.
 */
using System.IO.Compression;

namespace Torvan.Editor.Shared;

public static class Gzip
{
    public static byte[] Pack(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // Disposing the gzip stream writes its last block and trailer, so this must end before
        // ToArray, which still works on the closed memory stream.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] Unpack(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return plain.ToArray();
    }
}
