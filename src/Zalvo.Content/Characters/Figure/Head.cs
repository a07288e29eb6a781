using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Figure;

/// <summary>The head all characters share, modelled around its middle, and the patch over it that shows the face.</summary>
internal static class Head
{
    public static readonly Vector3 Centre = new(0, 1.84f, 0);

    // The part of the head's front that a frame of the eye picture covers.
    private static readonly Vector2 k_FaceCorner = new(-0.4f, -0.38f);
    private static readonly Vector2 k_FaceSize = new(0.8f, 0.5f);

    public static Mesh FacePatch { get; } =
        Model.Textured("Face", () => FaceOf(Skull()), closeUp: Model.Textured("Face", () => FaceOf(Skull().Refined())));

    /// <summary>The face is all but unshaded, which keeps hard shadows off it.</summary>
    public static Shape Bare(uint skin)
    {
        var ears = Shapes.Ellipsoid(0.045f, 0.065f, 0.035f, 6).Move(0.395f, -0.11f, 0).Mirrored();
        var (lit, shaded) = (Colour.Hex(skin), Colour.Hex(skin) * Colour.Hex(0xF4BCBC));
        return Skull().Paint(point => Colour.Lerp(lit, shaded, Maths.InverseLerp(-0.01f, 0.12f, point.Y))).Glow(0.86f) + ears.Paint(skin);
    }

    private static Shape FaceOf(Shape skull) => skull
        .Where(point => point is { Z: < -0.1f, Y: < 0.14f and > -0.36f })
        .Map(v => v with { Position = v.Position + v.Normal * 0.004f, Uv = (v.Position.AsVector2() - k_FaceCorner) / k_FaceSize });

    private static Shape Skull()
    {
        var profile = Outlines.Of(
            0, -0.385f, 0.09f, -0.372f, 0.2f, -0.33f, 0.295f, -0.265f, 0.36f, -0.18f, 0.392f, -0.09f, 0.402f, 0, 0.395f, 0.12f,
            0.33f, 0.27f, 0, 0.38f);

        // The jaw is drawn forward, so that the face is upright under the eyes and has a chin in profile.
        return Shapes.Lathe(profile, 20).Deform(p => p with { Z = p.Z * 0.92f - 0.95f * MathF.Pow(MathF.Min(p.Y, 0), 2) });
    }
}
