/*
 * Builds a palm from a curved trunk, seven fronds and three nuts, with its foot at the origin. The
 * crown is modelled around its own centre and only then moved to the last point of the trunk, so
 * the shading in Frond can use the distance from that centre.
 */
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds;

/// <summary>A palm three units tall that leans to the right.</summary>
internal static class PalmTree
{
    private const int k_Rings = 10;
    private const int k_Leaflets = 7;

    /// <summary>
    /// Build reads point i + 1 for the last ring too, so this must hold at least k_Rings + 1
    /// points.
    /// </summary>
    private static readonly Vector3[] k_Trunk = Paths.Through(k_Rings, Vector3.Zero, new(0.08f, 1.4f, 0), new(0.55f, 2.85f, 0));
    private static readonly float[] k_FrondAngles = [95, 62, 128, 30, 155, -5, 190];

    public static Shape Build()
    {
        // Each ring widens upwards and ends in a lip over the narrower foot of the next. Its
        // length of 0.33 exceeds the roughly 0.29 between points, so no gap opens at the bend.
        var trunk = Shape.Repeat(k_Rings, i => Shapes.Lathe([new(0.115f - i * 0.005f, 0), new(0.15f - i * 0.006f, 0.33f)], 7)
            .Gradient(0x5C2C4C, 0xB8705A).PointAlong(k_Trunk[i + 1] - k_Trunk[i]).Move(k_Trunk[i]));
        // Later angles lie nearer the viewer, down to z -0.18. The nuts at -0.28 stay in front of
        // them all.
        var crown = Shape.Repeat(k_FrondAngles.Length, i => Frond(k_FrondAngles[i]).Move(0, 0, -0.03f * i));
        var nuts = Shape.Repeat(3, i => Shapes.Sphere(0.085f, 7).Move(i * 0.13f - 0.13f, -0.06f - i % 2 * 0.08f, -0.28f)).Paint(0x9A5A48);
        return trunk + (crown + nuts).Move(k_Trunk[^1]);
    }

    private static Shape Frond(float angle)
    {
        var heading = Outlines.OnCircle(1.1f, angle);
        // The droop grows with the square of t and with how level the frond is: at the tip about
        // 0.2 for 95 degrees but 0.7 for -5.
        Vector2 Spine(float t) => heading * t - Vector2.UnitY * (0.5f * t * t * (0.3f + Math.Abs(heading.X)));

        // Each leaflet is swept towards the tip, which leaves a notch before the next one.
        Shape Half(float side) => Shape.Repeat(k_Leaflets, i =>
        {
            var (from, to) = (Spine((float)i / k_Leaflets), Spine((i + 1f) / k_Leaflets));
            var along = Vector2.Normalize(to - from);
            // Leaflets are widest in the middle, about 0.14, and near 0.05 at both ends. The 0.9
            // keeps the sine above zero, so none collapses.
            var across = new Vector2(-along.Y, along.X) * (side * 0.14f * float.SinPi((i + 0.9f) / (k_Leaflets + 0.9f)));
            return Props.Flats.Fill([from, to, to + across + along * 0.06f, from + across * 0.7f + along * 0.02f]);
        });

        Shape Tinted(Shape half, uint root, uint tip) => half.Paint(p => Colour.Lerp(Colour.Hex(root), Colour.Hex(tip), p.Length()));
        // The side vector points up on fronds heading right and down on those heading left.
        // Flipping the sign keeps the lighter colours on the upper half.
        var upper = heading.X >= 0 ? 1 : -1;
        return Tinted(Half(upper), 0x0E8878, 0x5CE090) + Tinted(Half(-upper), 0x083C5C, 0x128878);
    }
}
