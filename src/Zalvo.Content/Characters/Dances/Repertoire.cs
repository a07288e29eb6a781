/*
 * Composes choreographies out of the stances in Steps and the gestures in Gestures. A Move pairs
 * one of each, with a length in beats where it needs one, and BothSides and Twice grow short
 * phrases into longer runs. Track dances are created once and kept in the order of the music ids,
 * while poses and show routines are made on request around an idol's signature move. Changing a
 * phrase changes the dance's length, so the beats must be added up again.
 */
using Zalvo.Idols.Dancing;
using static Zalvo.Content.Characters.Dances.Gestures;
using static Zalvo.Content.Characters.Dances.Steps;

namespace Zalvo.Content.Characters.Dances;

/// <summary>The dances, each at the tempo of its track and a whole number of its bars long.</summary>
internal static class Repertoire
{
    /// <summary>
    /// Two moves of two beats at tempo 60 sway to one side and back in four seconds.
    /// </summary>
    public static Choreography Idle { get; } =
        new("Idle", 60, BothSides(new Move(Relax, Rest, 2))) { Bounce = 0.006f, FollowsMusic = false };

    /// <summary>The dances of the worlds' tracks, from music id 1 on.</summary>
    public static IReadOnlyList<Choreography> ForTracks { get; } = [HappyDay(), BeepClap(), Whistle(), Badass()];

    /// <summary>Strikes an idol's own pose and holds it, breathing.</summary>
    public static Choreography SkillPose(Move signature) => new("Pose", 90, signature) { Bounce = 0.012f, FollowsMusic = false };

    /// <summary>Opens on an idol's own pose, and is all jumps and kicks from there.</summary>
    public static Choreography ShowTime(Move signature) => new("ShowTime", 150,
    [
        signature with { Beats = 0.5f }, signature with { Beats = 1.5f }, new(Crouch, Gather), new(Jump, Cheer),
        .. BothSides(new(Crouch, Ready), new(Kick, Slash)),
        .. BothSides(new(Wide, Ready), new(Close, Wipers)),
        .. BothSides(new(HipOut, Point), new(HipOut.Flipped, PointDown)),
        .. BothSides(new(Stand, Gather), new(HeelFlick, Peace)),
        .. Twice(BothSides(new Move(Twist, Penguin))),
        .. BothSides(new(Stand, Open), new(KneeUp, Clap)),
        new(Crouch, Penguin, 2) { Twirls = true }, new(Crouch, Open), new(Stand, Gather),
    ])
    { Bounce = 0.03f, Hold = 0.05f };

    /// <summary>
    /// With one beat for a move without a length, the lines add up to 8 + 4 + 4 + 8 + 4 + 4 = 32
    /// beats, or 16 seconds at tempo 120.
    /// </summary>
    private static Choreography HappyDay() => new("happyday", 120,
    [
        .. Twice(BothSides(new(Wide, Ready), new(Close, Wipers))),
        .. BothSides(new(Stand, Gather), new(HeelFlick, Slash)),
        .. Twice(BothSides(new Move(Twist, Penguin))),
        .. BothSides(new(HipOut, Point), new(HipOut.Flipped, Akimbo.Flipped), new(HipOut, Offer), new(Wide, Gather)),
        .. BothSides(new(Stand, Open), new(ToePoint, Paws)),
        new(Crouch, Penguin, 2) { Twirls = true }, new(Relax, Peace), new(Relax, Peace),
    ])
    { Bounce = 0.04f, Hold = 0.12f };

    /// <summary>
    /// Also 32 beats. The closing line isn't mirrored, and its two half-beat moves must stay a pair
    /// to fill its four beats.
    /// </summary>
    private static Choreography BeepClap() => new("beepclap", 128,
    [
        .. Twice(BothSides(new(Wide, Open), new(Close, Clap))),
        .. BothSides(new(HipOut, Point), new(HipOut.Flipped, PointDown), new(HipOut, Point), new(Squat, Gather)),
        .. Twice(BothSides(new(Stand, Ready), new(KneeUp, Clap))),
        .. BothSides(new(Lunge, Archer), new(Wide, Ready)),
        new(Squat, Gather), new(Wide, Cheer), new(HipOut, Clap, 0.5f), new(Wide, Ready, 0.5f), new(HipOut.Flipped, Clap.Flipped),
    ])
    { Bounce = 0.03f, Hold = 0.38f };

    /// <summary>
    /// The two-beat moves take the place of two single ones, so this too comes to 32. In the last
    /// phrase the feet stay in Close for three beats while only the arms change.
    /// </summary>
    private static Choreography Whistle() => new("whistle", 112,
    [
        .. Twice(BothSides(new Move(HipOut, Flow, 2))),
        .. BothSides(new(Stand, Gather), new(ToePoint, Offer), new(Stand, Open), new(Curtsy, Penguin)),
        .. BothSides(new Move(Relax, Pray, 2)),
        .. Twice(BothSides(new Move(Twist, Akimbo))),
        .. BothSides(new(Wide, Gather), new(Close, Slash), new(Close, Wipers), new(Close, Open)),
    ])
    { Bounce = 0.022f };

    /// <summary>
    /// The second phrase already flips a move inside itself. Its mirrored repeat flips that one
    /// back, so the lunges go right, left, right, then left, right, left.
    /// </summary>
    private static Choreography Badass() => new("badass", 140,
    [
        .. BothSides(new(Squat, Pump), new(HipOut, Point), new(Squat, Pump), new(HipOut, Point)),
        .. BothSides(new(Lunge, Punch), new(Lunge.Flipped, Punch.Flipped), new(Squat, Gather), new(Lunge, Archer)),
        .. Twice(BothSides(new(Crouch, Gather), new(Kick, Slash))),
        .. BothSides(new Move(HipOut, Folded, 2)),
        new(Squat, Gather), new(Jump, Cheer), new(Squat, Penguin), new(Wide, Akimbo),
    ])
    { Bounce = 0.045f, Hold = 0.3f };

    /// <summary>
    /// A phrase A, B becomes A, B, flipped A, flipped B, which doubles its beats. A phrase of one
    /// move must be written as new Move(...), because a bare new(...) would be taken for the array
    /// itself.
    /// </summary>
    private static Move[] BothSides(params Move[] phrase) => [.. phrase, .. phrase.Select(move => move.Flipped)];

    /// <summary>
    /// Around BothSides, two moves become eight.
    /// </summary>
    private static Move[] Twice(Move[] phrase) => [.. phrase, .. phrase];
}
