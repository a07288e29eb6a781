using System.Runtime.InteropServices;

namespace Zalvo.Content.Sounds.Synthesis;

/// <summary>An instrument: an oscillator through a filter and an envelope. Times are in seconds, frequencies in hertz.</summary>
internal sealed record Patch(Wave Wave)
{
    private const float k_Step = 1f / Mixer.SampleRate;
    private const float k_VibratoRate = 5.5f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time constant of the fall to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.06f;

    /// <summary>A second oscillator this share above the first, and the first as far below, spread left and right.</summary>
    public float Detune { get; init; }

    /// <summary>The note starts at this multiple of its pitch and glides home.</summary>
    public (float From, float Seconds) Glide { get; init; } = (1f, 1f);

    public float Vibrato { get; init; }

    /// <summary>Phase modulation by a sine at a multiple of the pitch, which dies away: the strike of a bell.</summary>
    public (float Ratio, float Depth, float Seconds) Strike { get; init; } = (1f, 0f, 1f);

    /// <summary>The low-pass cutoff moves from one frequency to the other.</summary>
    public (float From, float To, float Seconds) Cutoff { get; init; } = (9000f, 9000f, 1f);

    public float HighPass { get; init; } = 25f;

    /// <summary>Renders a note that is held for so long, with its release, in place of what the list holds.</summary>
    public void Render(float frequency, float hold, List<Vector2> sound)
    {
        CollectionsMarshal.SetCount(sound, (int)((hold + Release) * Mixer.SampleRate));
        var frames = CollectionsMarshal.AsSpan(sound);
        var noise = Rng.Separate((int)frequency);
        var phases = new Vector2(0f, Detune > 0f ? 0.37f : 0f);
        var (strikePhase, low, lower, rumble) = (0f, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var (glide, strike, sweep, decay) = (new Fall(Glide.Seconds), new Fall(Strike.Seconds), new Fall(Cutoff.Seconds), new Fall(Decay));

        for (var i = 0; i < frames.Length; i++)
        {
            var time = i * k_Step;
            var step = frequency * k_Step * float.Lerp(1f, Glide.From, glide.Next());
            if (Vibrato > 0f)
                step *= 1f + (Vibrato * Math.Min(time * 4f, 1f) * MathF.Sin(MathF.Tau * k_VibratoRate * time));

            phases += step * new Vector2(1f - Detune, 1f + Detune);
            phases = new Vector2(Maths.Repeat(phases.X, 1f), Maths.Repeat(phases.Y, 1f));
            strikePhase = Maths.Repeat(strikePhase + (step * Strike.Ratio), 1f);
            var bend = Strike.Depth > 0f ? Strike.Depth * strike.Next() * MathF.Sin(MathF.Tau * strikePhase) : 0f;
            var left = Tone(phases.X, step, bend, noise);
            var right = Detune > 0f ? Tone(phases.Y, step, bend, noise) : left;

            var openness = Share(float.Lerp(Cutoff.To, Cutoff.From, sweep.Next()));
            low += (new Vector2(float.Lerp(left, right, 0.25f), float.Lerp(right, left, 0.25f)) - low) * openness;
            lower += (low - lower) * openness;
            rumble += (lower - rumble) * Share(HighPass);

            var fadeOut = Maths.Clamp01((hold + Release - time) / Release);
            frames[i] = (lower - rumble) * Math.Min(time / Attack, 1f) * float.Lerp(Sustain, 1f, decay.Next()) * fadeOut * fadeOut;
        }
    }

    /// <summary>The coefficient of a one-pole filter.</summary>
    private static float Share(float cutoff) => cutoff / (cutoff + (Mixer.SampleRate / MathF.Tau));

    /// <summary>A saw whose jump is rounded off over one sample each side, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var nearness = Math.Max(1f - (Math.Min(phase, 1f - phase) / step), 0f);
        return (2f * phase) - 1f + MathF.CopySign(nearness * nearness, 0.5f - phase);
    }

    private float Tone(float phase, float step, float bend, Random noise) => Wave switch
    {
        Wave.Sine => MathF.Sin((MathF.Tau * phase) + bend),
        Wave.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        Wave.Saw => Saw(phase, step),
        Wave.Square => 0.7f * (Saw(phase, step) - Saw(Maths.Repeat(phase + 0.5f, 1f), step)),
        _ => noise.Range(-1f, 1f),
    };

    /// <summary>Falls from 1 towards 0 with a time constant, by one multiplication a sample.</summary>
    private struct Fall(float seconds)
    {
        // Below this the numbers would turn subnormal, which is slow.
        private const float k_Floor = 1e-9f;

        private readonly float m_Factor = MathF.Exp(-k_Step / seconds);
        private float m_Value = 1f;

        public float Next() => m_Value = Math.Max(m_Value * m_Factor, k_Floor);
    }
}
