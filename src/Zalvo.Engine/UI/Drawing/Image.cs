/*
 * Draws a sprite, a texture or a plain colour in the rectangle, whole or only as far as Fill
 * reaches. Draw sends a sprite with a border to DrawSliced, which lays it out as nine cells, and
 * the rest to DrawWhole, which makes one quad or, for a partly filled ring, a fan of triangles.
 * Quads on both paths end in DrawWithin, which crops them to the filled window.
 */
namespace Zalvo.Engine.UI;

/// <summary>Draws a sprite (nine-sliced when it has a border), a texture, or with neither a plain colour.</summary>
public class Image : Graphic
{
    /// <summary>
    /// Sectors of 45 degrees end on the rectangle's corners, so the straight outer edges of the fan
    /// follow its outline.
    /// </summary>
    private const int k_RingSectors = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    public Material? Material { get; set; }

    /// <summary>Fits an unsliced picture inside the rectangle rather than stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    public bool Greyed { get; set; }

    /// <summary>Adds light to what is behind, for glows.</summary>
    public bool Additive { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>
    /// Math.Clamp lets NaN through, so the result of 0 / 0 is caught here and stored as 0, which
    /// draws nothing.
    /// </summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public override void Draw(UiPainter painter, Box bounds)
    {
        if (Fill <= 0 || Colour.A <= 0 || bounds.IsEmpty)
            return;

        (painter.List.Material, painter.List.Additive) = (Material, Additive);
        if (Texture is null && Sprite is { IsSliced: true })
            DrawSliced(painter, bounds, Sprite);
        else
            DrawWhole(painter, bounds);
        (painter.List.Material, painter.List.Additive) = (null, false);
    }

    private void DrawWhole(UiPainter painter, Box bounds)
    {
        if (KeepsAspect && (Texture is null ? Sprite?.Size : new Vector2(Texture.Width, Texture.Height)) is { } natural)
        {
            // The smaller ratio fits both sides: a 100 by 50 picture in a 60 by 60 box is scaled
            // by 0.6 and drawn 60 by 30, in the centre.
            var half = natural * Math.Min(bounds.Size.X / natural.X, bounds.Size.Y / natural.Y) / 2;
            bounds = new Box(bounds.At(Anchor.Centre) - half, bounds.At(Anchor.Centre) + half);
        }

        // A material's shader expects coordinates that span the picture, which a place in the atlas does not give.
        var whole = Texture ?? (Material is null ? null : Sprite?.Texture ?? Texture.White);
        var picture = whole is not null ? new Picture(whole, Box.Unit) : painter.PictureOf(Sprite, bounds.Size, Greyed);
        var colour = painter.Shade(Colour, Greyed);
        if (Fill < 1 && FillMode is FillMode.Ring or FillMode.ReverseRing)
            DrawRing(painter.List, picture, bounds, colour);
        else
            DrawWithin(painter.List, picture, bounds, FilledPart(bounds), colour);
    }

    private void DrawSliced(UiPainter painter, Box bounds, Sprite sprite)
    {
        // The corners shrink evenly on a small rectangle, so that round ends stay round.
        var room = bounds.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        var (border, window) = (sprite.Border * scale, FilledPart(bounds));

        // A bar keeps its shaped end as it fills; only when it is shorter than its two ends is it cut.
        var outer = window with { Max = Vector2.Max(window.Max, bounds.Min + border.Total) };
        var inner = border.Shrink(outer);
        // Asked for at the sprite's own size, not the rectangle's, so a bar that stretches or
        // fills does not need a new picture for each length.
        var picture = painter.PictureOf(sprite, sprite.Size * scale, Greyed);
        var middle = sprite.Border.Shrink(new Box(Vector2.Zero, sprite.Size));
        var colour = painter.Shade(Colour, Greyed);

        ReadOnlySpan<Vector2> edges = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uvs =
            [picture.Uv.Min, picture.Uv.At(middle.Min / sprite.Size), picture.Uv.At(middle.Max / sprite.Size), picture.Uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawWithin(painter.List, picture with { Uv = Cell(uvs, column, row) }, Cell(edges, column, row), window, colour);
        }
    }

    private Box FilledPart(Box bounds) => FillMode switch
    {
        FillMode.Rightwards => bounds with { Max = bounds.At(new Vector2(Fill, 1)) },
        FillMode.Upwards => bounds with { Max = bounds.At(new Vector2(1, Fill)) },
        _ => bounds,
    };

    private void DrawRing(DrawList list, Picture picture, Box bounds, Colour colour)
    {
        var centre = AddVertex(Anchor.Centre);
        var previous = AddVertex(Anchor.Top);
        // A fill of 0.3 covers 2.4 sectors, so three are drawn, ending at 0.125, 0.25 and 0.3 of a
        // turn.
        for (var sector = 0; sector < Fill * k_RingSectors; sector++)
        {
            var turn = Math.Min(Fill, (sector + 1f) / k_RingSectors) * (FillMode == FillMode.Ring ? 1 : -1);
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger component moves the point from a circle out to the edge of
            // the unit square. With the sine as x and the cosine as y, turns start at the top and
            // positive ones run clockwise.
            var next = AddVertex(Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
            list.AddTriangle(picture.Texture, centre, previous, next);
            previous = next;
        }

        int AddVertex(Vector2 fraction) => list.AddVertex(bounds.At(fraction), picture.Uv.At(fraction), colour);
    }

    private static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private static void DrawWithin(DrawList list, Picture picture, Box quad, Box window, Colour colour)
    {
        var shown = quad.Intersect(window);
        if (shown.IsEmpty)
            return;

        // The texture is cut at the same fractions as the quad, so a partial fill crops the
        // picture instead of squeezing it.
        var uv = new Box(picture.Uv.At((shown.Min - quad.Min) / quad.Size), picture.Uv.At((shown.Max - quad.Min) / quad.Size));
        list.AddQuad(picture.Texture, shown, uv, colour);
    }
}
