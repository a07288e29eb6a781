/*
 * Builds three outfits for one character by summing body colours, garments and ornaments into one
 * Shape. Each outfit passes Self its hair colours and a braid band, adds a differently coloured
 * BallCap, and then dresses the body from the torso down to the shoes. Loose clothes are layered
 * by their lift from the body, so a piece meant to show must have more lift than the one beneath
 * it. The methods share only constants and keep no state.
 */
using Zalvo.Content.Characters.Figure;
using Zalvo.Content.Characters.Hair;
using Zalvo.Content.Characters.Wardrobe;
using Zalvo.Content.Modelling;
using Zalvo.Idols.Dancing;
using static Zalvo.Content.Characters.Figure.Body;
using static Zalvo.Content.Characters.Wardrobe.Dyes;
using static Zalvo.Content.Characters.Wardrobe.Garments;
using static Zalvo.Content.Characters.Wardrobe.Ornaments;

namespace Zalvo.Content.Characters.Looks;

/// <summary>The rapper: a cap, a long golden braid and roomy streetwear.</summary>
internal static class Zadie
{
    private const uint k_Skin = 0xB87850;
    /// <summary>
    /// Equal in value to the violet in Vesper but a separate constant, so changing one leaves the
    /// other as it is.
    /// </summary>
    private const uint k_Grape = 0x7A48E0;

    /// <summary>
    /// The belt and the torso cover both start at 0.99, so they must move together. That cover runs
    /// down to 0.77 while the leg cover starts at 0.86, and this overlap keeps the trousers closed
    /// at the hips. The cap is turned by 22 degrees, which puts its peak off centre.
    /// </summary>
    public static Shape Debut() => Shape.Combine(
        Self(0xFFD45C, 0xFFF0B0, k_Grape),
        Hats.BallCap(k_Grape, White, Star(Gold, 0.09f), 22).Worn(0.22f, -3, 8).OnHead(),
        Torso.Bands((1.39f, k_Skin), (1.1f, Coal), (1.02f, k_Skin), (End, k_Grape)),
        Jacket(Gold, White, 1.06f, 42, 0.04f),
        Torso.Puff(White, 1.49f, 1.38f, 0.075f),
        Torso.Strap(Gold, 0.016f, 0.01f, [-30, 1.38f, 0, 1.26f, 30, 1.38f]),
        Torso.Pin(Button(Gold, 0.04f), 1.23f),
        Belt(White, Buckle(Gold, 0.035f), 0.99f),
        Torso.Cover(k_Grape, 0.99f, 0.77f),
        Arms.Bands((End, k_Skin)),
        Sleeves(Gold, White, 0.87f, 0.034f),
        Arms.Ring(k_Grape, 1.2f, 0.05f, 0.045f),
        Hands(k_Skin),
        Legs.Bands((End, k_Skin)),
        Legs.Cover(k_Grape, 0.86f, 0.27f, 0.016f, 0.05f),
        Legs.Ring(White, 0.25f, 0.05f, 0.02f),
        Legs.Pin(Buckle(Gold, 0.045f), 0.6f, 62, 0.03f),
        Shoes(White, Gold, 1.2f));

    public static Shape Bee()
    {
        // A Bell of 1 makes the widening follow a quarter circle. The five stripes split the 0.37
        // drop into bands of 0.074, and the petticoat takes its own top and hem from these same
        // values, ending 0.075 lower at 0.595.
        var skirt = new Drape(0.67f, 0.39f) { Bell = 1, Pleat = 0.03f };
        var sting = Shapes.Cone(0.07f, 0, 0.2f, 6).Rotate(-80, 0, 0).Paint(Coal);
        // The sting is pinned at 180 degrees, the middle of the back. Wings gets two plumes, at 62
        // and 108 degrees, the second scaled to 0.65; it divides by count - 1, so it needs at
        // least two.
        return Shape.Combine(
            Self(0xFFC040, 0xFFE8A0, Coal),
            (Hats.BallCap(0xFF9A3D, Coal, Flower(White, Gold, 0.09f), 0).Worn(0.22f, 0, 8)
                + Hats.Antennae(Coal, Shapes.Sphere(0.06f, 7).Paint(Gold))).OnHead(),
            Torso.Bands((1.4f, k_Skin), (1.28f, Gold), (1.2f, Coal), (1.12f, Gold), (End, Coal)),
            Shapes.Sphere(0.062f, 6).Move(0, 1.41f, -0.115f).Around(7).Paint(Cream).Ink(0.6f).OnTorso(),
            Torso.Pin(sting, 0.8f, 180, 0.17f),
            skirt.Stripes(Gold, Coal, Gold, Coal, Gold),
            skirt.Petticoat(Cream),
            Wings(Plume(White, 0xB8ECFF, 0.68f, 0.17f).Glow(0.8f), 2, 62, 108),
            Arms.Bands((1.04f, k_Skin), (End, Coal)),
            Arms.Puff(Cream, 0.9f, 0.8f, 0.035f),
            Hands(Coal),
            Legs.Bands((0.54f, k_Skin), (0.47f, Coal), (0.4f, Gold), (0.33f, Coal), (End, Gold)),
            Legs.Puff(Cream, 0.25f, 0.13f, 0.045f),
            Shoes(Coal, Gold, 1.1f));
    }

