using Zalvo.Content.Modelling;
using Zalvo.Content.Worlds.Props;

namespace Zalvo.Content.Worlds;

/// <summary>The city around the <see cref="Rooftop"/>: three rows of towers, low in the middle so that the idols stand against sky.</summary>
internal static class Skyline
{
    private const float k_NearRow = 5.4f;
    private const float k_SignDepth = k_NearRow - 0.9f;
    private const float k_Storey = 0.21f;

    private static readonly uint[] k_Walls = [0x3B2A8C, 0x4A2C94, 0x2F2F8F, 0x55308F];
    private static readonly uint[] k_Windows = [Rooftop.Amber, Rooftop.Amber, 0xFFEFC2, 0xFF9AD0, 0x8FE9FF];

    public static Shape Build() => Shape.Combine(
        Row(12, 15, 0.62f, x => 2.25f + 0.3f * Math.Abs(x), 0.3f),
        Row(8.5f, 11, 0.8f, x => 1.35f + 0.62f * Math.Abs(x), 0.42f),
        Tower(1.05f, 3.75f, 3, 0.55f).Seen(2.55f, 0, k_NearRow),
        Tower(0.85f, 2.3f, 7, 0.55f).Seen(1.55f, 0, k_NearRow + 0.6f),
        Tower(1.1f, 2.8f, 2, 0.55f).Seen(3.75f, 0, k_NearRow),
        Tower(1, 4.2f, 4, 0.55f).Seen(-3.1f, 0, k_NearRow),
        Tower(0.85f, 2.0f, 5, 0.55f).Seen(-1.4f, 0, k_NearRow + 0.6f));

    public static Shape Signs() => Shape.Combine(
        Blade("HOTEL", Rooftop.Cyan).Seen(2.0f, 2.95f, k_SignDepth),
        Flats.Loop(0.045f, Outlines.Heart(0.25f)).Paint(Rooftop.Pink).Glow().Twinkling(0).Seen(2.6f, 3.25f, k_SignDepth),
        Lettering.Neon("DISCO", 0.17f, Rooftop.Amber).Twinkling(0.5f).Seen(2.62f, 2.72f, k_SignDepth));

    public static Shape SignGlow() =>
        Glows.Halo(0.5f, Rooftop.Cyan, 0.5f).Scale(1, 2, 1).Seen(2.0f, 2.95f, k_SignDepth - 0.1f)
        + Glows.Halo(0.55f, Rooftop.Pink, 0.6f).Twinkling(0).Seen(2.6f, 3.25f, k_SignDepth - 0.1f);

    private static Shape Row(float depth, int count, float width, Func<float, float> heightAt, float lit) => Shape.Repeat(count, i =>
    {
        var x = (i - (count - 1) / 2f) * width * 1.04f;
        var seed = i + count * 10;
        return Tower(width * 0.86f, heightAt(x) + (Staging.Chance(seed) - 0.5f) * 1.1f, seed, lit).Seen(x, 0, depth + i % 2 * 0.6f);
    });

    /// <param name="lit">The share of its windows in which a light is on.</param>
    private static Shape Tower(float width, float height, int seed, float lit)
    {
        var wall = Colour.Hex(k_Walls[seed % k_Walls.Length]);
        var columns = (int)(width / 0.17f);
        var windows = Shape.Repeat(columns * (int)((height - 1) / k_Storey), i => Staging.Chance(i, seed) > lit
            ? Shape.Empty
            : Shapes.Quad(0.075f, 0.105f).Paint(k_Windows[(int)(Staging.Chance(i, seed + 1) * k_Windows.Length)])
                .Glow(0.5f + 0.5f * Staging.Chance(i, seed + 2))
                .Move((i % columns - (columns - 1) / 2f) * 0.155f, height - 0.22f - i / columns * k_Storey, -width * 0.35f - 0.01f));
        var body = Shapes.Box(width, height, width * 0.7f).Move(0, height / 2, 0).Gradient(wall.Lighter(0.12f), wall);
        var cornice = Shapes.Box(width + 0.06f, 0.06f, width * 0.7f + 0.06f).Paint(wall.Lighter(0.22f));
        return (body + windows + (cornice + Crown(width, seed, wall)).Move(0, height, 0)).Rotate(0, seed % 2 == 0 ? 18 : -18, 0);
    }

    private static Shape Crown(float width, int seed, Colour wall)
    {
        Shape Step(float share, float y) => Shapes.Box(width * share, 0.2f, width * share * 0.7f).Move(0, y + 0.1f, 0).Paint(wall);
        Shape Mast(float y) => Shapes.Quad(0.022f, 0.42f).Move(0, y + 0.21f, 0).Paint(wall.Lighter(0.3f))
            + Gear.Bulb(0.04f, 0xFF5252).Twinkling(seed * 0.37f).Move(0, y + 0.42f, -0.02f);

        return (seed % 3) switch
        {
            0 => Step(0.7f, 0) + Step(0.4f, 0.2f) + Mast(0.4f),
            1 => Shapes.Cone(width * 0.55f, 0, width * 0.6f, 4).Rotate(0, 45, 0).Faceted().Paint(wall.Lighter(0.15f)) + Mast(width * 0.4f),
            _ => Step(0.4f, 0).Move(width * 0.15f, 0, 0),
        };
    }

    private static Shape Blade(string word, uint colour)
    {
        const float k_Pitch = 0.23f;
        var plaque = Flats.Plaque(0.3f, word.Length * k_Pitch + 0.12f, 0.07f);
        return Flats.Fill(plaque).Paint(0x1B1046).Glow() + Flats.Loop(0.02f, plaque).Paint(colour).Glow().Move(0, 0, -0.01f)
            + Shape.Repeat(word.Length, i =>
                Lettering.Word(word[i..(i + 1)], 0.15f).Paint(0xD8FAFF).Glow().Move(0, ((word.Length - 1) / 2f - i) * k_Pitch, -0.02f));
    }
}
