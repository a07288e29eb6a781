using Zalvo.Content.Characters.Figure;
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Wardrobe;

/// <summary>Cloth that hangs from the waist or the shoulders and widens to its hem: skirts, coat tails, aprons and capes.</summary>
internal sealed record Drape(float HemY, float HemRadius)
{
    private const int k_Rows = 4;

    private static readonly Colour k_FoldShade = Colour.Hex(0xE0CCE8);

    public float TopY { get; init; } = 1.04f;

    public float TopRadius { get; init; } = 0.16f;

    /// <summary>The angles from the front between which it hangs.</summary>
    public (float From, float To) Span { get; init; } = (0, 360);

    public int Folds { get; init; } = 12;

    /// <summary>How deep the folds are at the hem, as a share of its radius.</summary>
    public float Pleat { get; init; } = 0.1f;

    /// <summary>How much shorter the cloth is between folds, which scallops or points the hem.</summary>
    public float Scallop { get; init; }

    /// <summary>0 is a straight cone and 1 a round bell.</summary>
    public float Bell { get; init; } = 0.55f;

    /// <summary>How much lower the hem is at the back than at the front.</summary>
    public float Train { get; init; }

    public uint? Lining { get; init; }

    private bool FromShoulders => TopY > 1.3f;

    public static Drape Cape(float hemY, float hemRadius) =>
        new(hemY, hemRadius) { TopY = 1.42f, TopRadius = 0.15f, Span = (100, 260), Folds = 5, Bell = 0.6f };

    /// <summary>The cloth, shading from one colour to another, with a border of a third along the hem.</summary>
    public Shape Cloth(uint top, uint bottom, uint? border = null, float borderShare = 0.14f)
    {
        var end = border is null ? 1 : 1 - borderShare;
        var cloth = Piece(0, end, k_Rows - 1).Map(v => v with { Colour = Colour.Lerp(Colour.Hex(top), Colour.Hex(bottom), v.Uv.Y) });
        return Finish(border is { } colour ? cloth + Piece(end, 1, 1).Paint(colour) : cloth);
    }

    /// <summary>The cloth in level stripes, from the top down.</summary>
    public Shape Stripes(params uint[] colours) =>
        Finish(Shape.Repeat(colours.Length, i => Piece((float)i / colours.Length, (i + 1f) / colours.Length, 1).Paint(colours[i])));

    /// <summary>Sews copies of an ornament on, evenly spread, a share of the way down.</summary>
    public Shape Sewn(Shape ornament, int count, float share) => Rig(Shape.Repeat(count, i =>
    {
        var angle = float.Lerp(Span.From, Span.To, (i + 0.5f) / count);
        var slope = PointAt(0, share + 0.05f, 0) - PointAt(0, share - 0.05f, 0);
        var lean = float.RadiansToDegrees(MathF.Atan2(-slope.Z, -slope.Y));
        return ornament.Move(0, 0, -0.012f).Rotate(lean, -angle, 0).Move(PointAt(angle, share, 0));
    }));

    /// <summary>A ruffle that peeps out from under the hem.</summary>
    public Shape Petticoat(uint colour, float drop = 0.075f, float scallop = 0.035f)
    {
        var under = this with { TopY = HemY + 0.05f, TopRadius = HemRadius * (0.93f - Pleat), HemY = HemY - drop, Bell = 0 };
        return (under with { Folds = 14, Scallop = scallop, Pleat = 0.08f }).Stripes(colour);
    }

    private Shape Finish(Shape cloth)
    {
        // The hem's normals lean down, so that the outline runs along it as well as down the sides.
        var outside = cloth.Smoothed().Map(v => IsOnHem(v) ? v with { Normal = Vector3.Normalize(v.Normal - Vector3.UnitY * 1.2f) } : v);
        if (Lining is not { } lining)
            return Rig(Pleated(outside));

        var inside = Piece(0, 1, k_Rows).InsideOut().Map(v => v with { Position = v.Position + v.Normal * 0.012f }).Ink(0);
        return Rig(Pleated(outside) + inside.Paint(lining).Glow(0.5f));
    }

    private static bool IsOnHem(ShapeVertex vertex) => vertex.Uv.Y >= 1;

    /// <summary>Darkens one side of every fold, more and more towards the hem.</summary>
    private Shape Pleated(Shape cloth) => Shape.FromCorners(cloth.Indices.Chunk(3).SelectMany(corners =>
    {
        var shaded = (int)(corners.Average(index => cloth.Vertices[index].Uv.X) * Folds * 2) % 2 == 1;
        return corners.Select(index => cloth.Vertices[index]).Select(v =>
            shaded ? v with { Colour = v.Colour * Colour.Lerp(Colour.White, k_FoldShade, Pleat * 9 * (0.3f + v.Uv.Y)) } : v);
    }));

    private Shape Rig(Shape shape) => FromShoulders ? shape.AsCape() : shape.AsSkirt();

    /// <summary>A level strip of the cloth, between two shares of the way down. Each vertex has its share as its v coordinate.</summary>
    private Shape Piece(float from, float to, int rows) => Shapes
        .Surface(Folds * 2, rows, (u, v) =>
            PointAt(float.Lerp(Span.From, Span.To, u), float.Lerp(to, from, v), MathF.Round(u * Folds * 2) % 2))
        .Map(v => v with { Uv = v.Uv with { Y = float.Lerp(to, from, v.Uv.Y) } });

    /// <param name="fold">0 on a fold's ridge, 1 in its hollow.</param>
    private Vector3 PointAt(float angle, float share, float fold)
    {
        var spread = float.Lerp(share, MathF.Sqrt(share * (2 - share)), Bell);
        var around = Outlines.OnCircle(float.Lerp(TopRadius, HemRadius, spread) * (1 - Pleat * fold * share), angle - 90);
        var length = TopY - HemY + Train * (1 - float.CosPi(angle / 180)) / 2 - Scallop * fold * share;
        return new Vector3(around.X, TopY - length * share, around.Y * 0.86f);
    }
}
