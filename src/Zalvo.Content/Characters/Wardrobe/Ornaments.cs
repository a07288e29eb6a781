/*
 * Makes small ornaments from flat outlines, which Charm puffs up like a pillow and Slab cuts as a
 * plate of even depth. The public methods choose the outline, its corner count and any glow, and
 * these two helpers add depth, colour and ink. Most take a size that scales the whole piece, and
 * the caller then moves or pins the result.
 */
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Wardrobe;

/// <summary>Small things to pin on clothes, hats and hair. They face the viewer, around the origin.</summary>
internal static class Ornaments
{
    private const float k_Ink = 0.6f;

    /// <summary>
    /// The narrow end lies at x = -0.55. Bow moves it by 0.55 to x = 0, so the mirrored loops meet
    /// under the knot.
    /// </summary>
    private static readonly Vector2[] k_Loop =
        Outlines.Of(-0.55f, 0.1f, -0.1f, 0.4f, 0.24f, 0.52f, 0.45f, 0.38f, 0.52f, 0.04f, 0.46f, -0.28f,
            0.26f, -0.42f, -0.1f, -0.32f, -0.55f, -0.1f);

    /// <summary>
    /// The outline is exactly 1 high, from -0.55 to 0.45, and reaches 1 to each side. Plume can
    /// therefore scale it straight to its length, while its width argument is half the full width.
    /// </summary>
    private static readonly Vector2[] k_Vane =
        Outlines.Of(0, -0.55f, 0.65f, -0.25f, 1, 0.05f, 0.9f, 0.24f, 0.5f, 0.39f, 0, 0.45f,
            -0.5f, 0.39f, -0.9f, 0.24f, -1, 0.05f, -0.65f, -0.25f);

    public static Shape Star(uint colour, float size) => Charm(Outlines.Star(size, size * 0.52f), colour, size);

    public static Shape Sparkle(uint colour, float size) => Charm(Outlines.Star(size, size * 0.36f, 4), colour, size).Glow();

    public static Shape Heart(uint colour, float size) => Charm(Outlines.Heart(size, 16), colour, size);

    /// <summary>
    /// Two outer and two inner corners make a diamond.
    /// </summary>
    public static Shape Gem(uint colour, float size) => Charm(Outlines.Star(size, size * 0.7f, 2), colour, size).Glow(0.5f);

    public static Shape Button(uint colour, float size = 0.02f) => Charm(Outlines.Circle(size, size < 0.04f ? 8 : 12), colour, size);

    public static Shape Bolt(uint colour, float size) => Slab(Outlines.Bolt(size), colour, size);

    /// <summary>
    /// Small moons get by with 8 as the outline's detail; from size 0.2 up, as with the one behind
    /// Empress, it is 20.
    /// </summary>
    public static Shape Moon(uint colour, float size) => Slab(Outlines.Crescent(size, size < 0.2f ? 8 : 20), colour, size).Glow(0.7f);

    public static Shape Buckle(uint colour, float size = 0.045f) =>
        Charm(Outlines.Rectangle(size * 2, size * 1.6f).Rounded(), colour, size);

    public static Shape Bow(uint colour, float size, uint? knot = null)
    {
        var loop = Shapes.Pillow(k_Loop, 0.5f, 2)
            .Move(0.55f, 0.04f, 0);
        var ribbon = Shapes.Pillow(Outlines.Of(-0.08f, 0.45f, -0.22f, -0.45f, 0.02f, -0.3f, 0.22f, -0.42f, 0.08f, 0.45f), 0.16f, 2)
            .Rotate(0, 0, 26).Move(0.26f, -0.46f, 0.04f);
        var middle = Shapes.Sphere(0.22f, 6).Move(0, 0, -0.12f).Paint(knot ?? colour);
        // The knot is added after mirroring, so it is not doubled.
        return ((loop + ribbon).Mirrored().Paint(colour) + middle).Scale(size).Ink(k_Ink);
    }

    /// <summary>
    /// Every third of the 15 points is pulled in to 0.55, which leaves five petals of two points
    /// each. Starting the first notch at 54 degrees centres a petal at 90, straight up.
    /// </summary>
    public static Shape Flower(uint petals, uint heart, float size) =>
        Charm([.. Enumerable.Range(0, 15).Select(i => Outlines.OnCircle(i % 3 == 0 ? size * 0.55f : size, i * 24 + 54))],
            petals, size * 0.6f)
        + Button(heart, size * 0.3f).Move(0, 0, -size * 0.25f).Ink(0);

    public static Shape Necktie(uint colour, float length) =>
        Charm(Outlines.Of(-0.014f, length / 2, -0.038f, -length * 0.28f, 0, -length / 2, 0.038f, -length * 0.28f, 0.014f, length / 2),
            colour, 0.04f)
        + Button(colour, 0.027f).Move(0, length / 2, 0);

    /// <summary>A feather, leaf or petal that stands on the origin.</summary>
    public static Shape Plume(uint root, uint tip, float length, float width) =>
        Shapes.Pillow(k_Vane, 0.04f, 2).Move(0, 0.55f, 0).Scale(width, length, 1).Gradient(root, tip).Ink(0.8f);

    private static Shape Charm(Vector2[] outline, uint colour, float size) =>
        Shapes.Pillow(outline, size * 0.8f, 2).Paint(colour).Ink(k_Ink);

    /// <summary>
    /// The depth stops growing at 0.05, reached at a size of about 0.14, so a large moon stays a
    /// thin plate.
    /// </summary>
    private static Shape Slab(Vector2[] outline, uint colour, float size) =>
        Shapes.Extrude(outline, MathF.Min(size * 0.35f, 0.05f)).Smoothed().Paint(colour).Ink(k_Ink);
}