    public static Shape Astro()
    {
        const uint k_Signal = 0xFF7A3D;
        // The star lies on the ring, since the square root of 0.5² + 0.37² is about 0.62, the
        // ring's radius. Change both together.
        var orbit = (Shapes.Torus(0.62f, 0.018f, 20, 4).Paint(Cyan).Ink(0.4f) + Star(Gold, 0.09f).Move(0.5f, 0.02f, -0.37f)).Glow();
        // Both profiles are radius and height pairs. The flame ends at height 0.02 with radius
        // 0.04, inside the hull, so no gap shows between them.
        var rocket = Shapes.Lathe(Outlines.Of(0, 0, 0.085f, 0.02f, 0.1f, 0.22f, 0.06f, 0.38f, 0, 0.45f), 8).Gradient(Silver, k_Signal)
            + Shapes.Lathe(Outlines.Of(0, -0.3f, 0.07f, -0.08f, 0.04f, 0.02f), 6).Gradient(White, Cyan).Glow().Ink(0);
        // The ring has its own Worn call, so it tips apart from the cap. On the chest the buckle
        // has the suit's lift of 0.022 and the sparkle 0.055, which keeps it in front. The boots
        // start at 0.32, above the suit legs' end at 0.3, and the cyan ring sits on that join.
        return Shape.Combine(
            Self(0xFFDC70, 0x8CE8FF, k_Signal),
            (Hats.BallCap(White, k_Signal, Star(Gold, 0.09f), 0).Worn(0.22f, 0, 8) + Hats.EarCups(k_Signal, Cyan)
                + orbit.Worn(0.5f, 12, -8)).OnHead(),
            Torso.Bands((1.46f, k_Skin), (End, White)),
            Torso.Cover(White, 1.4f, 0.77f, 0.022f, 0.018f),
            Torso.Ring(k_Signal, 1.42f, 0.06f, 0.06f),
            Torso.Pin(Buckle(Navy, 0.085f), 1.23f, 0, 0.022f),
            Torso.Pin(Sparkle(Cyan, 0.055f), 1.23f, 0, 0.055f),
            Belt(k_Signal, Star(Gold, 0.055f)),
            rocket.Rotate(0, 0, 14).Move(0.3f, 0.95f, 0.24f).Mirrored().On(Bone.Chest),
            Arms.Bands((End, White)),
            Sleeves(White, k_Signal, 0.87f, 0.028f),
            Arms.Puff(k_Signal, 1.44f, 1.28f, 0.048f),
            Hands(Silver),
            Legs.Cover(White, 0.86f, 0.3f, 0.016f, 0.026f),
            Legs.Pin(Button(k_Signal, 0.055f), 0.48f, 0, 0.022f),
            Legs.Cover(Silver, 0.32f, 0.08f, 0.036f, 0.036f),
            Legs.Ring(Cyan, 0.32f, 0.035f, 0.045f, glow: 1),
            Shoes(Silver, k_Signal, 1.28f));
    }

    /// <summary>
    /// The band colour goes only to the braid; the headset stays gold in each outfit.
    /// </summary>
    private static Shape Self(uint hair, uint tips, uint band) =>
        (Head.Bare(k_Skin) + Hats.Headset(Gold)).OnHead() + Hairstyles.Braid(new Salon(hair, tips), band);
}
