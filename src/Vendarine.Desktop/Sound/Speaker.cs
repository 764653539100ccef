using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vendarine.Desktop;

/// <summary>Plays a mixer through the system's default sound device, which asks for samples on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024 * AudioClip.Channels;

    // Longer than the device and the stream hold between them, so that what they still play on the return is silence.
    private const double QuietBeforeStopping = 0.25;

    private readonly SDL_AudioStream* m_Stream;
    private GCHandle<AudioMixer> m_Mixer;
    private bool m_IsPaused;
    private bool m_IsDeviceStopped = true; // as it opens

    private Speaker(AudioMixer mixer)
    {
        m_Mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        m_Stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(m_Mixer));
    }

    /// <summary>Null when there is no sound device: the game then plays in silence.</summary>
    public static Speaker? TryOpen(AudioMixer mixer)
    {
        QuietenAlsa();
        var speaker = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new Speaker(mixer) : null;
        if (speaker is null || speaker.m_Stream is null)
        {
            Log.Warning($"No sound device; playing in silence. {SDL_GetError()}");
            speaker?.Dispose();
            return null;
        }
        mixer.HasOutput = true;
        speaker.SetPaused(false);
        return speaker;
    }

    /// <summary>
    /// A pause lets the mixer fade out what plays first, and stops the device only in <see cref="StopWhenQuiet"/>: a
    /// device stopped at once would hold the sound it had, and play it on the return.
    /// </summary>
    public void SetPaused(bool isPaused)
    {
        m_IsPaused = isPaused;
        if (!isPaused && m_IsDeviceStopped)
        {
            m_IsDeviceStopped = false;
            SDL_ResumeAudioStreamDevice(m_Stream);
        }
    }

    /// <summary>Called now and then in a pause, to stop the device once what it holds is silence.</summary>
    public void StopWhenQuiet()
    {
        if (m_IsPaused && !m_IsDeviceStopped && m_Mixer.Target.QuietSeconds >= QuietBeforeStopping)
            m_IsDeviceStopped = SDL_PauseAudioStreamDevice(m_Stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_Stream);
        m_Mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = sizeof(float) * AudioClip.Channels;
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = (bytesWanted + FrameBytes - 1) / FrameBytes * AudioClip.Channels; left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    // On a Linux machine without a sound card, this library fills the console with its search for one.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
