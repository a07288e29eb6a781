using Zalvo.Content.Characters.Figure;
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Hair;

/// <summary>Makes the pieces of a hairstyle in one dye, which runs from its main colour to another at the tips.</summary>
internal sealed class Salon(uint main, uint tips)
{
    // The shader draws the band of shine where the gloss has this value, and the gloss rises with the height.
    private const float k_BandGloss = 4;
    private const float k_BandHeight = 0.26f;

    private static readonly Curve k_Pointed = Curve.Smooth((0, 0.3f), (0.5f, 1.08f), (0.82f, 0.66f), (1, 0.03f));
    private static readonly Curve k_Blunt = Curve.Smooth((0, 0.25f), (0.5f, 0.95f), (0.86f, 1), (1, 0.62f));
    private static readonly Curve k_CapInk = Curve.Linear((0.1f, 1), (0.28f, 4.6f), (0.4f, 4), (0.465f, 2));
    private static readonly Curve k_Full = Curve.Smooth((0, 0.42f), (0.36f, 1), (0.72f, 0.68f), (1, 0.03f));

    /// <summary>The hair that lies close to the head, from the hairline to the nape.</summary>
    public Shape Cap()
    {
        var hairline = Curve.Linear((0, 30), (50, 24), (80, 0), (110, -32), (180, -46));
        Vector3[] Ring(float share) =>
        [
            .. Enumerable.Range(0, 16).Select(i =>
            {
                var yaw = i * 22.5f - 180;
                var pitch = float.Lerp(hairline.Evaluate(MathF.Abs(yaw)), 90, share);
                return Scalp.At(yaw, pitch, pitch < 0 ? -pitch * pitch * 0.00009f : 0);
            }),
        ];

        var colour = Colour.Hex(main);

        // Towards the crown its outline widens to clear the locks, which have none there.
        return Shapes.Loft([.. Enumerable.Range(0, 7).Select(i => Ring(i / 6f))])
            .Map(v => v with { Ink = k_CapInk.Evaluate(v.Position.Y) })
            .Gradient(colour * Colour.Hex(0xB8A0D0), colour * Colour.Hex(0xF0E8F8)).OnHead();
    }

    /// <summary>
    /// A lock that falls from the crown to a tip at a yaw and pitch, sweeping sideways by <paramref name="sweep"/> degrees.
    /// </summary>
    public Shape Lock(float yaw, float tipPitch, float width, float sweep = 0, float tipLift = 0, bool blunt = false, float body = 0.034f)
    {
        Vector3[] route =
        [
            new(yaw - sweep, 84, -0.01f),
            new(yaw - sweep * 0.85f, float.Lerp(84, tipPitch, 0.36f), body),
            new(yaw - sweep * 0.45f, float.Lerp(84, tipPitch, 0.7f), body),
            new(yaw, tipPitch - 3, tipLift),
        ];
        return Lying(route, width, blunt ? k_Blunt : k_Pointed, tipPitch < -25 ? 8 : 6).HangingFromHead(-0.05f);
    }

    /// <summary>Locks side by side, from one yaw to another.</summary>
    public Shape Locks(int count, float fromYaw, float toYaw, float tipPitch, float width, float tipLift = 0, bool blunt = false) =>
        Shape.Repeat(count, i => Lock(float.Lerp(fromYaw, toYaw, i / (count - 1f)), tipPitch + i % 2 * 3, width, 0, tipLift, blunt));

    /// <summary>A long lock through places on the scalp, given as yaw, pitch and lift.</summary>
    public Shape Tress(float width, params Vector3[] places) => Lying(places, width, k_Pointed, places.Length * 2).HangingFromHead(-0.1f);

    /// <summary>A thick, free bunch of hair through points around the head, unrigged.</summary>
    public Shape Bunch(float radius, params Vector3[] points) =>
        Dyed(Shapes.Tube(Paths.Through(points.Length * 2 + 1, points), t => radius * k_Full.Evaluate(t), 6));

    public Shape Knot(float radiusX, float radiusY, float radiusZ, float towardsTips = 0, int segments = 8) =>
        Shapes.Ellipsoid(radiusX, radiusY, radiusZ, segments).Paint(Colour.Lerp(Colour.Hex(main), Colour.Hex(tips), towardsTips)).Gloss();

    private Shape Lying(Vector3[] places, float width, Curve taper, int steps)
    {
        Vector3[] path = [.. Paths.Through(steps, places).Select(place => Scalp.At(place.X, place.Y, place.Z))];
        var strand = Shapes.Sweep(path, t => new Vector2(width, 0.034f) * taper.Evaluate(t), Scalp.NormalNear, 4);

        // The outline fades out towards the crown, where the locks grow together.
        return Dyed(strand).Map(v => v with { Ink = Maths.InverseLerp(0.15f, 0.55f, v.Uv.Y) * 0.9f });
    }

    // The band curves up at the sides like a halo, and dips in the middle of each lock.
    private static float BandWaver(ShapeVertex vertex) =>
        0.018f * float.CosPi(vertex.Uv.X * 4) - 0.2f * vertex.Position.X * vertex.Position.X;

    // A fringe takes only a little of the tips' colour, so that the face stays framed in the main one.
    private static float TipShare(ShapeVertex vertex) =>
        Maths.InverseLerp(0.5f, 0.95f, vertex.Uv.Y) * Maths.Lerp(0.25f, 1, -vertex.Position.Y / 0.35f);

    private Shape Dyed(Shape hair) => hair.Map(v => v with
    {
        Colour = Colour.Lerp(Colour.Hex(main), Colour.Hex(tips), TipShare(v)),
        Gloss = k_BandGloss + v.Position.Y - k_BandHeight + BandWaver(v),
    });
}
