/*
 * Builds the mesh of each lightstick once and keeps it under its id. Each design joins a Handle to
 * a glowing lamp and its own ornaments, with Lamp and Bulb as shared lamp forms. Renderer pairs a
 * mesh with a fill material and the bold outline. Shapes are placed in the coordinates of the
 * grip, so a stick can hang from a hand without an offset.
 */
using Zalvo.Content.Modelling;
using static Zalvo.Content.Characters.Wardrobe.Dyes;
using static Zalvo.Content.Characters.Wardrobe.Ornaments;

namespace Zalvo.Content.Characters.Audience;

/// <summary>The lightsticks. Each is gripped at the origin and has its lamp, which glows, between the heights 0.4 and 1.34.</summary>
internal static class LightstickModels
{
    /// <summary>
    /// Halfway between the lamp's ends: (0.4 + 1.34) / 2.
    /// </summary>
    private const float k_LampCentre = 0.87f;

    /// <summary>
    /// Ids must be unique, since ToDictionary throws on a duplicate. A new design needs an entry
    /// here to be found.
    /// </summary>
    private static readonly Dictionary<string, Mesh> k_Meshes = new (string Id, Func<Shape> Build)[]
    {
        ("classic", Classic), ("star", Starlight), ("heart", Sweetheart), ("moon", Moonbeam),
        ("crystal", Crystal), ("crown", Crowned), ("boss", Verdict),
    }.ToDictionary(stick => stick.Id, stick => Model.Inked($"lightstick_{stick.Id}", stick.Build));

    public static IEnumerable<string> Ids => k_Meshes.Keys;

    /// <summary>
    /// Throws for an id that isn't in the table.
    /// </summary>
    public static Mesh Mesh(string id) => k_Meshes[id];

    /// <summary>A renderer whose first material, a new one unless it is given, holds the fill.</summary>
    public static MeshRenderer Renderer(string id, Material? lamp = null) =>
        new(Mesh(id), lamp ?? new Material("lightstick"), CharacterMaterials.BoldOutline);

    /// <summary>
    /// The glow is chained to the tube alone. The cap starts at 1.24, below the tube's end at 1.28,
    /// and so covers its open top.
    /// </summary>
    private static Shape Classic() => Handle(Navy, White)
        + Shapes.Lathe(Outlines.Of(0.14f, 0.4f, 0.175f, 0.5f, 0.18f, 0.85f, 0.18f, 1.2f, 0.17f, 1.28f), 18).Gradient(0x3DA8FF, 0x9CFFF0)
            .Glow()
        + Shapes.Lathe(Outlines.Of(0, 1.24f, 0.19f, 1.25f, 0.21f, 1.3f, 0.19f, 1.36f, 0, 1.37f), 18).Smoothed().Paint(White)
        + Star(Gold, 0.18f).Move(0, 0.4f, -0.22f);

    private static Shape Starlight() => Handle(Navy, Gold) + Bow(Cyan, 0.26f, White).Move(0, 0.42f, -0.14f)
        + Lamp(Outlines.Star(0.56f, 0.3f).Rounded(0.2f).Rounded(), 0xFFA83D, 0xFFF070, -0.06f);

    private static Shape Sweetheart()
    {
        // The feathers fan out at -48, -75 and -102 degrees, each a little smaller and 0.02
        // further back, so they don't share a plane.
        var wing = Shape.Repeat(3, i => Plume(White, White, 0.42f - i * 0.07f, 0.09f).Rotate(0, 0, -48 - i * 27).Move(0, 0, i * 0.02f));
        return Handle(Blush, White) + wing.Move(0.26f, 0.72f, 0.06f).Mirrored()
            + Lamp(Outlines.Heart(0.5f, 32), 0xFF3060, 0xFF8CB8, -0.02f);
    }

