/*
 * Makes the raised arms of the crowd in a fixed set of looks. Look joins a Fist in a skin colour
 * with clothes built from Sleeve or Bare plus trimmings, and Arm wraps the finished mesh in a new
 * scene object. The forearm's thickness comes from RadiusAt, so sleeves and bare skin follow one
 * taper. Fist also serves the critic's hands.
 */
using Zalvo.Content.Modelling;
using static Zalvo.Content.Characters.Wardrobe.Dyes;
using static Zalvo.Content.Characters.Wardrobe.Ornaments;

namespace Zalvo.Content.Characters.Audience;

/// <summary>
/// The raised arms of fans. The fist is at the origin, closed around a lightstick's grip, and the arm runs down off the screen.
/// </summary>
internal static class FanModels
{
    /// <summary>
    /// Depth to which a bare arm's shirt runs. Striped sleeves don't use it: their twelve stripes
    /// end at -3.1.
    /// </summary>
    private const float k_Length = 3;
    private const float k_WristY = -0.36f;

    private static readonly Mesh[] k_Arms =
    [
        Look(0xFFD8BC, () => Sleeve(0x3DB8FF, White, White) + Cuff(White)),
        Look(0xB87850, () => Sleeve(Gold, Gold, 0xFF8A3D) + Cuff(0xFF8A3D)),
        Look(0xF0B488, () => Bare(0xF0B488, 0xB57BFF) + Beads(Pink, k_WristY) + Beads(Cyan, k_WristY - 0.13f)),
        Look(0x8A5638, () => Sleeve(0x4BE3A0, 0x4BE3A0, White) + Cuff(White) + Badge(Heart(Pink, 0.11f))),
        Look(0xFFE4D4, () => Sleeve(Pink, Blush, Blush) + Cuff(Blush)),
        Look(0xD89868, () => Bare(0xD89868, Red) + Cuff(Coal) + Star(Gold, 0.08f).Move(0, k_WristY - 0.06f, -0.21f)),
    ];

    public static int Looks => k_Arms.Length;

    /// <summary>
    /// Wraps round past the last look, so with six looks 7 gives the second. A negative number
    /// would index outside the array.
    /// </summary>
    public static SceneObject Arm(int look) => new("Arm", new MeshRenderer(k_Arms[look % Looks], CharacterMaterials.InForeground));

    /// <summary>A hand closed around an upright grip at the origin, its fingers towards the viewer.</summary>
    public static Shape Fist(uint skin)
    {
        Vector3[] curl = Paths.Through(6, new(0.15f, 0, 0.02f), new(0.1f, 0, -0.11f), new(-0.03f, 0, -0.14f), new(-0.12f, 0, -0.09f));
        Vector3[] thumb =
            Paths.Through(5, new(-0.08f, -0.14f, 0.06f), new(-0.17f, 0.02f, -0.02f), new(-0.1f, 0.15f, -0.13f), new(0, 0.17f, -0.17f));
        // Fingers step down from 0.1 to -0.155, each 4% smaller than the first one's size per
        // step.
        return Shape.Combine(
            Shapes.Ellipsoid(0.19f, 0.22f, 0.15f, 12).Move(0.02f, -0.04f, 0.07f),
            Shapes.Cone(0.14f, 0.12f, 0.3f).Move(0.01f, -0.42f, 0.07f).Smoothed(),
            Shape.Repeat(4, i => Digit(curl, 0.05f).Scale(1 - i * 0.04f).Move(0, 0.1f - i * 0.085f, 0)),
            Digit(thumb, 0.056f)).Paint(skin);
    }

    /// <summary>
    /// The sphere closes the tube's end as a fingertip.
    /// </summary>
    private static Shape Digit(Vector3[] path, float radius) =>
        (Shapes.Tube(path, radius) + Shapes.Sphere(radius, 6).Move(path[^1])).Ink(0.6f);

    /// <summary>
    /// The shift puts the clothes, built round the vertical axis, over the fist's wrist, which is
    /// off the grip by the same amounts.
    /// </summary>
    private static Mesh Look(uint skin, Func<Shape> clothes) => Model.Inked("FanArm", () => Fist(skin) + clothes().Move(0.01f, 0, 0.07f));

    /// <summary>Stripes of two colours, under a first one of a third.</summary>
    private static Shape Sleeve(uint cloth, uint stripe, uint firstStripe) => Shape.Repeat(12, i =>
        Section(k_WristY - 0.1f - i * 0.22f, k_WristY - 0.32f - i * 0.22f, 0.07f).Paint(i % 2 == 0 ? cloth : i == 1 ? firstStripe : stripe))
            .Smoothed();

    /// <summary>
    /// Skin runs on to -1.3 under a shirt that starts at -1.2, so no gap shows at the hem.
    /// </summary>
    private static Shape Bare(uint skin, uint shirt) =>
        Section(k_WristY, -1.3f, -0.02f).Paint(skin) + Section(-1.2f, -k_Length, 0.08f).Paint(shirt)
        + Shapes.Torus(0.26f, 0.06f, 14, 5).Move(0, -1.2f, 0).Paint(White);

    private static Shape Section(float top, float bottom, float ease) =>
        Shapes.Lathe([new(RadiusAt(bottom) + ease, bottom), new(RadiusAt(top) + ease, top)], 14);

    /// <summary>
    /// Widens quickly below the wrist, then slowly: 0.15 at the wrist, 0.225 one unit lower. Max
    /// keeps the root from a negative number above the wrist.
    /// </summary>
    private static float RadiusAt(float y) => 0.15f + 0.075f * MathF.Sqrt(MathF.Max(k_WristY - y, 0));

    private static Shape Cuff(uint colour) =>
        Shapes.Torus(0.16f, 0.075f, 14, 6).Scale(1, 1.3f, 1).Move(0, k_WristY - 0.06f, 0).Paint(colour);

    private static Shape Beads(uint colour, float y) => Shapes.Sphere(0.055f, 6).Move(0, y, -0.165f).Around(9).Paint(colour).Ink(0.6f);

    /// <summary>
    /// The sleeve's radius at this height is about 0.28, so the ornament sits just on its front.
    /// </summary>
    private static Shape Badge(Shape ornament) => ornament.Move(0, -1.05f, -0.29f);
}
