using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using AudioStream = Raylib_cs.AudioStream;

namespace Suds.Desktop.Sound;

/// <summary>Plays the current world through the machine's sound device, if it has one.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The library's callback carries no context, and a process has one sound device.
    private static readonly Mixer Mixer = new();

    private readonly SoundStage _stage = new(Mixer);
    private readonly AudioStream _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null on a machine without sound.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Update() => _stage.Update();

    public void SetPaused(bool paused)
    {
        if (paused)
            Raylib.PauseAudioStream(_stream);
        else
            Raylib.ResumeAudioStream(_stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames));

    // Without a sound card, Linux's sound library writes a screenful of complaints to the terminal.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
