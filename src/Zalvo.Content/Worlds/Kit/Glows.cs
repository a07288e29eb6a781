using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds;

/// <summary>Shapes of light for <see cref="Scenery.Light"/>. They face the viewer and fade out towards their edges.</summary>
internal static class Glows
{
    /// <summary>A cone of light that rises from the origin and is so wide at its far end.</summary>
    public static Shape Beam(float length, float width, uint rgb = 0xFFFFFF, float strength = 1)
    {
        float[] across = [-1, -0.72f, 0.72f, 1];
        var sheet = Shapes.Surface(3, 3, (u, v) =>
            new Vector3(across[(int)MathF.Round(u * 3)] * Maths.Lerp(0.06f, width / 2, v), v * length, 0));
        return sheet.Map(v => v with { Colour = Colour.Hex(rgb, v.Uv.X is > 0 and < 1 ? strength * (1 - v.Uv.Y) : 0) });
    }

    public static Shape Halo(float radius, uint rgb = 0xFFFFFF, float strength = 1, int segments = 10) =>
        Shapes.Lathe([new(radius, 0), Vector2.Zero], segments).Rotate(-90, 0, 0)
            .Paint(point => Colour.Hex(rgb, point.Length() < radius / 2 ? strength : 0));

    /// <summary>Makes a lamp or a light blink. Phases run from 0 to 1, and rising ones chase each other.</summary>
    public static Shape Twinkling(this Shape shape, float phase) => shape.Gloss(1 + Maths.Repeat(phase, 1));
}
