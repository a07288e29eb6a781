using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Figure;

/// <summary>
/// The torso or a limb, as a tailor's dummy: it cuts pieces that fit it and rigs them. Places on it are a height and an angle from the
/// front; a lift is a distance from the skin.
/// </summary>
/// <param name="profile">Radius and height, from the bottom up.</param>
/// <param name="depth">How deep the part is for its width.</param>
internal sealed class BodyPart(Vector2[] profile, float depth, int segments, Func<Shape, Shape> rig)
{
    private const float k_DetailInk = 0.55f;

    /// <summary>The part itself, skin and tight clothes alike, in bands of colour from the top down.</summary>
    public Shape Bands(params (float DownTo, uint Colour)[] bands) => rig(Shape.Repeat(bands.Length, i =>
        Wrap(i == 0 ? profile[^1].Y : bands[i - 1].DownTo, MathF.Max(bands[i].DownTo, profile[0].Y)).Paint(bands[i].Colour))
        .Smoothed());

    /// <summary>A looser layer, such as a sleeve or a boot's shaft, tucked in at both ends.</summary>
    public Shape Cover(uint colour, float top, float bottom, float topLift = 0.014f, float bottomLift = 0.014f)
    {
        var rings = Heights(top, bottom).Select(y => RingAt(y, float.Lerp(bottomLift, topLift, Maths.InverseLerp(bottom, top, y))));
        return rig(Shapes.Loft([RingAt(bottom - 0.002f, -0.01f), .. rings, RingAt(top + 0.008f, -0.01f)]).Paint(colour));
    }

    /// <summary>A layer that swells in the middle.</summary>
    public Shape Puff(uint colour, float top, float bottom, float swell)
    {
        var (middle, radius) = ((top + bottom) / 2, RadiusAt((top + bottom) / 2) + swell);
        var ends = Outlines.Arc(1, -70, 90, 5).Select(a => new Vector2(a.X * radius, middle + a.Y * (top - middle)));
        return rig(Shapes.Lathe([.. ends], segments).Scale(1, 1, depth).Paint(colour));
    }

    /// <summary>A raised band: a cuff, a belt, a collar.</summary>
    public Shape Ring(uint colour, float y, float height = 0.04f, float lift = 0.022f, float glow = 0)
    {
        var (top, bottom) = (y + height / 2, y - height / 2);
        var rings = new[] { RingAt(bottom, lift - 0.03f), RingAt(bottom, lift), RingAt(top, lift), RingAt(top, lift - 0.03f) };

        // With flatter normals it is shaded, and rounded for a close-up, like the cloth under it.
        var band = Shapes.Loft(rings).Map(v => v with { Normal = Vector3.Normalize(v.Normal with { Y = v.Normal.Y * 0.4f }) });
        return rig(band.Paint(colour).Glow(glow).Ink(k_DetailInk));
    }

    /// <summary>A ruffle that spreads out from a height; upwards when its length is negative.</summary>
    public Shape Frill(uint colour, float y, float length, float spread)
    {
        var count = segments * 2;
        Vector3[] Edge(float share, float lift) =>
        [
            .. Enumerable.Range(0, count).Select(i => (i, reach: share * (i % 2 == 0 ? 1 : 0.76f)))
                .Select(point => PointAt(360f * point.i / count, y - length * point.reach, lift + spread * point.reach)),
        ];

        // It folds back under itself, which closes it and gives its edge an outline.
        Vector3[][] rings = [Edge(0.5f, -spread), Edge(1, 0.008f), Edge(0, 0.008f)];
        return rig(Shapes.Loft(length > 0 ? rings : [.. Enumerable.Reverse(rings)]).Paint(colour).Ink(k_DetailInk));
    }

    /// <summary>A piece that goes only part of the way round, reaching the given angles to each side of its centre.</summary>
    public Shape Panel(uint colour, float top, float bottom, float topAngle, float bottomAngle, float lift = 0.008f, float centre = 0)
    {
        var columns = Math.Max(2, (int)(MathF.Max(topAngle, bottomAngle) * segments / 160));
        Vector3[] Row(float y)
        {
            var half = float.Lerp(bottomAngle, topAngle, Maths.InverseLerp(bottom, top, y));
            return [.. Enumerable.Range(0, columns + 1).Select(i => PointAt(centre + half * (2f * i / columns - 1), y, lift))];
        }

        return rig(Shapes.Loft([.. Heights(top, bottom).Select(Row)], closed: false).Paint(colour));
    }

    /// <summary>A flat strip laid through places given as angle, height, angle, height…</summary>
    public Shape Strap(uint colour, float width, float lift, float[] places, float glow = 0)
    {
        Vector3[] route = [.. Outlines.Of(places).Select(place => new Vector3(place, 0))];
        Vector3[] path = [.. Paths.Through(route.Length * 2, route).Select(place => PointAt(place.X, place.Y, lift))];
        var strip = Shapes.Sweep(path, _ => new Vector2(width / 2, 0.009f), point => Vector3.Normalize(point with { Y = 0 }), 4);
        return rig(strip.Paint(colour).Glow(glow).Ink(k_DetailInk));
    }

    /// <summary>Fastens an ornament that was modelled facing the viewer.</summary>
    public Shape Pin(Shape ornament, float y, float angle = 0, float lift = 0.02f) =>
        rig(ornament.Rotate(0, -angle, 0).Move(PointAt(angle, y, lift)));

    private Shape Wrap(float top, float bottom) =>
        Shapes.Loft([.. Heights(top, bottom).Select(y => RingAt(y, 0))]);

    private IEnumerable<float> Heights(float top, float bottom) =>
        [bottom, .. profile.Select(p => p.Y).Where(y => y > bottom + 0.012f && y < top - 0.012f), top];

    private Vector3[] RingAt(float y, float lift) => [.. Enumerable.Range(0, segments).Select(i => PointAt(360f * i / segments, y, lift))];

    private Vector3 PointAt(float angle, float y, float lift)
    {
        var (around, radius) = (Outlines.OnCircle(1, angle - 90), RadiusAt(y));
        return new Vector3(around.X * MathF.Max(radius + lift, 0), y, around.Y * MathF.Max(radius * depth + lift, 0));
    }

    private float RadiusAt(float y)
    {
        var above = Math.Clamp(profile.Count(p => p.Y < y), 1, profile.Length - 1);
        return Maths.Lerp(profile[above - 1].X, profile[above].X, Maths.InverseLerp(profile[above - 1].Y, profile[above].Y, y));
    }
}
