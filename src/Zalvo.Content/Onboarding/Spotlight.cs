namespace Zalvo.Content.Onboarding;

/// <summary>Shades the whole screen, except for its own rectangle, whose corners it rounds.</summary>
internal sealed class Spotlight : Graphic
{
    private const float k_Radius = 32;
    private const int k_CornerSteps = 6;

    private static readonly Vector2[] k_Corners = [new(1, 1), new(0, 1), new(0, 0), new(1, 0)];

    /// <summary>One strip of triangles, between the rounded edge and the corners of a box far outside the screen.</summary>
    public override void Draw(UiPainter painter, Box bounds)
    {
        var (list, white, colour) = (painter.List, painter.PictureOf(null, Vector2.One), painter.Shade(Colour));
        var (centres, beyond) = (((Insets)k_Radius).Shrink(bounds), ((Insets)(-Screen.Height)).Shrink(bounds));
        var (lastOuter, lastInner) = (Vertex(beyond.At(k_Corners[^1])), Vertex(centres.At(k_Corners[^1]) + new Vector2(k_Radius, 0)));
        for (var corner = 0; corner < k_Corners.Length; corner++)
        {
            var outer = Vertex(beyond.At(k_Corners[corner]));
            list.AddTriangle(white.Texture, lastInner, lastOuter, outer);
            for (var step = 0; step <= k_CornerSteps; step++)
            {
                var (sin, cos) = MathF.SinCos((corner + ((float)step / k_CornerSteps)) * MathF.PI / 2);
                var inner = Vertex(centres.At(k_Corners[corner]) + (new Vector2(cos, sin) * k_Radius));
                list.AddTriangle(white.Texture, lastInner, outer, inner);
                lastInner = inner;
            }

            lastOuter = outer;
        }

        int Vertex(Vector2 position) => list.AddVertex(position, white.Uv.At(Anchor.Centre), colour);
    }
}
