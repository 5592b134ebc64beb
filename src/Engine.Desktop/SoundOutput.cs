using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SizzleStreet.Engine.Desktop;

/// <summary>Streams a world's mix to the sound device. Without a device the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    /// <summary>The device's callback carries no state, and a process has one device.</summary>
    private static volatile Mixer? s_mixer;

    private readonly AudioStream? _stream;

    public SoundOutput()
    {
        HushSystemLibrary();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
            Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib.PlayAudioStream(stream);
            _stream = stream;
        }
    }

    public void Play(Mixer mixer)
    {
        if (_stream is not null && mixer != s_mixer)
        {
            mixer.Connect();
            s_mixer = mixer;
        }
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }

        s_mixer = null;
    }

    /// <summary>
    /// On Linux the sound library prints a page of complaints for every device that it does not find.
    /// </summary>
    private static void HushSystemLibrary()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        samples.Clear();
        s_mixer?.Read(samples);
    }
}
