namespace Zalvo.Content.Modelling;

/// <summary>Gives shapes their colours and finish.</summary>
public static class ShapePainting
{
    public static Shape Paint(this Shape shape, Colour colour) => shape.Map(v => v with { Colour = colour });

    /// <summary>Paints with a colour written as 0xRRGGBB.</summary>
    public static Shape Paint(this Shape shape, uint rgb) => shape.Paint(Colour.Hex(rgb));

    /// <summary>Colours each vertex by its position. Colours run into each other between vertices.</summary>
    public static Shape Paint(this Shape shape, Func<Vector3, Colour> colourAt) =>
        shape.Map(v => v with { Colour = colourAt(v.Position) });

    /// <summary>Colours each triangle by its centre, so that stripes and checks have crisp edges.</summary>
    public static Shape PaintFaces(this Shape shape, Func<Vector3, Colour> colourAt) =>
        Shape.FromCorners(shape.Indices.Chunk(3).SelectMany(corners =>
        {
            var colour = colourAt(shape.CentreOf(corners));
            return corners.Select(index => shape.Vertices[index] with { Colour = colour });
        }));

    /// <summary>Blends from one colour at the shape's lowest point to another at its highest.</summary>
    public static Shape Gradient(this Shape shape, Colour bottom, Colour top)
    {
        var (low, high) = (shape.Vertices.Min(v => v.Position.Y), shape.Vertices.Max(v => v.Position.Y));
        return shape.Paint(point => Colour.Lerp(bottom, top, Maths.InverseLerp(low, high, point.Y)));
    }

    public static Shape Gradient(this Shape shape, uint bottom, uint top) => shape.Gradient(Colour.Hex(bottom), Colour.Hex(top));

    public static Shape Glow(this Shape shape, float amount = 1) => shape.Map(v => v with { Glow = amount });

    public static Shape Gloss(this Shape shape, float amount = 1) => shape.Map(v => v with { Gloss = amount });

    public static Shape Ink(this Shape shape, float width) => shape.Map(v => v with { Ink = width });
}
