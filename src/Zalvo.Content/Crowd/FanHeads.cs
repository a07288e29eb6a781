/*
 * Builds the outlines of hair and headwear for fans' heads, as flat pieces placed by x, y pairs
 * around the middle of the head. A Stack lists its pieces from back to front, so a later one
 * covers an earlier one. Haircuts other than Spiky and Curls get their round top from Crown and
 * add a hem to it; headwear is combined with Short, Bob or Long. Each property builds its shape
 * anew when it is read.
 */
using Zalvo.Content.Modelling;
using static Zalvo.Content.Crowd.CutOuts;

namespace Zalvo.Content.Crowd;

/// <summary>Heads seen from behind: haircuts, and what fans wear on them.</summary>
internal static class FanHeads
{
    /// <summary>
    /// The shared top ends at (1.05, 0) and the hem carries on from there, through (0.8, -0.45),
    /// (0.5, -0.8) and (0.25, -0.72) to (0, -0.9). It has to finish on the centre line, where the
    /// mirrored half meets it.
    /// </summary>
    public static Shape Short => Stack(Ears, Crown(0.8f, -0.45f, 0.5f, -0.8f, 0.25f, -0.72f, 0, -0.9f));

    /// <summary>
    /// The spikes differ from side to side, so the whole outline is listed instead of a half for
    /// Even to mirror.
    /// </summary>
    public static Shape Spiky => Stack(Ears, Piece(Dye.Hair,
        0, -0.88f, 0.6f, -0.72f, 0.95f, -0.15f, 1.16f, 0.45f, 0.88f, 0.55f, 0.86f, 1.08f, 0.46f, 0.94f, 0.2f, 1.38f, -0.12f, 1.02f,
        -0.6f, 1.22f, -0.68f, 0.78f, -1.12f, 0.6f, -0.95f, -0.15f, -0.6f, -0.72f));

    public static Shape Bob => Stack(Crown(1.12f, -0.5f, 0.9f, -0.98f, 0, -1.08f), Strands(-1));

    public static Shape Long => Stack(Crown(1.08f, -0.8f, 0.95f, -1.9f, 0.55f, -1.75f, 0, -2.2f), Strands(-1.7f));

    public static Shape Curls => Piece(Dye.Hair, [.. Outlines.Star(1.27f, 1.12f, 10).Select(point => point + new Vector2(0, 0.16f))]);

    public static Shape Ponytail => Stack(
        Tied, Piece(Dye.Hair, 0, 0.6f, 0.42f, 0.3f, 0.55f, -0.5f, 0.32f, -1.3f, -0.2f, -1.9f, -0.2f, -1.1f, -0.44f, -0.4f, -0.38f, 0.3f),
        Bow(0.62f));

    public static Shape TwinTails => Stack(
        Piece(Dye.Hair, 0.7f, 0.75f, 1.15f, 0.8f, 1.45f, 0.2f, 1.42f, -0.7f, 1.05f, -1.6f, 0.8f, -0.6f).Mirrored(),
        Tied, Parting, Oval(Dye.Shirt, 0.86f, 0.62f, 0.26f, 0.26f, 6).Mirrored());

    public static Shape Buns => Stack(Oval(Dye.Hair, 0.78f, 0.9f, 0.5f, 0.5f, 9).Mirrored(), Tied, Parting);

    public static Shape TopKnot => Stack(Oval(Dye.Hair, 0, 1.2f, 0.52f, 0.48f, 9), Ears, Tied);

    /// <summary>
    /// The brim sticks out to one side only. The dome comes after it and hides its inner edge at x
    /// = -0.7.
    /// </summary>
    public static Shape Cap => Stack(Short, Piece(Dye.Shirt, -0.7f, 0.12f, -0.7f, 0.7f, -1.55f, 0.72f, -1.75f, 0.35f), Dome(Dye.Shirt));

    public static Shape Hooded => Stack(Even(Dye.Shirt, 0.95f, -0.75f, 0.85f, -1.45f, 0.45f, -1.9f, 0, -2.02f), Short);

