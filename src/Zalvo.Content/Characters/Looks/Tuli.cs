/*
 * Builds the shapes of Tuli's three looks, which IdolDesigns passes on as functions. Debut and
 * Fairy start from Self, which has the buns, and add BunTies placed to match; Frog has a hat and
 * takes loose flicks instead. Skirts and coats are kept as a Drape and copied with a changed span
 * or hem, for layers and for placing ornaments.
 */
using Zalvo.Content.Characters.Figure;
using Zalvo.Content.Characters.Hair;
using Zalvo.Content.Characters.Wardrobe;
using Zalvo.Content.Modelling;
using static Zalvo.Content.Characters.Figure.Body;
using static Zalvo.Content.Characters.Wardrobe.Dyes;
using static Zalvo.Content.Characters.Wardrobe.Garments;
using static Zalvo.Content.Characters.Wardrobe.Ornaments;

namespace Zalvo.Content.Characters.Looks;

/// <summary>The prankster: mint buns and round, bouncy shapes.</summary>
internal static class Tuli
{
    private const uint k_Skin = 0xFCD6B2;
    private const uint k_Mint = 0x35D49A;
    private const uint k_Lemon = 0xFFE45C;

    public static Shape Debut()
    {
        var skirt = new Drape(0.66f, 0.41f) { Bell = 1, Pleat = 0.05f, Scallop = 0.03f };
        // The two red buttons are shifted apart before Pin, so they go on the head as one piece.
        // The socks differ on purpose of the dyes given: lemon from 0.53 on the left leg, blush
        // from 0.4 on the right. The puffs and shoes go through Legs and Shoes and match again.
        return Shape.Combine(
            Self(0x4FE0AC, 0xC0FFC8),
            BunTies(k_Lemon),
            Scalp.Pin(Button(Red, 0.045f).Move(-0.04f, 0, 0) + Button(Red, 0.045f).Move(0.045f, -0.02f, 0), -38, 26).OnHead(),
            Torso.Bands((1.42f, k_Skin), (1.36f, White), (1.31f, k_Lemon), (1.26f, White), (1.21f, k_Lemon), (End, White)),
            Torso.Panel(k_Mint, 1.25f, 1.02f, 40, 60, 0.014f),
            Torso.Pin(Heart(White, 0.04f), 1.16f),
            Braces(-1),
            Braces(1),
            Torso.Ring(k_Mint, 1.03f, 0.06f),
            Torso.Pin(Bow(Pink, 0.075f), 1.39f, 0, 0.03f),
            skirt.Cloth(k_Mint, 0x62E8C0, White, 0.16f),
            skirt.Sewn(Button(White, 0.036f).Ink(0), 9, 0.55f),
            Arms.Bands((End, k_Skin)),
            PuffSleeves(k_Lemon, White),
            Arms.Ring(Pink, 0.84f, 0.04f, 0.02f),
            Hands(k_Skin),
            LeftLeg.Bands((0.53f, k_Skin), (End, k_Lemon)),
            RightLeg.Bands((0.4f, k_Skin), (End, Blush)),
            Legs.Puff(White, 0.27f, 0.11f, 0.04f),
            Shoes(k_Mint, White, 1.12f));
    }

    public static Shape Frog()
    {
        const uint k_Leaf = 0x6FD63F;
        // Its top at 1.2 lies just under the torso cover's lower edge at 1.18 and is overlapped by
        // it, so the coat reads as one garment.
        var coat = new Drape(0.6f, 0.41f) { TopY = 1.2f, TopRadius = 0.2f, Bell = 0.3f, Pleat = 0.04f, Folds = 8 };
        // Narrowing the coat's span to 2 degrees forces a single sewn button to angle 0, yet on
        // the coat's own curve. Repeat does so at 0.2 and 0.47, in line below the button pinned at
        // 1.24. The span of -80 to 80 likewise keeps both flowers on the front half.
        return Shape.Combine(
            (Head.Bare(k_Skin) + Hats.Headset(k_Lemon) + Hats.FrogHat(k_Leaf, k_Lemon).Worn(0.24f, -4, 14)).OnHead(),
            Hairstyles.Flicks(new Salon(0x3FD0B8, 0xB0FFE0)),
            Torso.Bands((1.44f, k_Skin), (End, k_Leaf)),
            Torso.Cover(k_Leaf, 1.4f, 1.18f),
            Torso.Frill(k_Lemon, 1.45f, 0.11f, 0.05f),
            coat.Cloth(k_Leaf, k_Leaf, k_Lemon, 0.1f).Gloss(0.5f),
            Torso.Pin(Button(White, 0.03f), 1.24f, 0, 0.024f),
            Shape.Repeat(2, i => (coat with { Span = (-1, 1) }).Sewn(Button(White, 0.03f), 1, 0.2f + i * 0.27f)),
            (coat with { Span = (-80, 80) }).Sewn(Flower(Blush, k_Lemon, 0.06f), 2, 0.66f),
            Arms.Bands((End, k_Skin)),
            Arms.Cover(k_Leaf, 1.405f, 0.85f, 0.016f, 0.045f),
            Arms.Ring(k_Lemon, 0.85f, 0.045f, 0.052f),
            Hands(k_Skin),
            Legs.Bands((End, k_Skin)),
            Legs.Cover(k_Lemon, 0.37f, 0.08f, 0.03f, 0.02f),
            Legs.Ring(White, 0.37f, 0.04f, 0.038f),
            Shoes(k_Lemon, k_Leaf, 1.15f));
    }

