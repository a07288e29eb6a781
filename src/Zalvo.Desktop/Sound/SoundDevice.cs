using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zalvo.Desktop.Sound;

/// <summary>The default sound device, which pulls its samples from a mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int k_BlockSamples = 4096;

    // A device that stops taking samples is let go all the same.
    private static readonly TimeSpan k_LongestHush = TimeSpan.FromSeconds(0.25);

    private SDL_AudioStream* m_Stream;
    private GCHandle m_Mixer;
    private bool m_IsPaused;

    private SoundDevice(Mixer mixer) => m_Mixer = GCHandle.Alloc(mixer);

    /// <returns>Null when there is no device: the game is then silent.</returns>
    public static SoundDevice? Open(Mixer mixer)
    {
        var device = new SoundDevice(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && device.TryPlay())
            return device;

        Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    /// <summary>A pause lets go of the device, which would otherwise be fed silence by a thread that never rests.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == m_IsPaused)
            return;

        m_IsPaused = paused;
        Mixer.Hush(paused);
        if (paused)
            Close();
        else if (!TryPlay())
            Log.Info($"The sound device is gone: {SDL_GetError()}");
    }

    public void Dispose()
    {
        SetPaused(true);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_Mixer.Free();
    }

    private bool TryPlay()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(m_Mixer));
        return m_Stream is not null && SDL_ResumeAudioStreamDevice(m_Stream);
    }

    private Mixer Mixer => (Mixer)m_Mixer.Target!;

    /// <summary>Lets the sound fade out before the device goes, as it would otherwise stop with a click.</summary>
    private void Close()
    {
        if (m_Stream is not null)
            SpinWait.SpinUntil(() => Mixer.IsHushed, k_LongestHush);
        SDL_DestroyAudioStream(m_Stream);
        m_Stream = null;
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
