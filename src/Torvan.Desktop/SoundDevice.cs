using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvan.Desktop;

/// <summary>Feeds the mixer to the speakers. Without a device the game plays on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly AudioStream stream;

    public SoundDevice()
    {
        if (OperatingSystem.IsLinux())
            SilenceAlsa();
        Raylib.InitAudioDevice();
        Mixer.HasDevice = Raylib.IsAudioDeviceReady();
        if (!Mixer.HasDevice)
        {
            Log.Info("There is no sound device.");
            return;
        }
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, 32, 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        if (!Mixer.HasDevice)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>ALSA prints a dozen lines for a missing card unless it is given a handler of ours.</summary>
    static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));
}
