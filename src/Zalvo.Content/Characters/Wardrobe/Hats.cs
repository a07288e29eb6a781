/*
 * Builds headwear by spinning, sweeping or lofting small profiles and summing the painted pieces
 * into one Shape. Turned does the spinning, and Brim gives it the profile of a flat rim. The
 * headset, hairband, ear cups and antennae already have head coordinates, while the other pieces
 * must go through Worn. A decoration belongs in the sum before Worn, or it will not tip with its
 * hat. The looks then pass the result to OnHead.
 */
using Zalvo.Content.Characters.Hair;
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Wardrobe;

/// <summary>What goes on a head. Hats stand on the origin until <see cref="Worn"/> puts them on; the rest is modelled in place.</summary>
internal static class Hats
{
    /// <summary>Sets a hat at a height over the middle of the head, tipped to the side and back by angles.</summary>
    public static Shape Worn(this Shape hat, float height, float tilt = 0, float back = 10) => hat.Move(0, height, 0).Rotate(back, 0, tilt);

    public static Shape Headset(uint colour)
    {
        // The last point of this path also places the microphone, so the two stay joined when the
        // path changes.
        var boom = Paths.Through(4, new(0.42f, -0.12f, -0.04f), new(0.37f, -0.26f, -0.2f), new(0.21f, -0.325f, -0.32f));
        return Shapes.Ellipsoid(0.04f, 0.075f, 0.075f, 7).Move(0.425f, -0.1f, -0.01f).Paint(colour)
            + Shapes.Tube(boom, 0.008f, 3).Paint(Dyes.Coal).Ink(0.2f)
            + Shapes.Sphere(0.021f, 6).Move(boom[^1]).Paint(colour).Ink(0.6f);
    }

    public static Shape Hairband(uint colour, float width = 0.035f, float lift = 0.075f)
    {
        // The arc stops 8 degrees short of level on both sides. Its radius grows with lift: 0.5 by
        // default, and 0.51 for Headphones.
        Vector3[] arc = [.. Outlines.Arc(0.425f + lift, 8, 172, 10).Select(p => new Vector3(p.X, p.Y + 0.04f, -0.03f))];
        return Shapes.Sweep(arc, _ => new Vector2(width, 0.02f), Scalp.NormalNear, 4).Paint(colour).Ink(0.7f);
    }

    public static Shape Headphones(uint shell, uint light) => Hairband(shell, 0.045f, 0.085f) + EarCups(shell, light);

    public static Shape EarCups(uint shell, uint light)
    {
        // The cup is modelled upright, with its light ring near the top at 0.115. The turn of -90
        // degrees below lays that end outwards, and mirroring makes the other ear.
        var cup = Turned(shell, 10, 0.14f, 0, 0.15f, 0.06f, 0.11f, 0.11f, 0, 0.12f).Gloss()
            + Shapes.Torus(0.085f, 0.022f, 10, 3).Move(0, 0.115f, 0).Paint(light).Glow().Ink(0);
        return cup.Rotate(0, 14, -90).Move(0.46f, -0.04f, -0.03f).Mirrored();
    }

    public static Shape Toque(uint cloth, uint band) =>
        Turned(band, 12, 0.24f, 0, 0.25f, 0.08f) + Turned(cloth, 12, 0.245f, 0.08f, 0.25f, 0.2f)
        + Shapes.Ellipsoid(0.17f, 0.14f, 0.17f, 7).Move(0, 0.27f, -0.17f).Around(5).Paint(cloth);

    /// <summary>
    /// Modelled for a radius of 1 and scaled at the end, so the numbers inside are shares of the
    /// radius.
    /// </summary>
    public static Shape Crown(uint metal, uint velvet, float radius)
    {
        // Odd points take the high value and even ones the low, so 12 points give six spikes. The
        // six pearls above them rely on that count.
        Vector3[] Ring(float scale, float low, float high) =>
            [.. Outlines.Circle(scale, 12).Select((p, i) => new Vector3(p.X, i % 2 == 1 ? high : low, p.Y))];

        var band = Shapes.Loft([Ring(0.85f, 0, 0), Ring(0.9f, 0.3f, 0.3f), Ring(1.15f, 0.55f, 1.1f)]);
        var pearls = Shapes.Sphere(0.14f, 5).Move(0, 1.17f, -1.16f).Around(6).Paint(Dyes.White).Ink(0.6f);
        var cushion = Shapes.Ellipsoid(0.8f, 0.6f, 0.8f, 8).Move(0, 0.4f, 0).Paint(velvet);
        // The band is a single open surface, so a reversed copy is added to show its inner side.
        return ((band + band.InsideOut()).Paint(metal).Glow(0.4f) + pearls + cushion).Scale(radius);
    }

    public static Shape SailorCap(uint cloth, uint band) =>
        Turned(band, 14, 0.31f, 0, 0.31f, 0.08f) + Turned(cloth, 14, 0.3f, 0.07f, 0.42f, 0.13f, 0.41f, 0.18f, 0.25f, 0.23f, 0, 0.24f);

    /// <summary>
    /// The fourth power of x lifts the brim only at its sides: about 0.18 at x = 0.64 but under
    /// 0.01 at x = 0.3. The crown's profile falls from 0.31 to 0.26 at the centre, which makes the
    /// dent.
    /// </summary>
    public static Shape Stetson(uint felt, uint band) =>
        Brim(felt, 0.3f, 0.64f).Deform(p => p with { Y = p.Y + p.X * p.X * p.X * p.X * 1.1f, Z = p.Z * 0.88f })
        + Turned(felt, 12, 0.34f, 0, 0.3f, 0.22f, 0.22f, 0.31f, 0, 0.26f) + Turned(band, 12, 0.352f, 0.02f, 0.337f, 0.1f).Ink(0.4f);