    /// <summary>
    /// Only the dome takes the given colour; the bobble and the band stay in plain Dye.Paint.
    /// </summary>
    public static Shape Beanie(uint rgb) => Stack(
        Short, Oval(Dye.Paint, 0, 1.35f, 0.36f, 0.36f, 7), Dome(Dye.Paint).Paint(rgb), Even(Dye.Paint, 1.06f, 0.35f, 1.08f, -0.12f));

    public static Shape SunHat(uint rgb) => Stack(
        Bob, Oval(Dye.Paint, 0, 0.3f, 1.65f, 0.58f, 12).Paint(rgb),
        Even(Dye.Paint, 0.4f, 1.3f, 0.78f, 1, 0.88f, 0.35f, 0, 0.15f).Paint(rgb),
        Even(Dye.Shirt, 0.86f, 0.62f, 0.9f, 0.3f));

    public static Shape Flower(uint rgb) => Stack(
        Long, Piece(Dye.Lamp, Outlines.Star(0.72f, 0.3f).Rounded()).Paint(rgb).Move(-0.62f, 0.6f, 0));

    public static Shape Headphones(uint rgb) => Stack(
        Oval(Dye.Paint, 0, 0.2f, 1.16f, 1.14f, 12), Short, Oval(Dye.Lamp, 1.02f, -0.05f, 0.33f, 0.55f).Paint(rgb).Mirrored());

    public static Shape CatEars(uint rgb) => Stack(Piece(Dye.Lamp, 0.15f, 0.85f, 0.95f, 0.35f, 1, 1.65f).Paint(rgb).Mirrored(), Bob);

    /// <summary>
    /// The ears reach down to 1.6 - 0.9 = 0.7, below the top of the hair, so Bob is stacked after
    /// them to hide their roots.
    /// </summary>
    public static Shape RabbitEars(uint rgb) => Stack(Oval(Dye.Lamp, 0.48f, 1.6f, 0.32f, 0.9f).Paint(rgb).Mirrored(), Bob);

    public static Shape Crowned(uint rgb) => Stack(
        Long, Even(Dye.Lamp, 0, 1.75f, 0.28f, 1.28f, 0.75f, 1.6f, 0.6f, 0.7f, 0, 0.6f).Paint(rgb));

    /// <summary>Two lit figures on springs.</summary>
    public static Shape Boppers(Vector2[] outline, uint rgb) => Stack(
        Bar(Dye.Paint, new(0.35f, 0.8f), new(0.65f, 1.6f), 0.09f, 0.09f).Mirrored(),
        Piece(Dye.Lamp, outline).Paint(rgb).Move(0.68f, 1.75f, 0).Mirrored(), Short);

    private static Shape Ears => Oval(Dye.Skin, 0.96f, -0.2f, 0.25f, 0.3f, 6).Mirrored();

    private static Shape Tied => Crown(0.88f, -0.45f, 0.5f, -0.82f, 0, -0.92f);

    private static Shape Parting => Line(new(0, 0.9f), new(0, -0.85f));

    // The round top that most haircuts share, and then the right half of this one's own hem.
    private static Shape Crown(params float[] hem) => Even(Dye.Hair, [0, 1.06f, 0.42f, 0.98f, 0.77f, 0.75f, 0.99f, 0.4f, 1.05f, 0, .. hem]);

    /// <summary>
    /// Slightly larger than the hair it covers: 1.18 high against 1.06, and 1.08 wide against 1.05.
    /// </summary>
    private static Shape Dome(Dye dye) => Even(dye, 0, 1.18f, 0.48f, 1.08f, 0.88f, 0.74f, 1.08f, 0.1f, 0, 0);

    private static Shape Strands(float hem) => Line(new(0.36f, 0.1f), new(0.44f, hem)).Mirrored();

    private static Shape Bow(float height) => Piece(Dye.Shirt, 0, 0, 0.62f, 0.4f, 0.62f, -0.3f).Mirrored().Move(0, height, 0);

    // So thin that it is all ink.
    private static Shape Line(Vector2 from, Vector2 to) => Bar(Dye.Hair, from, to, 0.02f, 0.07f);
}
