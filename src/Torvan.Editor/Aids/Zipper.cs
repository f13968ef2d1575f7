/*
 * Packs Levels/Level1.xml into s.zip when the component starts and reports both sizes. Decompress
 * goes the other way through the same Convert, and needs the packed file to exist.
 */
namespace Torvan.Editor.Aids;

/// <summary>Compresses one level file when it starts, to see how small a level gets.</summary>
public sealed class Zipper : Component
{
    const string levelFolder = "Levels", baseFileName = "Level", extension = ".xml", Packed = "s.zip", Unpacked = "s.xml";

    [Dormant("Turns the packed level back into its text, to check it by eye; nothing runs it.")]
    public static void Decompress() => Convert(Packed, Unpacked, Gzip.Unpack);

    protected override void OnStart() => Convert($"{levelFolder}/{baseFileName}1{extension}", Packed, Gzip.Pack);

    static void Convert(string from, string to, Func<byte[], byte[]> convert)
    {
        try
        {
            // Reading and converting both finish before the write begins, so a failure in either
            // leaves the target file as it was.
            byte[] before = ToolFiles.ReadBytes(ToolFiles.FullPath(from)), after = convert(before);
            SafeFile.Write(ToolFiles.FullPath(to), after);
            Notices.Say($"{from}: {before.Length} bytes. {to}: {after.Length} bytes.");
        }
        catch (Exception exception) when (ToolFiles.IsFailure(exception))
        {
            Log.Error($"{to} could not be made: {exception.Message}");
        }
    }
}
