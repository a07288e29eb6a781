using SkiaSharp;

namespace Zalvo.Content.Worlds;

/// <summary>
/// The tiles that drift across a world's sky, from two outlines of radius 1. The main tile has the first large and the second small,
/// and the second tile has them the other way round. Keep it in a static field: each is a pair of textures.
/// </summary>
internal sealed class SignPattern(Vector2[] first, Vector2[] second)
{
    private const int k_Side = 160;

    public Texture Main { get; } = Tile(first, second);

    public Texture Second { get; } = Tile(second, first);

    private static Texture Tile(Vector2[] large, Vector2[] small) => new("Signs", k_Side, k_Side, canvas =>
    {
        Draw(canvas, large, new Vector2(0.25f, 0.25f), 0.17f);
        Draw(canvas, large, new Vector2(0.75f, 0.75f), 0.13f);
        Draw(canvas, small, new Vector2(0.75f, 0.25f), 0.07f);
        Draw(canvas, small, new Vector2(0.25f, 0.75f), 0.07f);
    })
    { Repeats = true };

    private static void Draw(SKCanvas canvas, Vector2[] outline, Vector2 centre, float radius)
    {
        var corners = outline.Select(point => (centre + point * new Vector2(radius, -radius)) * k_Side);
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        using var path = builder.Detach();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
