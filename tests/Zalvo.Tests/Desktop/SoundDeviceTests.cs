using System.Runtime.InteropServices;
using Zalvo.Content.Sounds;
using Zalvo.Desktop.Sound;
using static SDL.SDL3;

namespace Zalvo.Tests.Desktop;

/// <summary>The sound device, with SDL's disk driver for a sound card: the file holds what a player would hear, up to the
/// moment the device is let go.</summary>
public sealed class SoundDeviceTests : IDisposable
{
    private const int k_FrameBytes = 2 * sizeof(float);

    private readonly string m_Output = Path.GetTempFileName();
    private readonly Mixer m_Mixer = new(TimeProvider.System);

    public SoundDeviceTests()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk"u8);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, m_Output);

        // The disk driver announces itself as an error, which would read as a fault in the suite's output.
        SDL_SetHint(SDL_HINT_LOGGING, "*=quiet"u8);
        m_Mixer.PlayMusic(Songs.HappyDay.Track, Songs.HappyDay.Tension, fadeSeconds: 0f);
        Songs.HappyDay.Track.WaitForSamples();
        Songs.HappyDay.Tension.WaitForSamples();
    }

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        SDL_ResetHint(SDL_HINT_LOGGING);
        File.Delete(m_Output);
    }

    [Fact]
    public void AMinimiseFadesTheMusicOutAndARestoreFadesItBackIn()
    {
        using var device = SoundDevice.Open(m_Mixer);
        Assert.NotNull(device);
        var playing = Heard(after: 0, seconds: 0.5f);

        device.SetPaused(true);
        var paused = Heard(after: 0, seconds: 0f);
        device.SetPaused(false);
        var resumed = Heard(after: paused.Length, seconds: 0.1f);

        var musicsOwnStep = Steps(playing).Max();
        Assert.InRange(paused[^(Mixer.SampleRate / 100 * 2)..].Max(Math.Abs), 0f, 0.001f);
        Assert.InRange(Steps(paused[playing.Length..]).Max(), 0f, musicsOwnStep);
        Assert.InRange(resumed[..40].Max(Math.Abs), 0f, 0.01f);
        Assert.InRange(Steps(resumed).Max(), 0f, musicsOwnStep);
    }

    private static IEnumerable<float> Steps(float[] samples) =>
        Enumerable.Range(0, samples.Length - 2).Select(i => Math.Abs(samples[i + 2] - samples[i]));

    /// <summary>Waits until the device has written so much after the first <paramref name="after"/> samples, and reads them. A device
    /// taken again may start its file anew.</summary>
    private float[] Heard(int after, float seconds)
    {
        var bytes = (long)(seconds * Mixer.SampleRate) * k_FrameBytes;
        long Length() => new FileInfo(m_Output).Length;
        var before = after * sizeof(float);
        Assert.True(SpinWait.SpinUntil(() => Length() >= before + bytes || Length() < before, TimeSpan.FromSeconds(10)));
        if (Length() < before)
        {
            after = 0;
            Assert.True(SpinWait.SpinUntil(() => Length() >= bytes, TimeSpan.FromSeconds(10)));
        }

        using var file = new FileStream(m_Output, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var samples = new float[(file.Length / k_FrameBytes * 2) - after];
        file.Position = after * sizeof(float);
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
