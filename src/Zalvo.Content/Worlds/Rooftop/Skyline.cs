/*
 * Generates the city behind the roof: two long rows of towers, five single towers nearer the
 * viewer, and the neon signs in front of them. Build, Signs and SignGlow return separate shapes,
 * because Rooftop shows the city from the start and adds the signs and their glow later. Row and
 * Build both go through Tower, where a seed settles the wall colour, crown, turn and lit windows.
 * The same seed and size give the same tower, so the city never changes between builds.
 */
using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>The city around the <see cref="Rooftop"/>: three rows of towers, lowest in the middle, behind the idols.</summary>
internal static class Skyline
{
    private const float k_NearRow = 5.4f;
    /// <summary>
    /// The widest of the near towers, turned by 18 degrees, brings its corner about 0.6 forward, so
    /// 0.9 keeps the signs clear of it.
    /// </summary>
    private const float k_SignDepth = k_NearRow - 0.9f;
    private const float k_Busy = 0.66f;
    private const float k_Storey = 0.17f;

    private static readonly uint[] k_Walls = [0x241A70, 0x301A78, 0x1C2078, 0x381C70];
    /// <summary>
    /// Amber is listed twice, so it comes up for two lit windows in five.
    /// </summary>
    private static readonly uint[] k_Windows = [Rooftop.Amber, Rooftop.Amber, 0xFFEFC2, 0xFF9AD0, 0x8FE9FF];

    public static Shape Build() => Shape.Combine(
        Row(12, 15, 0.62f, x => 2.25f + 0.3f * Math.Abs(x), 0.6f),
        Row(8.5f, 11, 0.8f, x => 1.5f + 0.5f * Math.Abs(x), 0.62f),
        Tower(1.15f, 3.7f, 8, k_Busy).Seen(2.3f, 0, k_NearRow),
        Tower(0.85f, 2.3f, 7, k_Busy).Seen(1.55f, 0, k_NearRow + 0.6f),
        Tower(1.1f, 2.8f, 2, k_Busy).Seen(3.75f, 0, k_NearRow),
        Tower(1, 3.4f, 4, k_Busy).Seen(-3.1f, 0, k_NearRow),
        Tower(0.85f, 2.0f, 5, k_Busy).Seen(-1.4f, 0, k_NearRow + 0.6f));

    public static Shape Signs() => Shape.Combine(
        Blade("HOTEL", Rooftop.Cyan).Seen(1.58f, 3.3f, k_SignDepth),
        Flats.Fill(Flats.Plaque(0.86f, 0.92f, 0.1f)).Paint(0x1B1046).Glow().Seen(2.31f, 3.22f, k_SignDepth + 0.05f),
        Flats.Loop(0.045f, Outlines.Heart(0.22f)).Paint(0xFF7CC0).Glow().Twinkling(0).Seen(2.3f, 3.4f, k_SignDepth),
        Lettering.Neon("DISCO", 0.17f, Rooftop.Amber).Twinkling(0.5f).Seen(2.32f, 2.92f, k_SignDepth));

    /// <summary>
    /// Positions and the heart's twinkling repeat those in Signs, 0.1 nearer the viewer. Move a
    /// sign and its halo together, or they come apart.
    /// </summary>
    public static Shape SignGlow() =>
        Glows.Halo(0.5f, Rooftop.Cyan, 0.25f).Scale(1, 2, 1).Seen(1.58f, 3.3f, k_SignDepth - 0.1f)
        + Glows.Halo(0.45f, Rooftop.Pink, 0.45f).Twinkling(0).Seen(2.3f, 3.4f, k_SignDepth - 0.1f);

    private static Shape Row(float depth, int count, float width, Func<float, float> heightAt, float lit) => Shape.Repeat(count, i =>
    {
        // Centres the row on x = 0: with 11 towers, number 5 stands at 0 and number 0 at -5 * 0.8
        // * 1.04 = -4.16. The count goes into the seed so that the two rows differ.
        var x = (i - (count - 1) / 2f) * width * 1.04f;
        var seed = i + count * 10;
        return Tower(width * 0.86f, heightAt(x) + (Staging.Chance(seed) - 0.5f) * 1.1f, seed, lit).Seen(x, 0, depth + i % 2 * 0.6f);
    });