    public static Shape Fairy()
    {
        const uint k_Petal = 0xFF8CC4;
        var petals = new Drape(0.62f, 0.45f) { Folds = 8, Scallop = 0.14f, Bell = 0.7f };
        // The five flowers form an arc: angles -54, -27, 0, 27 and 54 with heights 34, 38, 42, 38
        // and 34, the middle one largest. The second petal layer is a full circle turned by 22
        // degrees, about half of one of its eight 45-degree folds, so its petals show between the
        // outer ones. The vine's angles run on past 360, from -120 to 400, to wind nearly one and
        // a half times round the leg.
        return Shape.Combine(
            Self(0x7CF0C4, 0xFFC8E8),
            BunTies(k_Petal),
            Shape.Repeat(5, i => Scalp.Pin(Flower(i % 2 == 0 ? k_Petal : White, k_Lemon, i == 2 ? 0.1f : 0.075f),
                i * 27 - 54, 42 - Math.Abs(i - 2) * 4)).OnHead(),
            Torso.Bands((1.33f, k_Skin), (End, k_Mint)),
            Torso.Frill(Blush, 1.335f, 0.085f, 0.05f),
            Torso.Pin(Flower(White, k_Lemon, 0.06f), 1.29f, 0, 0.05f),
            Torso.Frill(k_Mint, 1.06f, 0.15f, 0.15f),
            petals.Cloth(White, k_Petal),
            (petals with { HemY = 0.59f, HemRadius = 0.39f, Span = (22, 382) }).Cloth(Cream, White),
            Wings(Plume(0xB8F4FF, 0xFFD0F4, 0.88f, 0.22f).Glow(0.9f), 2, 56, 116),
            Arms.Bands((End, k_Skin)),
            Arms.Frill(Blush, 1.36f, 0.11f, 0.06f),
            Arms.Frill(k_Petal, 0.86f, 0.05f, 0.04f),
            Hands(k_Skin),
            Legs.Bands((End, k_Skin)),
            Legs.Strap(k_Mint, 0.02f, 0.003f, [-120, 0.42f, 0, 0.35f, 120, 0.29f, 240, 0.24f, 400, 0.17f]),
            Legs.Frill(Blush, 0.15f, -0.06f, 0.045f),
            Shoes(k_Petal, White, 0.92f));
    }

    private static Shape Self(uint hair, uint tips) =>
        (Head.Bare(k_Skin) + Hats.Headset(k_Lemon)).OnHead() + Hairstyles.Buns(new Salon(hair, tips));

    /// <summary>
    /// Moved to one bun before Mirrored, which makes the ring for the other; the offsets must
    /// follow Hairstyles.Buns.
    /// </summary>
    private static Shape BunTies(uint colour) =>
        Shapes.Torus(0.155f, 0.05f, 10, 5).Rotate(0, 0, -42).Move(0.315f, 0.365f, 0.05f).Paint(colour).Mirrored().OnHead();

    /// <summary>
    /// The side is 1 or -1 and flips the angles, so the two straps mirror each other. For 1 the
    /// strap climbs from 32 degrees at 1.24, near the bib's top, to 1.39 at 52, stays level to 128,
    /// and drops to 1.05 at 160, by the waistband.
    /// </summary>
    private static Shape Braces(int side) =>
        Torso.Strap(k_Mint, 0.04f, 0.014f, [side * 32, 1.24f, side * 52, 1.39f, side * 128, 1.39f, side * 160, 1.05f]);
}
