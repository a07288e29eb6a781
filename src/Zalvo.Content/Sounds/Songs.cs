/*
 * Holds the background music as data: tempos, chord rows, tunes in the step notation that Notation
 * reads, and instruments with patterns for the accompaniment. Nothing is played here; SoundProject
 * ties each song to its play and stop events and hands its Track and Tension to the mixer. Verses
 * and choruses alike run to eight bars of eight steps with eight chords, and the accompaniment
 * patterns are sixteen characters long, so an edit should keep those lengths.
 */
using static Zalvo.Content.Sounds.Instruments;

namespace Zalvo.Content.Sounds;

/// <summary>The five tracks. The dances are keyed to their tempos.</summary>
internal static class Songs
{
    /// <summary>
    /// Bar marks are dropped when Notation splits a tune, so they check nothing: a step left out of
    /// the first bar would pull the other seven bars one step early.
    /// </summary>
    public static readonly Song HappyDay = new("happyday", 120)
    {
        Verse = ("C G Am F C G F G", """
            E5 - G5 - E5 D5 C5 - | D5 - - B4 D5 - G5 - | E5 - C5 - A4 - C5 D5 | C5 - - - . A4 C5 D5
            E5 - G5 - A5 G5 E5 - | D5 - - E5 D5 - B4 - | A4 - C5 - F5 - E5 C5 | D5 - - - . G4 A4 B4
            """),
        Chorus = ("F G Em Am F G C C", """
            A5 - A5 G5 - F5 - A5 | G5 - - D5 - - G5 - | G5 - G5 E5 - D5 - E5 | C5 - - - . C5 D5 E5
            F5 - E5 F5 - A5 - C6 | B5 - A5 G5 - D5 E5 D5 | C5 - - - E5 - G5 - | C5 - - - . . . .
            """),
        Lead = (Keys, 0.33f),
        Bass = (RoundBass, "1--1..1-.18.5-1."),
        Chords = (Pluck, "..x-..x-..x-.xx-"),
        Drums = ("x-..x-..x-..x-..", "....x-......x-..", "o.x.o.x.o.x.o.xo"),
    };

    /// <summary>
    /// The dots are rests, not holds: in "A4 . A4 C5" the first A4 lasts one step and the second
    /// starts on step 2, counting from 0.
    /// </summary>
    public static readonly Song BeepClap = new("beepclap", 128)
    {
        Verse = ("Am F C G Am F C G", """
            A4 . A4 C5 . E5 . D5 | C5 . A4 . C5 D5 C5 . | G4 . G4 C5 . E5 . G5 | D5 - - . B4 C5 D5 .
            A4 . A4 C5 . E5 . A5 | A5 G5 F5 . C5 . A4 . | G5 . E5 . C5 D5 E5 . | D5 - B4 - G4 - . .
            """),
        Chorus = ("F G Am C F G Am G", """
            C5 F5 A5 - A5 . G5 F5 | G5 - D5 . G5 A5 B5 . | C6 - B5 A5 - E5 - A5 | G5 - - . E5 D5 C5 .
            C5 F5 A5 - A5 . G5 A5 | B5 - G5 . D5 . B5 . | A5 - - E5 A5 B5 C6 . | B5 - G5 - D5 - . .
            """),
        Lead = (Chip, 0.3f),
        Bass = (RoundBass, "1.8.1.8.1.8.1.85"),
        Chords = (Keys, "x-.x-.x-...x-.x."),
        Drums = ("x-..x-..x-..x-..", "....x-....o.x-.o", "..x...x...x...xx"),
    };

