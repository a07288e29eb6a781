/*
 * Defines the patches that songs and effects choose from. They are shared, so a change to one is
 * heard wherever it is played; Song, for instance, uses Pad, Bell, Keys and Marimba whatever lead
 * it was given. Several are built from another using "with" and follow it in all they don't set
 * themselves. Such a patch has to stand below the one it copies, because static fields are set in
 * written order.
 */
using Zalvo.Content.Sounds.Synthesis;

namespace Zalvo.Content.Sounds;

/// <summary>The band that plays both the music and the effects.</summary>
internal static class Instruments
{
    /// <summary>
    /// Song's Beat plays this, Clap, Hat and Cymbal at one fixed pitch, whereas Tom is given the
    /// pitch of a note.
    /// </summary>
    public static readonly Patch Kick = new(Wave.Sine) { Attack = 0.001f, Decay = 0.09f, Glide = (3.6f, 0.022f) };
    public static readonly Patch Tom = new(Wave.Sine) { Decay = 0.13f, Glide = (1.7f, 0.05f) };
    public static readonly Patch Clap = new(Wave.Noise) { Attack = 0.002f, Decay = 0.055f, Cutoff = (9000, 3000, 0.06f), HighPass = 1100 };
    public static readonly Patch Hat = new(Wave.Noise) { Attack = 0.001f, Decay = 0.02f, Cutoff = (18000, 18000, 1), HighPass = 11000 };
    /// <summary>
    /// Keeps the noise, attack and cutoff of Hat, so retuning those changes the cymbal too.
    /// </summary>
    public static readonly Patch Cymbal = Hat with { Decay = 0.45f, Release = 0.4f, HighPass = 7000, Detune = 0.01f };

    public static readonly Patch RoundBass = new(Wave.Saw) { Decay = 0.25f, Sustain = 0.6f, Release = 0.03f, Cutoff = (1300, 330, 0.07f) };
    /// <summary>
    /// Takes its decay, sustain and release from RoundBass.
    /// </summary>
    public static readonly Patch GrowlBass = RoundBass with { Detune = 0.005f, Cutoff = (2400, 600, 0.06f) };

    public static readonly Patch Pad =
        new(Wave.Saw) { Attack = 0.2f, Sustain = 1, Release = 0.3f, Detune = 0.004f, Cutoff = (1100, 1100, 1), HighPass = 180 };

    public static readonly Patch Keys = new(Wave.Sine) { Decay = 0.35f, Sustain = 0.15f, Detune = 0.001f, Strike = (1, 1.8f, 0.18f) };
    public static readonly Patch Pluck = new(Wave.Saw) { Decay = 0.13f, Detune = 0.002f, Cutoff = (5200, 700, 0.06f), HighPass = 150 };
    /// <summary>
    /// Keeps the saw wave and the high-pass of 150 from Pluck.
    /// </summary>
    public static readonly Patch Stab = Pluck with { Decay = 0.16f, Sustain = 0.35f, Detune = 0.006f, Cutoff = (6500, 1800, 0.1f) };

    public static readonly Patch Lead = new(Wave.Saw)
    {
        Attack = 0.008f,
        Sustain = 0.65f,
        Release = 0.09f,
        Detune = 0.004f,
        Vibrato = 0.004f,
        Cutoff = (5200, 2600, 0.15f),
    };

    public static readonly Patch Chip = new(Wave.Square) { Decay = 0.12f, Sustain = 0.45f, Vibrato = 0.004f, Cutoff = (4200, 2600, 0.1f) };
    public static readonly Patch Whistle = new(Wave.Sine) { Attack = 0.03f, Sustain = 0.8f, Vibrato = 0.009f, Glide = (0.94f, 0.03f) };
    /// <summary>
    /// Takes over the tune in the break of a song, in place of the song's own lead.
    /// </summary>
    public static readonly Patch Bell = new(Wave.Sine) { Decay = 0.26f, Release = 0.4f, Strike = (3, 1.1f, 0.14f) };
    public static readonly Patch Marimba = new(Wave.Sine) { Decay = 0.09f, Release = 0.16f, Strike = (4, 1.2f, 0.018f) };

    public static readonly Patch Bubble = new(Wave.Sine) { Decay = 0.04f, Glide = (0.6f, 0.014f) };
    public static readonly Patch Droop = new(Wave.Triangle) { Decay = 0.07f, Glide = (1.35f, 0.03f), Cutoff = (2400, 2400, 1) };
    public static readonly Patch Chirp = new(Wave.Triangle) { Attack = 0.008f, Decay = 0.07f, Glide = (0.78f, 0.025f), Release = 0.03f };

    public static readonly Patch WhooshUp =
        new(Wave.Noise) { Attack = 0.12f, Decay = 0.2f, Release = 0.12f, Detune = 0.01f, Cutoff = (250, 5200, 0.3f), HighPass = 400 };

    public static readonly Patch WhooshDown = WhooshUp with { Attack = 0.04f, Cutoff = (3600, 250, 0.07f) };
    /// <summary>
    /// Keeps the decay, detune and high-pass of WhooshUp.
    /// </summary>
    public static readonly Patch Riser = WhooshUp with { Attack = 0.9f, Sustain = 1, Release = 0.3f, Cutoff = (300, 7000, 1.4f) };
    /// <summary>
    /// The end of a chain of three: sustain comes from Riser, decay and detune from WhooshUp.
    /// Phrase adds the release to an effect's length, so this one makes the tape at least 1.6
    /// seconds longer.
    /// </summary>
    public static readonly Patch Cheer = Riser with { Attack = 0.5f, Release = 1.6f, Cutoff = (900, 2200, 0.5f), HighPass = 600 };
}
