namespace Zalvo.Content.Widgets;

/// <summary>
/// Stars that swell, rise and fade, each time in a new place. They are worked out from the clock when drawn and keep no state.
/// </summary>
internal sealed class Sparkles(int count) : Graphic
{
    private const float k_Side = 60;
    private const float k_LifeSeconds = 1.6f;
    private const float k_Rise = 30;

    // Successive multiples of these two spread evenly over a square without ever repeating.
    private const double k_StrideX = 0.7548776662;
    private const double k_StrideY = 0.5698402910;

    public override void Draw(UiPainter painter, Box bounds)
    {
        var picture = painter.PictureOf(Lights.Sparkle, new Vector2(k_Side));
        for (var i = 0; i < count; i++)
        {
            var lives = Time.Real / k_LifeSeconds + (double)i / count;
            var (serial, age) = ((long)lives * count - i, (float)(lives % 1));
            var place = new Vector2((float)Math.Abs(serial * k_StrideX % 1), (float)Math.Abs(serial * k_StrideY % 1));
            var centre = bounds.At(place) + new Vector2(0, age * k_Rise);
            var reach = new Vector2(MathF.Sin(age * MathF.PI) * k_Side / (2 + i % 3));
            var colour = i % 2 == 0 ? Colour : Colour * Theme.Money.Lighter(0.3f);
            painter.List.AddQuad(picture.Texture, new Box(centre - reach, centre + reach), picture.Uv, painter.Shade(colour));
        }
    }
}