    /// <summary>
    /// Notation reads a tune step as one letter and one octave digit, so E6 becomes degree 2 + 7 *
    /// 6 = 44.
    /// </summary>
    public static readonly Song Whistling = new("whistle", 112)
    {
        Verse = ("C Em F G C Em Dm G", """
            G5 - - E5 G5 - C6 - | B5 - - G5 E5 - - . | A5 - - F5 A5 - C6 A5 | G5 - - - . . E5 F5
            G5 - - E5 G5 - C6 D6 | E6 - - B5 G5 - - . | A5 - F5 - D5 - F5 A5 | G5 - - - - - . .
            """),
        Chorus = ("F C Dm Am F C G G", """
            C6 - A5 C6 - D6 C6 A5 | G5 - - E5 G5 - - . | A5 - F5 A5 - C6 A5 F5 | E5 - - - . E5 G5 A5
            C6 - A5 C6 - D6 E6 D6 | C6 - - G5 E5 - G5 - | D6 - - C6 B5 - A5 - | G5 - - - . . . .
            """),
        Lead = (Whistle, 0.17f),
        Bass = (RoundBass, "1--..15-1--..58."),
        Chords = (Pluck, "x-.x-.x-.xx-x-x."),
        Drums = ("x-....x-x-......", "....x-.o....x-..", "xoooxoooxoooxoxo"),
    };

    /// <summary>
    /// Holds cross bar marks: the D5 that ends the first bar goes on into the second and lasts two
    /// steps. In the Lead line, the left name is the song's property and the right one comes from
    /// Instruments.
    /// </summary>
    public static readonly Song Badass = new("badass", 140)
    {
        Verse = ("Am Am F G Am Am F Em", """
            A4 - . A4 C5 - A4 D5 | - E5 - D5 C5 - A4 - | A4 - . A4 C5 - F5 E5 | D5 - - B4 G4 - . .
            A4 - . A4 C5 - A4 D5 | - E5 - G5 E5 - D5 C5 | F5 - E5 - C5 - A4 C5 | B4 - - - E5 - . .
            """),
        Chorus = ("F G Am Am F G Em Em", """
            A5 - - F5 - - C5 - | G5 - - D5 - - B4 - | E5 - A5 - G5 E5 D5 E5 | - - - - . C5 D5 E5
            A5 - - F5 - - A5 - | B5 - - G5 - - D5 - | E5 - G5 - B5 - A5 G5 | E5 - - - - - . .
            """),
        Lead = (Lead, 0.4f),
        Bass = (GrowlBass, "1-1.1-11.11.1-8."),
        Chords = (Stab, "x--x--x-....x-x-"),
        Drums = ("x-.x-.x-..x-..x.", "....x-......x-..", "x.o.x.o.x.o.x.oo"),
    };

    /// <summary>
    /// The bass pattern opens with rests, so its marks fall on 2, 6, 10, 14 and 15, between the
    /// first drum row's hits on 0, 4, 8 and 12.
    /// </summary>
    public static readonly Song ShowTime = new("showtime", 150)
    {
        Verse = ("F G Em Am F G Em Am", """
            A5 - C6 - A5 G5 F5 G5 | - - D5 G5 - A5 B5 - | B5 - G5 - E5 G5 B5 C6 | - - A5 - E5 - . .
            A5 - C6 - A5 G5 F5 G5 | - - B5 D6 - C6 B5 - | G5 - B5 - E6 - D6 C6 | - B5 A5 - - - . .
            """),
        Chorus = ("Dm Em F G F G C C", """
            F5 F5 . F5 A5 - F5 . | G5 G5 . G5 B5 - G5 . | A5 A5 . A5 C6 - A5 C6 | D6 - - B5 - - G5 -
            C6 - A5 C6 - F6 E6 C6 | D6 - B5 D6 - G5 A5 B5 | C6 - - G5 E6 - D6 - | C6 - - - . . . .
            """),
        Lead = (Lead, 0.4f),
        Bass = (GrowlBass, "..1-..1-..1-..18"),
        Chords = (Stab, "x-.x-.x-.x-.x-x."),
        Drums = ("x-..x-..x-..x-..", "....x-......x-..", "ooxoooxoooxoooxx"),
    };

    /// <summary>
    /// Must stay below the songs: static fields are set in the order they are written, so above
    /// them this array would be filled with nulls.
    /// </summary>
    public static readonly Song[] All = [HappyDay, BeepClap, Whistling, Badass, ShowTime];
}
