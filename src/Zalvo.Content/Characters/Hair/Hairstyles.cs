/*
 * Composes haircuts from pieces that a Salon dyes, each as one Shape at the head's place on the
 * figure. Caps, locks and tresses arrive already moved and weighted to bones, while bunches and
 * knots are still loose around the head's middle. Those must go through OnHead or HangingFromHead
 * once, after any mirroring, since a second pass would add Head.Centre again. The face looks
 * towards negative z, and yaw runs from 0 in front to 180 at the back.
 */
using Zalvo.Content.Characters.Figure;
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Hair;

/// <summary>The seven haircuts. Each gives its idol a silhouette of her own.</summary>
internal static class Hairstyles
{
    public static Shape TwinTails(Salon hair)
    {
        // Modelled at positive x only; Mirrored supplies the other side. With 0.3 as the loose
        // height, a point at y 0.3 stays with the head, one at -0.15 follows Hair fully, and one
        // at -0.6 or below follows HairTips alone.
        var tail = Shape.Combine(
            hair.Bunch(0.15f, new(0.34f, 0.33f, 0.1f), new(0.52f, 0.32f, 0.15f), new(0.6f, 0, 0.2f),
                new(0.52f, -0.42f, 0.22f), new(0.62f, -0.8f, 0.18f)),
            hair.Bunch(0.085f, new(0.38f, 0.33f, 0.05f), new(0.52f, 0.2f, 0.03f), new(0.53f, -0.2f, 0.07f), new(0.41f, -0.6f, 0.12f)),
            hair.Bunch(0.075f, new(0.38f, 0.36f, 0.12f), new(0.58f, 0.34f, 0.18f), new(0.68f, 0.02f, 0.22f), new(0.74f, -0.36f, 0.2f)));
        return Shape.Combine(
            hair.Cap(),
            hair.Lock(2, -4, 0.105f, 4), hair.Lock(-24, 2, 0.1f, -8), hair.Lock(27, 2, 0.1f, 8),
            hair.Lock(-47, -6, 0.095f, -6), hair.Lock(49, -6, 0.095f, 6),
            SideLocks(hair, -54), Nape(hair),
            hair.Bunch(0.028f, new(0, 0.44f, -0.05f), new(0.02f, 0.6f, -0.08f), new(0.13f, 0.64f, -0.08f), new(0.18f, 0.55f, -0.08f))
                .OnHead(),
            tail.Mirrored().HangingFromHead(0.3f));
    }

    public static Shape Bob(Salon hair) => Shape.Combine(
        hair.Cap(),
        hair.Locks(5, -44, 44, 2, 0.1f, 0.005f, blunt: true),
        Shape.Repeat(10, i =>
        {
            // Ten tresses need nine steps to run from yaw 66 round the back to exactly 294, which
            // leaves the face open.
            var yaw = 66 + i * 228 / 9f;
            // A pitch, not a distance: -57 for the outermost tresses and about -45 for the two
            // nearest the back, so the hair is longer beside the face. The negative lift at the
            // last place turns the ends under.
            var length = -44 - 13 * MathF.Abs(i - 4.5f) / 4.5f;
            return hair.Tress(0.15f, new(yaw, 84, -0.01f), new(yaw, 40, 0.04f), new(yaw, -2, 0.075f),
                new(yaw, length + 16, 0.085f), new(yaw, length, -0.07f));
        }));

    public static Shape Ponytail(Salon hair)
    {
        var tail = Shape.Combine(
            hair.Bunch(0.18f, new(0.04f, 0.4f, 0.2f), new(0.12f, 0.6f, 0.27f), new(0.3f, 0.63f, 0.36f), new(0.45f, 0.4f, 0.43f),
                new(0.48f, -0.05f, 0.45f), new(0.38f, -0.5f, 0.42f), new(0.54f, -0.85f, 0.38f)),
            hair.Bunch(0.1f, new(0.06f, 0.45f, 0.18f), new(0.2f, 0.65f, 0.2f), new(0.42f, 0.64f, 0.25f), new(0.58f, 0.4f, 0.3f),
                new(0.63f, 0.03f, 0.34f), new(0.74f, -0.28f, 0.34f)),
            hair.Bunch(0.1f, new(0.02f, 0.45f, 0.24f), new(0.06f, 0.62f, 0.46f), new(0.2f, 0.25f, 0.62f), new(0.18f, -0.45f, 0.55f)),
            hair.Bunch(0.05f, new(0.04f, 0.48f, 0.2f), new(-0.02f, 0.7f, 0.24f), new(-0.2f, 0.72f, 0.28f)));
        return PulledBack(hair) + tail.HangingFromHead(0.5f);
    }

