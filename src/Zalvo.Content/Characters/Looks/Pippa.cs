/*
 * Builds the shapes of Pippa's three looks, which IdolDesigns passes on as functions. Self
 * supplies the head and twin tails, and TailTies puts a pair of ornaments at the tails, so its
 * position has to agree with that hairstyle. Skirts are described once as a Drape and then used
 * again for cloth, underlayers and sewn ornaments, which keeps those layers in step.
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

/// <summary>The leader: pink twin tails, frills and hearts.</summary>
internal static class Pippa
{
    private const uint k_Skin = 0xFFE2D0;

    /// <summary>
    /// Both the skirt's cloth and its petticoat come from this drape, so a change of hem or radius
    /// moves them together.
    /// </summary>
    private static readonly Drape k_Skirt = new(0.71f, 0.41f);

    /// <summary>
    /// Ornaments at angle 180, such as the large white bow, sit opposite the collar's bow at 0. The
    /// leg bands put a pink edge from 0.55 to 0.52 between skin and white stocking.
    /// </summary>
    public static Shape Debut() => Shape.Combine(
        Self(0xFF6FB5, 0xFFB0D8),
        TailTies(Bow(White, 0.19f, Gold)),
        Torso.Bands((1.43f, k_Skin), (End, White)),
        Torso.Panel(Pink, 1.33f, 1.02f, 140, 176, 0.014f, centre: 180),
        Torso.Frill(Blush, 1.435f, 0.085f, 0.035f),
        Torso.Pin(Bow(Red, 0.105f, Gold), 1.29f, 0, 0.04f),
        Belt(White, Heart(Gold, 0.05f)),
        Torso.Pin(Bow(White, 0.24f), 1.03f, 180, 0.08f),
        k_Skirt.Cloth(Pink, 0xFF7DBD, White),
        k_Skirt.Petticoat(Blush),
        Arms.Bands((0.9f, k_Skin), (End, White)),
        PuffSleeves(White, Pink),
        Arms.Frill(Pink, 0.86f, -0.06f, 0.04f),
        Hands(White),
        Legs.Bands((0.55f, k_Skin), (0.52f, Pink), (End, White)),
        Boots(Pink, White, White, 0.3f));

    public static Shape Chef()
    {
        const uint k_Cocoa = 0x8A4B3C, k_Berry = 0xFF5C7A;
        var skirt = new Drape(0.64f, 0.43f) { Bell = 0.85f, Pleat = 0.06f, Scallop = 0.03f };
        // Copying the skirt keeps its bell and scallop, so the apron follows the same curve. Its
        // hem is 0.08 higher and its radius 0.005 larger, which puts it just outside the skirt. It
        // covers the 104 degrees around angle 0, without pleats.
        var apron = skirt with { HemY = 0.72f, HemRadius = 0.435f, TopRadius = 0.175f, Span = (-52, 52), Folds = 4, Pleat = 0 };
        // The heart is sewn on the apron and not on the skirt, so it is placed by the apron's
        // narrow span. The heart on the toque is added before Worn and so tilts with the hat.
        return Shape.Combine(
            Self(0xFF86B8, 0xFFE0C4),
            (Hats.Toque(White, k_Berry) + Heart(k_Berry, 0.07f).Move(0, 0.15f, -0.26f)).Worn(0.42f, -8).OnHead(),
            TailTies(Shapes.Torus(0.085f, 0.05f, 8, 5).Rotate(70, 0, 0).Paint(Cream)),
            Torso.Bands((1.43f, k_Skin), (End, White)),
            DoubleButtons(k_Cocoa),
            Torso.Ring(k_Berry, 1.43f, 0.045f),
            Torso.Pin(Bow(k_Berry, 0.075f), 1.38f, 0, 0.04f),
            Torso.Ring(k_Berry, 1.04f, 0.06f, 0.03f),
            Torso.Pin(Bow(k_Berry, 0.24f), 1.03f, 180, 0.08f),
            skirt.Stripes(k_Cocoa, k_Cocoa, Blush, k_Cocoa, Cream),
            apron.Cloth(White, White, Blush),
            apron.Sewn(Heart(k_Berry, 0.06f), 1, 0.5f),
            Arms.Bands((End, k_Skin)),
            Sleeves(White, k_Berry, 1.02f, 0.022f),
            Hands(k_Skin),
            Legs.Bands((0.56f, k_Skin), (0.49f, White), (0.42f, Blush), (0.35f, White), (0.28f, Blush), (End, White)),
            Legs.Frill(White, 0.2f, 0.05f, 0.05f),
            Shoes(k_Cocoa, Cream));
    }

    public static Shape Queen()
    {
        // The opening of 64 degrees around angle 0 shows the shorter striped skirt beneath, whose
        // hem is at 0.66. Changing the span changes how much of that skirt is seen.
        var gown =
            new Drape(0.6f, 0.52f) { Span = (32, 328), Train = 0.3f, Bell = 0.85f, TopRadius = 0.175f, Lining = 0xA01848, Folds = 10 };
        // The hearts are sewn on the same gown that gives the cloth, so they follow its shape. The
        // collar, belt and boots repeat the red, white and gold of the gown and its trimmings.
        return Shape.Combine(
            Self(0xFF5CA8, 0xFFD27A),
            (Hats.Crown(Gold, Red, 0.2f) + Heart(Red, 0.06f).Move(0, 0.09f, -0.2f)).Worn(0.45f, 0, 2).OnHead(),
            TailTies(Heart(Red, 0.12f)),
            Torso.Bands((1.33f, k_Skin), (End, Red)),
            Torso.Panel(Coal, 1.32f, 1.04f, 38, 14),
            Torso.Ring(Gold, 1.325f, 0.025f, 0.012f),
            Torso.Pin(Heart(Pink, 0.065f).Glow(), 1.24f),
            Torso.Ring(Gold, 1.45f, 0.025f, 0.01f),
            HighCollar(Red, White, 0.2f, 0.26f),
            Belt(Gold, Gem(Red, 0.055f)),
            gown.Cloth(Red, 0xD42458, Gold, 0.1f),
            gown.Sewn(Heart(White, 0.055f), 6, 0.68f),
            (new Drape(0.66f, 0.38f) { Scallop = 0.04f }).Stripes(White, White, Blush, White),
            Arms.Bands((1.08f, k_Skin), (End, White)),
            PuffSleeves(Red, Gold),
            Hands(White),
            Legs.Bands((End, White)),
            Legs.Pin(Heart(Red, 0.04f), 0.45f, 0, 0.005f),
            Boots(Red, Gold, Gold, 0.24f));
    }

    /// <summary>
    /// The tail ties aren't included, because each look passes its own to TailTies.
    /// </summary>
    private static Shape Self(uint hair, uint tips) =>
        (Head.Bare(k_Skin) + Hats.Headset(Pink)).OnHead() + Hairstyles.TwinTails(new Salon(hair, tips));

    /// <summary>
    /// The tie is turned about its own centre before it is moved, then mirrored to make the pair at
    /// x 0.39 and -0.39. OnHead comes last, because these offsets are measured in the head's space,
    /// like those of the hats.
    /// </summary>
    private static Shape TailTies(Shape tie) => tie.Rotate(8, -18, -38).Move(0.39f, 0.37f, -0.07f).Mirrored().OnHead();
}
