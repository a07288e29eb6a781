/*
 * Builds the shapes of Remy's three looks, which IdolDesigns passes on as functions. Face gives
 * the head without hair, and Self adds the high ponytail to it. Debut and Phoenix use Self with a
 * matching TailTie, while Rodeo joins Face to a low ponytail. Clothes are then layered outwards
 * from the dyed body.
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

/// <summary>The main dancer: a high orange ponytail, and clothes made for moving.</summary>
internal static class Remy
{
    private const uint k_Skin = 0xF0B488;
    private const uint k_Orange = 0xFF8A3D;

    /// <summary>
    /// Kept apart from the hair so that Rodeo can choose another hairstyle. The shape is built anew
    /// at each read.
    /// </summary>
    private static Shape Face => (Head.Bare(k_Skin) + Hats.Headset(k_Orange)).OnHead();

    public static Shape Debut()
    {
        const uint k_Teal = 0x1FC2B8;
        // The torso bands leave bare skin between 1.10 and 1.0, under a teal top with a white hem.
        // The jacket's 1.12 ends above that gap, so lowering it would cover the midriff. The socks
        // change dye every 0.03 between 0.42 and 0.30.
        return Shape.Combine(
            Self(0xFF7A2E, 0xFFC04D),
            TailTie(k_Teal),
            Scalp.Pin(Bolt(White, 0.09f), 42, 28).OnHead(),
            Torso.Bands((1.38f, k_Skin), (1.13f, k_Teal), (1.1f, White), (1.0f, k_Skin), (End, Coal)),
            Torso.Pin(Star(Gold, 0.055f), 1.24f, 0, 0.008f),
            Jacket(White, k_Orange, 1.12f, 50, 0.03f),
            HighCollar(k_Orange, k_Orange, 0.09f, 0.05f),
            Shorts(k_Orange, White),
            Torso.Ring(White, 1.0f, 0.04f, 0.024f),
            Arms.Bands((End, k_Skin)),
            Sleeves(White, k_Orange, 1.0f, 0.026f),
            Arms.Ring(k_Orange, 1.24f, 0.04f, 0.036f),
            Arms.Ring(k_Teal, 0.84f, 0.05f, 0.016f),
            Hands(k_Skin),
            Legs.Bands((0.42f, k_Skin), (0.39f, White), (0.36f, k_Teal), (0.33f, White), (0.3f, k_Orange), (End, White)),
            Legs.Cover(k_Orange, 0.2f, 0.09f, 0.026f, 0.026f),
            Shoes(k_Orange, White, 1.15f));
    }

    public static Shape Rodeo()
    {
        const uint k_Denim = 0x4F80D8, k_Suede = 0xC98448;
        // One drape makes both the denim and the petticoat, so the underlayer keeps to the skirt's
        // shape.
        var skirt = new Drape(0.71f, 0.35f) { Pleat = 0.04f };
        // TailTie is left out, because its place is fixed for the high ponytail; the red passed to
        // LowPonytail is given with the hair instead. The gloves come from dyeing the arms below
        // 0.92 and the hands in the same leather.
        return Shape.Combine(
            Face,
            Hairstyles.LowPonytail(new Salon(0xF0602A, 0xFFA84D), Red),
            (Hats.Stetson(Cream, Red) + Star(Gold, 0.075f).Move(0, 0.14f, -0.34f)).Worn(0.345f, 9, 6).OnHead(),
            Torso.Bands((1.42f, k_Skin), (End, White)),
            Jacket(k_Suede, Leather, 1.08f, 30),
            Torso.Pin(Star(Gold, 0.04f), 1.24f, 60, 0.04f),
            Torso.Ring(Red, 1.43f, 0.05f, 0.03f),
            Torso.Panel(Red, 1.42f, 1.25f, 60, 2, 0.042f),
            Belt(Leather, Buckle(Gold, 0.055f), 1.01f),
            skirt.Cloth(k_Denim, k_Denim, k_Suede),
            skirt.Petticoat(Cream, 0.1f, 0.09f),
            Arms.Bands((0.92f, k_Skin), (End, Leather)),
            Sleeves(White, Red, 1.1f),
            Arms.Frill(k_Suede, 0.85f, -0.11f, 0.045f),
            Hands(Leather),
            Legs.Bands((End, k_Skin)),
            Legs.Cover(Leather, 0.4f, 0.08f, 0.028f),
            Legs.Frill(k_Suede, 0.41f, 0.1f, 0.06f),
            Legs.Pin(Star(Gold, 0.035f), 0.23f, 0, 0.022f),
            Shoes(Leather, Coal));
    }

    public static Shape Phoenix()
    {
        const uint k_Flame = 0xFF4A2E, k_Spark = 0xFFE45C;
        // The middle plume is 0.34 long and upright about z, and the outer two are 0.25 long and
        // lean 34 degrees to either side. Glow is applied after Repeat, so it covers all three.
        var crest = Shape.Repeat(3, i => Plume(k_Flame, k_Spark, i == 1 ? 0.34f : 0.25f, 0.06f).Rotate(-35, 0, 34 - i * 34)).Glow(0.8f);
        // This is the short feathered skirt, and also the base from which the long tail feathers
        // are copied.
        var feathers = new Drape(0.7f, 0.38f) { Folds = 9, Scallop = 0.13f };
        // The copy of feathers keeps the top but widens the hem from 0.38 to 0.47, so it lies over
        // the first skirt. Its span from 55 to 305 leaves 110 degrees open around angle 0, where
        // the short skirt shows, and its train gives the length behind. The crest and its gem are
        // pinned as one piece, so they move together.
        return Shape.Combine(
            Self(0xFF4F30, 0xFFE05C),
            TailTie(Gold),
            (Hats.Hairband(Gold, 0.025f).Rotate(-32, 0, 0) + Scalp.Pin(crest + Gem(Cyan, 0.06f).Move(0, 0, -0.03f), 0, 54, 0.09f)).OnHead(),
            Torso.Bands((1.34f, k_Skin), (End, Red)),
            Torso.Frill(Gold, 1.335f, 0.08f, 0.04f),
            Torso.Ring(Gold, 1.45f, 0.03f, 0.012f),
            Torso.Pin(Gem(Cyan, 0.05f), 1.3f, 0, 0.04f),
            Belt(Gold, Gem(Red, 0.055f)),
            feathers.Cloth(Red, k_Orange, k_Spark, 0.2f),
            (feathers with
            {
                HemY = 0.66f,
                HemRadius = 0.47f,
                Span = (55, 305),
                Folds = 7,
                Train = 0.36f,
                Scallop = 0.2f,
                Bell = 0.35f,
                Lining = k_Orange
            })
                .Cloth(Red, k_Flame, k_Spark, 0.2f),
            Wings(Plume(k_Flame, k_Spark, 0.86f, 0.11f).Glow(0.8f), 5, 48, 118),
            Arms.Bands((1.0f, k_Skin), (End, Gold)),
            Arms.Ring(Gold, 1.22f, 0.03f, 0.012f),
            Arms.Frill(k_Flame, 0.97f, -0.09f, 0.04f),
            Hands(k_Skin),
            Legs.Bands((End, k_Skin)),
            Boots(Red, Gold, Gold, 0.4f),
            Legs.Pin(Plume(Gold, k_Spark, 0.16f, 0.045f), 0.37f, 0, 0.035f));
    }

    private static Shape Self(uint hair, uint tips) => Face + Hairstyles.Ponytail(new Salon(hair, tips));

    /// <summary>
    /// The ring is tilted first and then moved to the root of the ponytail, slightly off centre at
    /// x 0.07. There is one tail, so it is not mirrored. A change to where Hairstyles.Ponytail
    /// starts needs a matching change here.
    /// </summary>
    private static Shape TailTie(uint colour) =>
        Shapes.Torus(0.11f, 0.05f, 10, 5).Rotate(20, 0, -20).Move(0.07f, 0.49f, 0.22f).Paint(colour).OnHead();
}