    /// <summary>The ponytail tied behind the ear, to go under a hat.</summary>
    public static Shape LowPonytail(Salon hair, uint band)
    {
        // The tie is joined to the tail before rigging, so it gets its weights by the same rule
        // and moves with the hair it holds.
        var tail = Shape.Combine(
            hair.Bunch(0.16f, new(0.3f, 0, 0.26f), new(0.52f, -0.02f, 0.32f), new(0.62f, -0.34f, 0.34f), new(0.52f, -0.68f, 0.34f),
                new(0.66f, -1, 0.3f)),
            hair.Bunch(0.085f, new(0.34f, 0.02f, 0.22f), new(0.6f, 0.04f, 0.24f), new(0.72f, -0.26f, 0.26f), new(0.82f, -0.54f, 0.26f)),
            Shapes.Torus(0.115f, 0.045f, 10, 4).Rotate(0, -15, 90).Move(0.45f, 0.01f, 0.27f).Paint(band));
        return PulledBack(hair) + tail.HangingFromHead(-0.05f);
    }

    public static Shape LongWaves(Salon hair)
    {
        // The lift alternates between low and high down the strand, which makes the waves.
        // Fractions of the length keep them in proportion when it changes.
        Shape Wave(float yaw, float length) => hair.Tress(0.2f,
            new(yaw, 84, -0.01f), new(yaw, 42, 0.04f), new(yaw, 0, 0.06f), new(yaw, length * 0.27f, 0.03f),
            new(yaw, length * 0.52f, 0.08f), new(yaw, length * 0.77f, 0.02f), new(yaw, length, 0.07f));

        var side = hair.Bunch(0.15f,
                new(0.27f, 0.3f, 0.1f), new(0.41f, 0, 0.12f), new(0.39f, -0.28f, 0.16f), new(0.52f, -0.55f, 0.2f), new(0.45f, -0.8f, 0.22f),
                new(0.56f, -1, 0.22f), new(0.5f, -1.16f, 0.22f))
            + hair.Bunch(0.075f,
                new(0.33f, 0.26f, -0.17f), new(0.42f, 0, -0.17f), new(0.37f, -0.24f, -0.15f), new(0.41f, -0.42f, -0.14f),
                new(0.3f, -0.62f, -0.16f));
        // The side bunches use the same loose height, -0.1, as Tress does, so they swing in step
        // with the back. Their ends match too: pitch -162 on the scalp comes to y -1.16, the last
        // height of the thicker bunch.
        return Shape.Combine(
            hair.Cap(),
            hair.Lock(0, -2, 0.07f), hair.Lock(-30, 0, 0.115f, -24), hair.Lock(30, 0, 0.115f, 24),
            hair.Lock(-54, -10, 0.1f, -22), hair.Lock(54, -10, 0.1f, 22), hair.Lock(-88, -20, 0.14f), hair.Lock(88, -20, 0.14f),
            side.Mirrored().HangingFromHead(-0.1f),
            Shape.Repeat(5, i => Wave(122 + i * 29, i % 2 == 0 ? -162 : -150)));
    }

    public static Shape Buns(Salon hair)
    {
        var bun = hair.Knot(0.19f, 0.18f, 0.19f, segments: 12).Move(0.37f, 0.43f, 0.06f)
            + hair.Bunch(0.06f, new(0.24f, 0.42f, -0.05f), new(0.35f, 0.53f, -0.075f), new(0.48f, 0.48f, -0.07f), new(0.51f, 0.34f, -0.04f))
            + hair.Bunch(0.04f, new(0.44f, 0.32f, 0.04f), new(0.58f, 0.26f, 0.02f), new(0.66f, 0.32f, 0.02f));
        // Buns follow the head rigidly, without any swing.
        return Flicks(hair) + bun.Mirrored().OnHead();
    }

    /// <summary>The cut under the buns, for when a hat takes their place.</summary>
    public static Shape Flicks(Salon hair) => Shape.Combine(
        hair.Cap(), hair.Locks(5, -46, 46, 3, 0.105f), SideLocks(hair, -48, -0.06f), hair.Locks(7, 96, 264, -42, 0.14f, 0.07f));

