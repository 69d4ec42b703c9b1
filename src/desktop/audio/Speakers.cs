using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>The sound device. It pulls from the engine's mixer on a thread of its own; without a device the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32, Channels = 2;

    // The device's callback carries no context.
    private static AudioMixer? _mixer;
    private readonly AudioStream _stream;

    public Speakers()
    {
        QuietenLinuxSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device: the game plays in silence.");
            return;
        }

        _mixer = AudioMixer.Connect();
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public void Update() => _mixer?.Update();

    public void Dispose()
    {
        if (_mixer is null) return;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    // Left alone, it prints dozens of lines about every device that it tries and fails to open.
    private static void QuietenLinuxSoundLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint samples) => _mixer?.Mix(new Span<Vector2>(buffer, (int)samples));
}
