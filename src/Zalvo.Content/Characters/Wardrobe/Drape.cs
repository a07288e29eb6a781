using Zalvo.Content.Characters.Figure;
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Wardrobe;

/// <summary>Cloth that hangs from the waist or the shoulders and widens to its hem: skirts, coat tails, aprons and capes.</summary>
internal sealed record Drape(float HemY, float HemRadius)
{
    private const int k_Rows = 4;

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
        var cloth = Piece(0, end, k_Rows - 1).Map(v => v with { Colour = Colour.Lerp(Colour.Hex(bottom), Colour.Hex(top), v.Uv.Y) });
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

    private Shape Finish(Shape cloth)
    {
        var outside = cloth.Smoothed();
        var inside = Lining is { } lining ? Piece(0, 1, k_Rows).InsideOut().Map(v => v with { Position = v.Position + v.Normal * 0.008f }).Paint(lining) : Shape.Empty;
        return Rig(outside + inside);
    }

    private Shape Rig(Shape shape) => FromShoulders ? shape.AsCape() : shape.AsSkirt();

    private Shape Piece(float from, float to, int rows) => Shapes.Surface(Folds * 2, rows, (u, v) =>
        PointAt(float.Lerp(Span.From, Span.To, u), float.Lerp(to, from, v), MathF.Round(u * Folds * 2) % 2));

    /// <param name="fold">0 on a fold's ridge, 1 in its hollow.</param>
    private Vector3 PointAt(float angle, float share, float fold)
    {
        var spread = float.Lerp(share, MathF.Sqrt(share * (2 - share)), Bell);
        var around = Outlines.OnCircle(float.Lerp(TopRadius, HemRadius, spread) * (1 - Pleat * fold * share), angle - 90);
        var length = TopY - HemY + Train * (1 - float.CosPi(angle / 180)) / 2 - Scallop * fold * share;
        return new Vector3(around.X, TopY - length * share, around.Y * 0.86f);
    }
}
