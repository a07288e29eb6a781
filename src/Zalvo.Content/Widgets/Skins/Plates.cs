/*
 * Paints widget backgrounds as layered rounded rectangles, each with a Border that marks the edges
 * to keep when the middle stretches. Plates of fixed colours are static fields, while those that
 * take a colour are made on request and kept in one cache. Plate builds a square sprite and hands
 * its painter the full square; Coloured puts the cache in front of it, and Ribbon uses the cache
 * directly because it is not square. Painters work from the dark outline inwards, so the order of
 * their calls decides what stays visible. PaintCandy gives buttons and ribbons their shared gloss.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Zalvo.Content.Widgets;

/// <summary>The stretchable backgrounds of the widgets. On a small rectangle their corners shrink with it.</summary>
internal static class Plates
{
    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float Lip = 12;

    /// <summary>How far a pressed button's face goes down.</summary>
    public const float Sink = 8;

    private const float k_Ink = 5;

    /// <summary>
    /// The key is only the name and the colour, so a name must keep one size, border and painter.
    /// Nothing here removes entries: each new colour adds a sprite that stays, which makes this a
    /// poor fit for colours that change every frame.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, Colour), Sprite> k_Coloured = new();

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Rounded = Plate("Rounded", 64, 28, (canvas, area) => canvas.Fill(area, 24, Colour.White));

    /// <summary>White with round ends, to be tinted.</summary>
    public static readonly Sprite Capsule = Plate("Capsule", 132, 64, (canvas, area) => canvas.Fill(area, 64, Colour.White));

    /// <summary>A white line that fits round a card, to be tinted: it marks what is selected.</summary>
    public static readonly Sprite Frame = Plate("Frame", 96, 40, (canvas, area) => canvas.Stroke(area, 36, 8, Colour.White));

    public static readonly Sprite Panel = Plate("Panel", 240, 60, (canvas, area) =>
    {
        // Each radius shrinks by its layer's inset (54, then 54 - 6 = 48, then 54 - 14 = 40),
        // which keeps the corners concentric and the rims even.
        canvas.Fill(area, 54, Theme.Outline);
        canvas.Fill(area.Inset(6), 48, Theme.Comeback, Theme.Violet, Theme.Violet, Theme.Shaded(Theme.Violet, 0.4f));
        canvas.Fill(area.Inset(14), 40, Theme.Shaded(Theme.Panel, 0.5f));
        // The top inset is 20 against 14 for the layer below, so 6 units of the darker shade stay
        // visible along the top edge.
        canvas.Fill(area.Inset(new Insets(14, 20, 14, 14)), 40, Colour.Lerp(Theme.Panel, Theme.Card, 0.45f), Theme.Panel, Theme.Panel);
    });

    /// <summary>A hollow sunk into a panel or a card.</summary>
    public static readonly Sprite Well = Plate("Well", 80, 34, (canvas, area) =>
    {
        canvas.Fill(area, 30, Theme.Outline.WithAlpha(0.55f));
        canvas.Stroke(area, 30, 3, Theme.Outline.WithAlpha(0.7f), Theme.Outline.WithAlpha(0.1f), Theme.Violet.WithAlpha(0.5f));
    });

    /// <summary>A dark capsule that keeps figures readable over the stage, and is the track of bars.</summary>
    public static readonly Sprite Pill = Plate("Pill", 76, 36, (canvas, area) =>
    {
        canvas.Fill(area, 36, Theme.Outline.WithAlpha(0.88f), Theme.Night.WithAlpha(0.88f));
        canvas.Stroke(area, 36, 4, Theme.Outline);
        canvas.Stroke(area.Inset(4), 32, 3, Theme.Violet.WithAlpha(0.25f), Theme.Violet.WithAlpha(0.7f));
    });

    /// <summary>
    /// On the 100-unit square the face runs from y 5 to 83. Its sheen ends at y 41, inside the top
    /// border of 44, so stretching the middle leaves it alone.
    /// </summary>
    public static Sprite Button(Colour colour) =>
        Coloured("Button", colour, 100, new Insets(46, 44, 46, 50), (canvas, area) => PaintCandy(canvas, area, 34, Lip, colour));

    /// <summary>
    /// Moving the top down by Sink and shortening the lip by the same amount keeps the face 78
    /// units high: it runs from y 13 to 91 instead of 5 to 83, while the bottom edge stays put.
    /// Sink must stay below Lip, or no lip is left.
    /// </summary>
    public static Sprite PressedButton(Colour colour) => Coloured("Pressed", colour, 100, new Insets(46, 46, 46, 48), (canvas, area) =>
        PaintCandy(canvas, area.Inset(new Insets(0, Sink, 0, 0)), 34, Lip - Sink, colour));

    /// <summary>A glossy ball, for round buttons, badges and knobs.</summary>
    public static Sprite Bead(Colour colour) => Coloured("Bead", colour, 96, default, (canvas, area) =>
    {
        canvas.Fill(area, 48, Theme.Outline);
        canvas.Fill(area.Inset(k_Ink), 48, Theme.Shaded(colour, 0.55f));
        // The larger bottom inset leaves 7 units of the darker layer showing under the face. The
        // radius of 48 is more than half the face's size, and Skia scales it down to fit.
        var face = area.Inset(new Insets(k_Ink + 1, k_Ink, k_Ink + 1, k_Ink + 7));
        canvas.Fill(face, 48, colour.Lighter(0.35f), colour, Theme.Shaded(colour, 0.12f));
        canvas.Stroke(face, 48, 3, Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0), Colour.White.WithAlpha(0));
    });

    public static Sprite Card(Colour colour) => Coloured("Card", colour, 120, 44, (canvas, area) =>
    {
        canvas.Fill(area, 36, Theme.Outline);
        canvas.Fill(area.Inset(4), 32, Theme.Shaded(colour, 0.5f));
        // The face stops 8 units above the darker layer's bottom, which makes the card's lip. Its
        // lower corners end at 12 + 32 = 44 units, exactly the border, so a change to either
        // number needs the other checked.
        var face = area.Inset(new Insets(4, 4, 4, 12));
        canvas.Fill(face, 32, colour.Lighter(0.09f), colour.Lighter(0.06f), colour, colour);
        canvas.Stroke(face, 32, 3, Colour.White.WithAlpha(0.3f), Colour.White.WithAlpha(0.04f), Colour.White.WithAlpha(0.04f));
    });

    /// <summary>A lit square behind a picture.</summary>
    public static Sprite Tile(Colour colour) => Coloured("Tile", colour, 160, 36, (canvas, area) =>
    {
        canvas.Fill(area, 32, Theme.Outline);
        // The gradient is centred at half the width on both axes, which fits because Plate passes
        // a square at the origin.
        using var light = Brush.Radiance(area.Width, colour.Lighter(0.3f), colour, Theme.Shaded(colour, 0.4f));
        canvas.DrawRoundRect(area.Inset(4), 28, 28, light);
        canvas.Stroke(area.Inset(4), 28, 4, colour.Lighter(0.55f), colour);
    });

    /// <summary>A glossy capsule: what fills a bar, and what backs a tag.</summary>
    public static Sprite Gloss(Colour colour) => Coloured("Gloss", colour, 52, 24, (canvas, area) =>
    {
        canvas.Fill(area, 24, colour.Lighter(0.2f), colour, Theme.Shaded(colour, 0.35f));
        canvas.Fill(new SKRect(12, 6, area.Right - 12, 17), 6, Colour.White.WithAlpha(0.5f), Colour.White.WithAlpha(0.2f));
    });

    /// <summary>A title's banner, with folded tails.</summary>
    public static Sprite Ribbon(Colour colour) => k_Coloured.GetOrAdd(("Ribbon", colour), _ => new Sprite("Ribbon", 280, 132, canvas =>
    {
        // Tails come first, then the folds, then the band, which covers their inner ends. The two
        // halves mirror each other about x = 140, and the tails end at x 96 and 184, within the
        // side borders of 110, so only the band's middle stretches.
        var (tail, fold) = (Theme.Shaded(colour, 0.3f), Theme.Shaded(colour, 0.8f));
        canvas.FillOutlined("M8 40H96V124H8L32 82Z M272 40H184V124H272L248 82Z", k_Ink, tail, Theme.Shaded(colour, 0.5f));
        canvas.FillOutlined("M64 102H96V124Z M216 102H184V124Z", 3, fold);
        PaintCandy(canvas, new SKRect(54, 0, 226, 110), 26, 8, colour);
    })
    { Border = new Insets(110, 60, 110, 66) });

    /// <summary>
    /// Needs a radius above 13, since the ink takes 5 from it and the sheen 8 more: a button's 34
    /// becomes 29 and then 21.
    /// </summary>
    private static void PaintCandy(SKCanvas canvas, SKRect area, float radius, float lip, Colour colour)
    {
        var (body, corner) = (area.Inset(k_Ink), radius - k_Ink);
        var face = body.Inset(new Insets(0, 0, 0, lip));
        canvas.Fill(area, radius, Theme.Outline);
        canvas.Fill(body, corner, Theme.Shaded(colour, 0.6f));
        canvas.Fill(face, corner, colour.Lighter(0.22f), colour, Theme.Shaded(colour, 0.2f));
        canvas.Stroke(face, corner, 3.5f, colour.Lighter(0.75f), colour.Lighter(0.15f), colour.Lighter(0.1f));

        var sheen = new SKRect(face.Left + 8, face.Top + 7, face.Right - 8, face.Top + 36);
        canvas.Fill(sheen, corner - 8, Colour.White.WithAlpha(0.26f), Colour.White.WithAlpha(0.04f));
        // The pivot is the centre of the glint drawn next, so it tilts in place. The rotation is
        // not undone, so whatever a caller drew after this method would be tilted too; keep it the
        // last step of a painter.
        canvas.RotateDegrees(-32, face.Left + 21, face.Top + 16);
        canvas.Fill(SKRect.Create(face.Left + 11, face.Top + 11.5f, 20, 9), 5, Colour.White.WithAlpha(0.9f));
    }

    private static Sprite Plate(string name, float side, Insets border, Action<SKCanvas, SKRect> paint) =>
        new(name, side, side, canvas => paint(canvas, SKRect.Create(side, side))) { Border = border };

    /// <summary>
    /// The factory runs only when the key is missing. Threads that race may each build a sprite,
    /// but all of them get the one that was stored.
    /// </summary>
    private static Sprite Coloured(string name, Colour colour, float side, Insets border, Action<SKCanvas, SKRect> paint) =>
        k_Coloured.GetOrAdd((name, colour), _ => Plate(name, side, border, paint));
}
