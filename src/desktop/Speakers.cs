using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wheelhouse.Desktop;

/// <summary>Plays the running world's sound. Without a sound card the game simply runs silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    public Speakers()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound card, so the game is silent.");
            return;
        }

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        Audio.Output = Mixer;
    }

    public void Dispose()
    {
        if (stream is { } playing)
        {
            Audio.Output = null;
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
        }
    }

    // On a Linux machine without a sound card, ALSA prints dozens of lines for each device that it fails to open.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    // The sound card's thread asks for samples, so a slow frame or a scene load never starves it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
