namespace Zalvo.Engine.Audio;

/// <summary>Interleaved stereo samples at <see cref="Mixer.SampleRate"/>, rendered once, on a worker thread, when first wanted.</summary>
public sealed class SoundClip(string name, Func<short[]> render)
{
    private readonly Lazy<Task<short[]>> m_Samples = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>Starts the rendering if need be, and gives null until it is done.</summary>
    public short[]? SamplesIfReady => m_Samples.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public short[] WaitForSamples() => m_Samples.Value.Result;
}