    public static Shape WitchHat(uint felt, uint band)
    {
        // The path leans to one side and droops from 0.56 to 0.42 at its tip, while the girth
        // shrinks from 0.37 to 0.01. Vesper's hanging star is placed just under this tip.
        var peak = Paths.Through(7, new(0, 0, 0), new(0, 0.26f, 0), new(0.08f, 0.5f, 0), new(0.3f, 0.56f, 0), new(0.4f, 0.42f, 0));
        var girth = Curve.Smooth((0, 0.37f), (0.3f, 0.21f), (0.6f, 0.1f), (1, 0.01f));
        return Brim(felt, 0.3f, 0.7f).Deform(p => p with { Y = p.Y + 0.035f * MathF.Sin(p.X * 6) })
            + Shapes.Tube(peak, girth.Evaluate, 10).Paint(felt) + Turned(band, 12, 0.385f, 0.02f, 0.335f, 0.12f).Ink(0.4f);
    }

    public static Shape Tricorne(uint felt, uint braid)
    {
        Vector3[] Ring(float share) =>
        [
            .. Enumerable.Range(0, 18).Select(i =>
            {
                // This is 0 at points 0, 6 and 12, the three corners, and 1 midway between them.
                // At the outer edge a corner has radius 0.66 and height 0.09, and a fold has 0.43
                // and 0.29.
                var folded = MathF.Abs(float.SinPi(i / 6f));
                // The square root moves the brim outwards faster than it rises, so it curves up
                // instead of forming a straight slope.
                var around = Outlines.OnCircle(float.Lerp(0.36f, 0.66f - 0.23f * folded, MathF.Sqrt(share)), i * 20 - 90);
                return new Vector3(around.X, share * (0.09f + 0.2f * folded), around.Y * 0.9f);
            }),
        ];

        // Felt and braid both use Ring(0.82), so they meet without a gap.
        var brim = Shapes.Loft([Ring(0), Ring(0.4f), Ring(0.82f)]).Paint(felt) + Shapes.Loft([Ring(0.82f), Ring(1)]).Paint(braid);
        return brim + brim.InsideOut() + Turned(felt, 10, 0.37f, 0, 0.32f, 0.18f, 0.18f, 0.28f, 0, 0.3f);
    }

    /// <summary>A peaked cap; its peak points <paramref name="turn"/> degrees to the side.</summary>
    public static Shape BallCap(uint cloth, uint peak, Shape badge, float turn) => Shape.Combine(
        Turned(cloth, 14, 0.465f, 0, 0.45f, 0.1f, 0.37f, 0.23f, 0.21f, 0.32f, 0, 0.345f),
        Shapes.Ellipsoid(0.37f, 0.035f, 0.33f, 12).Deform(p => p with { Y = p.Y - p.X * p.X * 0.6f }).Rotate(-14, 0, 0)
            .Move(0, 0.08f, -0.38f).Paint(peak),
        Shapes.Sphere(0.04f, 6).Move(0, 0.35f, 0).Paint(peak),
        badge.Rotate(38, 0, 0).Move(0, 0.225f, -0.39f)).Rotate(0, -turn, 0).Scale(1.07f, 1, 1.07f);

    /// <summary>A rain hat whose frog's eyes sit where a pair of buns would be.</summary>
    public static Shape FrogHat(uint cloth, uint brim)
    {
        // The pupil lies further forward than the white, or it would be buried. Its shift of -0.01
        // points to the middle of the face on both sides once the eye is mirrored.
        var eye = Shapes.Sphere(0.17f, 10).Paint(cloth) + Ornaments.Button(Dyes.White, 0.115f).Move(0, 0, -0.14f).Glow()
            + Ornaments.Button(Dyes.Coal, 0.062f).Move(-0.01f, 0, -0.18f).Ink(0);
        var cheek = Ornaments.Button(Dyes.Blush, 0.05f).Scale(1.3f, 0.8f, 0.5f).Ink(0).Rotate(20, -34, 0).Move(0.26f, 0.11f, -0.385f);
        return Turned(cloth, 14, 0.48f, 0, 0.45f, 0.13f, 0.34f, 0.27f, 0, 0.35f).Gloss()
            + Turned(brim, 14, 0.42f, -0.02f, 0.58f, -0.07f, 0.585f, -0.04f, 0.47f, 0.03f)
            + (eye.Move(0.27f, 0.33f, -0.12f) + cheek).Mirrored();
    }

    public static Shape Antennae(uint stalk, Shape tip)
    {
        // The tip moves to the end of the stalk, so it must be modelled around the origin.
        var path = Paths.Through(4, new(0.13f, 0.4f, -0.1f), new(0.17f, 0.64f, -0.14f), new(0.3f, 0.76f, -0.16f));
        return (Shapes.Tube(path, 0.014f, 4).Paint(stalk).Ink(0.6f) + tip.Move(path[^1])).Mirrored();
    }

    /// <summary>Spins a profile given as radius, height, radius, height…</summary>
    private static Shape Turned(uint colour, int segments, params float[] profile) =>
        Shapes.Lathe(Outlines.Of(profile), segments).Paint(colour);

    /// <summary>
    /// The profile runs out along the underside, round the edge and back over the top. It leaves a
    /// hole of the inner radius, which the crown must be wide enough to cover.
    /// </summary>
    private static Shape Brim(uint colour, float inner, float outer) =>
        Turned(colour, 18, inner, -0.01f, outer * 0.8f, -0.015f, outer, 0, outer * 0.8f, 0.025f, inner, 0.03f);
}
