using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrapPress.Desktop;

/// <summary>Plays the engine's mix, which the device fetches on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);

    private AudioDevice()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null, with a line in the log, where there is no device: the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new AudioDevice();
        }

        EngineLog.Warning("There is no audio device, so the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => AudioMixer.Mix(new Span<float>(samples, (int)count));
}
