using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zalvo.Desktop.Sound;

/// <summary>The default sound device, which pulls its samples from a mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int k_BlockSamples = 4096;

    private readonly SDL_AudioStream* m_Stream;
    private GCHandle m_Mixer;
    private bool m_IsPaused = true;

    private SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        m_Stream = stream;
        m_Mixer = mixer;
    }

    /// <returns>Null when there is no device: the game is then silent.</returns>
    public static SoundDevice? Open(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is not null)
            return new SoundDevice(stream, handle);

        Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        handle.Free();
        return null;
    }

    /// <summary>It starts out paused.</summary>
    public void SetPaused(bool paused)
    {
        if (paused != m_IsPaused)
            _ = paused ? SDL_PauseAudioStreamDevice(m_Stream) : SDL_ResumeAudioStreamDevice(m_Stream);
        m_IsPaused = paused;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_Stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_Mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[k_BlockSamples];
        for (var samples = bytesWanted / (2 * sizeof(float)) * 2; samples > 0; samples -= k_BlockSamples)
        {
            var count = Math.Min(samples, k_BlockSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
