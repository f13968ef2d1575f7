/*
 * Stores a ghost run as an NRBF record and reads it back, from the data folder or from the game's
 * resources. Both sources use the same name and go through Read, which fetches and parses the
 * bytes in one try block and turns the expected failures into a warning and null. Pack and Unpack
 * translate a sample to and from one flat float array and have to agree on its order. Numbers are
 * checked on the way in, and one bad sample rejects the whole run.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Torvan.Game.Race.Ghosts;

/// <summary>The ghost file. A ghost is never worth an interruption: whatever goes wrong is a warning, and there is no ghost.</summary>
public static class GhostCarTools
{
    /// <summary>Ten minutes of physics steps.</summary>
    public const int MaxSamples = 36_000;

    /// <summary>
    /// Made up of 3 + 4 + 3 + 3 + 1 + 1 floats, which fill 60 of the 89 bytes counted below, so a
    /// change here alters that figure too.
    /// </summary>
    const int PackLength = 15;

    /// <summary>
    /// A sample takes 89 bytes: its reference in the list, its record, and its numbers with theirs. A file larger than the
    /// longest run with room to spare for the rest was not written by the game.
    /// </summary>
    const int MaxBytes = MaxSamples * 89 + (64 << 10);

    static readonly NrbfType Run = new("GhostCar.GhostCarTools+GhostInfoSerializable"), Sample = new("GhostCar.GhostCarTools+GhostTransformSerializable");

    public static string PathOf(int levelId) => Path.Combine(Runtime.Host.DataFolder, NameOf(levelId));

    public static void SerializeGhost(string path, GhostInfo run)
    {
        try
        {
            SafeFile.Write(path, NrbfWriter.Write(Run.With(
                ("carName", run.carName), ("isFirst", run.isFirst), ("isEnabled", run.isEnabled), ("isFailed", run.isFailed),
                ("distance", run.distance), ("elapsedTime", run.elapsedTime), ("ghostTransform", Sample.List(run.ghostTransform.Select(Pack))))));
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Warning($"The ghost could not be stored: {exception.Message}");
        }
    }

    public static GhostInfo? DeserializeGhost(string path) => Read(() => RegularFile.Read(path, MaxBytes));

    public static GhostInfo? DeserializeFromResources(int LevelId) => Read(() => Resources.Bytes(NameOf(LevelId)));

    static string NameOf(int levelId) => $"ghost{levelId}";

    static GhostInfo? Read(Func<byte[]?> source)
    {
        try
        {
            // The source is called inside the try, so that a failure to fetch the data is caught
            // as well; no bytes at all give null without a warning.
            return source() is { } bytes ? NrbfReader.Read(bytes, Run, DeserializeInner) : null;
        }
        catch (Exception exception) when (exception is SerializationException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"The ghost could not be read: {exception.Message}");
            return null;
        }
    }

    static GhostInfo DeserializeInner(ClassRecord run) => new(
        run.GetString("carName") ?? "",
        [.. run.GetList("ghostTransform", Sample, MaxSamples).Select(Unpack)])
    {
        isFirst = run.GetBoolean("isFirst"),
        isEnabled = run.GetBoolean("isEnabled"),
        isFailed = run.GetBoolean("isFailed"),
        distance = Finite(run.GetSingle("distance")),
        elapsedTime = Finite(run.GetSingle("elapsedTime")),
    };

    static NrbfObject Pack(GhostTransform sample)
    {
        var (p, r, v, av, i, s) = sample;
        return Sample.With(("transformPack", new[] { p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W, v.X, v.Y, v.Z, av.X, av.Y, av.Z, i, s }));
    }

    /// <summary>
    /// A rotation passes if its length is less than .1 away from 1, and is kept as read; four
    /// zeros, of length 0, are refused.
    /// </summary>
    static GhostTransform Unpack(ClassRecord sample)
    {
        float[] n = Array.ConvertAll(sample.GetFloats("transformPack", PackLength), Finite);
        var rotation = new Quaternion(n[3], n[4], n[5], n[6]);
        return MathF.Abs(rotation.Length() - 1) < .1f
            ? new(new(n[0], n[1], n[2]), rotation, new(n[7], n[8], n[9]), new(n[10], n[11], n[12]), n[13], n[14])
            : throw new SerializationException("A rotation is not one.");
    }

    /// <summary>
    /// Comparisons with NaN are false, so in GhostInfo.Replacing a stored finish with such a time
    /// could not be beaten by a faster one.
    /// </summary>
    static float Finite(float number) => float.IsFinite(number) ? number : throw new SerializationException("A number is not finite.");
}