    private static Shape Moonbeam()
    {
        // Covers 300 of 360 degrees, which leaves the crescent open towards the upper right. The
        // tube's radius goes from 0.012 at the tips to 0.182 in the middle.
        Vector3[] arc = [.. Outlines.Arc(0.34f, 75, 375, 20).Select(p => new Vector3(p.X, p.Y + k_LampCentre + 0.04f, 0))];
        return Handle(0x7A48E0, Silver)
            + Shapes.Tube(arc, t => 0.012f + 0.17f * float.SinPi(t)).Gradient(0xB57BFF, 0xFFF2A8).Smoothed().Glow()
            + Star(Gold, 0.19f).Rotate(0, 0, -14).Move(0.1f, 1.0f, 0).Glow();
    }

    private static Shape Crystal()
    {
        // Six-sided, and widest at 68% of its height before it runs to a point.
        static Shape Shard(float radius, float height) => Shapes.Lathe(Outlines.Of(radius * 0.4f, 0, radius, height * 0.68f, 0, height), 6);

        // Cut faces would tear the outline apart, so a smooth copy inside carries it.
        var cluster = (Shard(0.25f, 0.96f) + Shard(0.14f, 0.62f).Rotate(0, 20, -33).Move(0.07f, 0, 0).Mirrored()).Move(0, 0.38f, 0)
            .Gradient(0x3D8CFF, 0x9CFFF0).Glow();
        // The smooth copy is drawn in by 0.004 along its normals, so it stays hidden behind the
        // cut faces, which carry no ink themselves.
        return Handle(Silver, Cyan) + cluster.Faceted().Ink(0) + cluster.Map(v => v with { Position = v.Position - v.Normal * 0.004f });
    }

    /// <summary>
    /// The globe reaches from 0.4 to 1.14, and the crown sits on its upper part.
    /// </summary>
    private static Shape Crowned() => Handle(Red, Gold)
        + Shapes.Sphere(0.37f, 18).Move(0, 0.77f, 0).Gradient(0xFF7A3D, 0xFFE870).Glow()
        + Shapes.Torus(0.47f, 0.035f, 20, 5).Rotate(-16, 0, 14).Move(0, 0.72f, 0).Paint(White)
        + Wardrobe.Hats.Crown(Gold, Red, 0.25f).Move(0, 1.06f, 0) + Gem(Cyan, 0.07f).Move(0, 1.15f, -0.24f);

    private static Shape Verdict()
    {
        var spikes = Shapes.Cone(0.07f, 0, 0.17f, 6).Rotate(-90, 0, 0).Move(0, 0, -0.24f).Around(6).Paint(Silver).Smoothed();
        // Used twice below. The lower ring is scaled before it is moved, so its height stays 0.68.
        var ring = Shapes.Torus(0.25f, 0.04f, 14, 5).Paint(Coal) + spikes;
        return Handle(Coal, Red) + ring.Scale(0.86f).Move(0, 0.68f, 0) + ring.Move(0, 1.02f, 0)
            + Bulb(0.26f).Gradient(0xFF3048, 0xFFB03D).Glow();
    }

    /// <summary>
    /// Widens from 0.135 at the foot to the full radius, then rounds off. With 0.26 the dome starts
    /// at 1.08 and closes at 1.34 for any radius.
    /// </summary>
    private static Shape Bulb(float radius) =>
        Shapes.Lathe([new(0.135f, 0.4f), .. Outlines.Arc(radius, 0, 90, 5).Select(p => p + new Vector2(0, 1.34f - radius))], 16);

    private static Shape Lamp(Vector2[] outline, uint bottom, uint top, float raise) =>
        Shapes.Pillow(outline, 0.4f, 8).Move(0, k_LampCentre + raise, 0).Gradient(bottom, top).Glow();

    /// <summary>
    /// The trim starts at 0.29, inside the grip's end at 0.3, and closes at 0.45, so a lamp
    /// starting at 0.4 has its foot sunk in it.
    /// </summary>
    private static Shape Handle(uint grip, uint trim) => Shape.Combine(
        Shapes.Lathe(Outlines.Of(0, -0.18f, 0.07f, -0.16f, 0.085f, 0.2f, 0.11f, 0.3f), 12).Paint(grip),
        Shapes.Lathe(Outlines.Of(0.1f, 0.29f, 0.165f, 0.33f, 0.175f, 0.41f, 0.14f, 0.44f, 0, 0.45f), 12).Paint(trim));
}