    /// <summary>
    /// The streak has its own dye, and its body of 0.066 against the usual 0.034 lifts it clear of
    /// its neighbours. A lock starts at its yaw less its sweep, so this one leaves the crown at -22
    /// and ends at 30.
    /// </summary>
    public static Shape SweptCrop(Salon hair, Salon streak) => Shape.Combine(
        hair.Cap(),
        hair.Lock(8, -3, 0.11f, 42), streak.Lock(30, -6, 0.1f, 52, 0.04f, body: 0.066f), hair.Lock(56, -22, 0.125f, 56, 0.05f),
        hair.Lock(78, -38, 0.12f, 40, 0.05f), hair.Lock(-18, 10, 0.08f, 20),
        hair.Lock(-52, 4, 0.085f, -12, 0.02f), hair.Lock(-72, -32, 0.07f, -4, -0.02f),
        hair.Locks(6, 104, 262, -36, 0.15f, 0.03f),
        hair.Lock(96, 8, 0.12f, 20, 0.17f), hair.Lock(-98, 14, 0.11f, -16, 0.13f), hair.Lock(150, 10, 0.13f, 20, 0.13f),
        hair.Lock(-150, 10, 0.13f, -20, 0.13f),
        hair.Bunch(0.06f, new(-0.14f, 0.4f, -0.04f), new(-0.04f, 0.55f, -0.04f), new(0.2f, 0.6f, -0.02f)).OnHead());

    public static Shape Braid(Salon hair, uint band)
    {
        Vector3[] line = [new(-0.34f, -0.12f, 0.08f), new(-0.39f, -0.37f, -0.06f), new(-0.38f, -0.6f, -0.19f), new(-0.37f, -0.82f, -0.23f)];
        var plait = Shape.Repeat(8, i =>
        {
            // Gives -1 for even knots and 1 for odd ones, so that successive knots lean and shift
            // to opposite sides like crossing strands.
            var side = i % 2 * 2 - 1;
            // Knots shrink from 1.15 to 0.835 and take on more of the tips' colour. Dividing by
            // 7.6 stops the last at 0.92 of the line, leaving room for the tie and the loose end.
            // Scaling and turning must precede the move, to act about each knot's own middle.
            return hair.Knot(0.072f, 0.115f, 0.08f, i / 9f, 6).Scale(1.15f - i * 0.045f).Rotate(0, 0, side * -32)
                .Move(Paths.PointOn(line, i / 7.6f) + new Vector3(side * 0.036f, 0, 0));
        });
        var end = hair.Bunch(0.085f, line[^1], line[^1] + new Vector3(-0.01f, -0.14f, 0), line[^1] + new Vector3(-0.08f, -0.29f, 0))
            + Shapes.Torus(0.045f, 0.026f, 8, 4).Paint(band).Move(line[^1] - Vector3.UnitY * 0.03f);
        return Shape.Combine(
            hair.Cap(),
            hair.Lock(-88, -34, 0.13f, tipLift: -0.04f),
            hair.Lock(-10, 0, 0.11f, -26), hair.Lock(-38, -3, 0.11f, -26), hair.Lock(22, 7, 0.085f, 4), hair.Lock(48, -4, 0.09f, 14),
            SideLocks(hair, -46), hair.Locks(5, 104, 256, -40, 0.16f, -0.08f), (plait + end).HangingFromHead(-0.2f));
    }

    /// <summary>
    /// The sweeps make a side parting between yaw 16 and 24 at the crown: locks on one side of it
    /// sweep to negative yaw, those on the other to positive.
    /// </summary>
    private static Shape PulledBack(Salon hair) => Shape.Combine(
        hair.Cap(),
        hair.Lock(-4, -3, 0.095f, -20), hair.Lock(-30, 2, 0.11f, -30, 0.02f), hair.Lock(-54, -8, 0.1f, -26, 0.05f),
        hair.Lock(38, 6, 0.085f, 14, 0.02f), hair.Lock(56, -6, 0.085f, 14, 0.04f),
        SideLocks(hair, -44, 0.03f), Nape(hair));

    /// <summary>
    /// Opposite sweeps keep the pair symmetrical: both start at 74 degrees from the front and fall
    /// forward to 66.
    /// </summary>
    private static Shape SideLocks(Salon hair, float tipPitch, float tipLift = -0.04f) =>
        hair.Lock(-66, tipPitch, 0.08f, 8, tipLift) + hair.Lock(66, tipPitch, 0.08f, -8, tipLift);

    /// <summary>
    /// The negative lift draws the tips in from the scalp's radius of 0.425 to 0.335, close to the
    /// neck.
    /// </summary>
    private static Shape Nape(Salon hair) => hair.Locks(5, 108, 252, -36, 0.17f, -0.09f);
}
