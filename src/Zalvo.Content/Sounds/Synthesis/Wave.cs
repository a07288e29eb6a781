namespace Zalvo.Content.Sounds.Synthesis;

/// <summary>The raw tone of a <see cref="Patch"/>.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
