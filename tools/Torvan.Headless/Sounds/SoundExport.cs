/*
 * Finds the sound clips by reflection over the assembly that holds Synth, and writes samples as a
 * WAV file. AllClips is lazy, so the property getters run anew on each enumeration.
 */
using System.Reflection;
using Torvan.Art.Sounds;

namespace Torvan.Headless.Sounds;

public static class SoundExport
{
    /// <summary>Every clip that the art holds, named after its class and property.</summary>
    public static IEnumerable<(string Name, SoundClip Clip)> AllClips =>
        from type in typeof(Synth).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(SoundClip)
        select ($"{type.Name}.{property.Name}", (SoundClip)property.GetValue(null)!);

    /// <summary>16-bit mono PCM.</summary>
    public static void Write(string path, float[] samples)
    {
        var bytes = new MemoryStream();
        using var wav = new BinaryWriter(bytes);
        wav.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header and two per sample, so 3 samples give 42
        // in a file of 50.
        wav.Write(36 + samples.Length * 2);
        wav.Write("WAVEfmt "u8);
        wav.Write([16, 0, 0, 0, 1, 0, 1, 0]);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * 2);
        wav.Write([2, 0, 16, 0, .. "data"u8]);
        wav.Write(samples.Length * 2);
        // Clamping keeps louder samples from wrapping round in the cast: 1.5 becomes 32767, and -1
        // becomes -32767.
        foreach (float sample in samples)
            wav.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        SafeFile.Write(path, bytes.ToArray());
        Console.WriteLine(path);
    }
}