    /// <param name="lit">The share of its windows in which a light is on.</param>
    private static Shape Tower(float width, float height, int seed, float lit)
    {
        var wall = Colour.Hex(k_Walls[seed % k_Walls.Length]);
        var columns = (int)(width / 0.13f);
        // Counts windows downwards from the roof and leaves about the lowest 1.1 bare: a height of
        // 3.7 gives (int)15.29 = 15 storeys, the last at 1.16. A height of 0.93 or less would make
        // the number of storeys negative; Row's lowest possible tower is 0.95. Chance stays below
        // 1, so the colour index stays inside the array.
        var windows = Shape.Repeat(columns * (int)((height - 1.1f) / k_Storey), i => Staging.Chance(i, seed) > lit
            ? Shape.Empty
            : Shapes.Quad(0.058f, 0.085f).Paint(k_Windows[(int)(Staging.Chance(i, seed + 1) * k_Windows.Length)])
                .Glow(0.75f + 0.25f * Staging.Chance(i, seed + 2))
                .Move((i % columns - (columns - 1) / 2f) * 0.12f, height - 0.16f - i / columns * k_Storey, -width * 0.35f - 0.01f));
        var body = Shapes.Box(width, height, width * 0.7f).Move(0, height / 2, 0).Gradient(wall.Lighter(0.12f), wall);
        var cornice = Shapes.Box(width + 0.06f, 0.06f, width * 0.7f + 0.06f).Paint(wall.Lighter(0.22f));
        // Turned last, so that walls, windows and crown turn as one. Neighbours in a row have
        // consecutive seeds and so face opposite ways.
        return (body + windows + (cornice + Crown(width, seed, wall)).Move(0, height, 0)).Rotate(0, seed % 2 == 0 ? 18 : -18, 0);
    }

    private static Shape Crown(float width, int seed, Colour wall)
    {
        Shape Step(float share, float y) => Shapes.Box(width * share, 0.2f, width * share * 0.7f).Move(0, y + 0.1f, 0).Paint(wall);
        Shape Mast(float y) => Shapes.Quad(0.022f, 0.42f).Move(0, y + 0.21f, 0).Paint(wall.Lighter(0.3f))
            + Gear.Bulb(0.04f, 0xFF5252).Twinkling(seed * 0.37f).Move(0, y + 0.42f, -0.02f);

        // Every third seed gets steps with a mast, the next a pointed roof with a mast, the last a
        // plain block set off centre. Seeds must not be negative, since Tower also uses them to
        // index the walls.
        return (seed % 3) switch
        {
            0 => Step(0.7f, 0) + Step(0.4f, 0.2f) + Mast(0.4f),
            1 => Shapes.Cone(width * 0.55f, 0, width * 0.6f, 4).Rotate(0, 45, 0).Faceted().Paint(wall.Lighter(0.15f)) + Mast(width * 0.4f),
            _ => Step(0.4f, 0).Move(width * 0.15f, 0, 0),
        };
    }

    /// <summary>
    /// Stacks the letters downwards: for five letters the first is at (2 - 0) * 0.23 = 0.46 and the
    /// last at -0.46. The plaque's height follows the word's length, so longer words still fit.
    /// </summary>
    private static Shape Blade(string word, uint colour)
    {
        const float k_Pitch = 0.23f;
        var plaque = Flats.Plaque(0.3f, word.Length * k_Pitch + 0.12f, 0.07f);
        return Flats.Fill(plaque).Paint(0x1B1046).Glow() + Flats.Loop(0.02f, plaque).Paint(colour).Glow().Move(0, 0, -0.01f)
            + Shape.Repeat(word.Length, i =>
                Lettering.Word(word[i..(i + 1)], 0.15f).Paint(0xD8FAFF).Glow().Move(0, ((word.Length - 1) / 2f - i) * k_Pitch, -0.02f));
    }
}
