using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumarra.Desktop;

/// <summary>Plays the engine mixer's stream. Without a device the game goes on in silence.</summary>
internal sealed class SoundDevice : IDisposable
{
    private const int Channels = 2;

    private readonly AudioStream? stream;

    public unsafe SoundDevice()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device: the game is silent");
            return;
        }

        Audio.RendersClips = true;
        stream = Raylib.LoadAudioStream(Audio.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is { } playing)
        {
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
        }
    }

    // On a machine without sound, ALSA would fill the terminal with a page of complaints.
    private static unsafe void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        try
        {
            Audio.Mix(samples);
        }
        catch (Exception exception)
        {
            // It must not escape into the device's thread, which would end the process.
            samples.Clear();
            Log.Exception(exception);
        }
    }
}
