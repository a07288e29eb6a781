/*
 * Builds three outfits for one character, each a single Shape summed from body colours, clothes
 * and ornaments. Every outfit starts from Self, which supplies the head, headset and hairstyle in
 * that outfit's hair colours, and then lays its own pieces over the torso, arms and legs. Heights
 * are shared by neighbouring pieces, so moving a neckline, cuff or hem usually means changing the
 * ring or frill at the same height too. Nothing is kept between calls.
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

/// <summary>The balladeer: long lavender waves, stars and moons.</summary>
internal static class Vesper
{
    /// <summary>
    /// Self paints the head with this, and the torso and arm bands repeat it, so bare parts match
    /// the face.
    /// </summary>
    private const uint k_Skin = 0xFFEAE2;
    private const uint k_Violet = 0x7A48E0;
    private const uint k_Lilac = 0xDCC4FF;

    public static Shape Debut()
    {
        // Held in a variable because the cloth and the sparkles must use the same Drape to lie on
        // one surface. The hem hangs at 0.66 in front, and the train lowers it at the back to 1.04
        // - (0.38 + 0.24) = 0.42.
        var skirt = new Drape(0.66f, 0.42f) { Train = 0.24f, Scallop = 0.03f, Lining = k_Lilac };
        return Shape.Combine(
            Self(0xB88CFF, 0xF0C0FF),
            (Scalp.Pin(Moon(Gold, 0.11f), -42, 34, 0.09f) + Scalp.Pin(Star(White, 0.045f), -24, 40)).OnHead(),
            Torso.Bands((1.33f, k_Skin), (End, k_Violet)),
            Torso.Frill(White, 1.335f, 0.085f, 0.05f),
            Torso.Ring(k_Violet, 1.45f, 0.028f, 0.008f),
            Torso.Pin(Star(Gold, 0.03f), 1.415f),
            Belt(k_Lilac, Star(Gold, 0.055f)),
            skirt.Cloth(k_Violet, 0x3C2C9C, White, 0.09f),
            skirt.Sewn(Sparkle(Gold, 0.05f), 8, 0.62f),
            Arms.Bands((End, k_Skin)),
            Arms.Cover(k_Lilac, 1.2f, 0.85f, 0.008f, 0.06f),
            Arms.Ring(k_Violet, 1.2f, 0.03f, 0.014f),
            Hands(k_Skin),
            Legs.Bands((End, White)),
            Boots(k_Violet, Gold, k_Lilac, 0.22f));
    }

    public static Shape Witch()
    {
        const uint k_Night = 0x3C2A80, k_Pumpkin = 0xFF9A3D;
        // The buckle and star join the hat before Worn, so they tip with it. The cape's TopY of
        // 1.45 is over 1.3, which makes Drape rig it as a cape. The scalloped skirt rises from
        // 0.66 to 0.78 between folds, and the striped one reaches 0.63, so it shows below. Its
        // repeated colour gives two strips, enough for the bell curve to bend.
        return Shape.Combine(
            Self(0xC49CFF, 0x8CF0DC),
            (Hats.WitchHat(k_Night, k_Pumpkin) + Buckle(Gold, 0.06f).Rotate(24, 0, 0).Move(0, 0.075f, -0.37f)
                + Star(Gold, 0.07f).Glow().Move(0.41f, 0.34f, 0)).Worn(0.335f, 8, 6).OnHead(),
            Torso.Bands((1.42f, k_Skin), (1.2f, White), (End, k_Night)),
            Torso.Strap(k_Pumpkin, 0.018f, 0.006f, [-18, 1.19f, 18, 1.14f, -18, 1.09f]),
            (Drape.Cape(1.22f, 0.3f) with { TopY = 1.45f, TopRadius = 0.07f, Span = (24, 336), Folds = 7, Scallop = 0.05f, Bell = 0.9f })
                .Cloth(k_Night, k_Night, k_Pumpkin),
            Torso.Pin(Bow(k_Pumpkin, 0.1f, Gold), 1.36f, 0, 0.05f),
            Belt(Leather, Buckle(Gold, 0.04f)),
            (new Drape(0.66f, 0.46f) { Folds = 8, Scallop = 0.12f, Bell = 0.8f, Pleat = 0.06f }).Cloth(k_Night, k_Violet),
            new Drape(0.63f, 0.38f).Stripes(k_Pumpkin, k_Pumpkin),
            Arms.Bands((1.0f, k_Skin), (End, k_Night)),
            Hands(k_Night),
            Legs.Bands((0.56f, k_Lilac), (0.49f, k_Night), (0.42f, k_Lilac), (0.35f, k_Night), (End, k_Lilac)),
            Legs.Frill(k_Night, 0.18f, -0.09f, 0.05f),
            Legs.Cover(k_Night, 0.19f, 0.08f),
            Shoes(k_Night, k_Pumpkin));
    }

    public static Shape Empress()
    {
        const uint k_Moonlight = 0xFFF2A8, k_Indigo = 0x4A48C8;
        var gown = new Drape(0.2f, 0.54f) { Bell = 0.6f, Scallop = 0.03f };
        // Five gems stand at -48, -24, 0, 24 and 48 degrees, with sizes 0.07, 0.09, 0.11, 0.09 and
        // 0.07; only the middle one is cyan.
        var tiara = Shape.Repeat(5, i => Scalp.Pin(Gem(i == 2 ? Cyan : Gold, 0.11f - 0.02f * Math.Abs(i - 2))
            .Scale(0.6f, 1, 0.6f).Rotate(-38, 0, 0), i * 24 - 48, 50, 0.11f));
        // The white overskirt starts at radius 0.175, outside the gown's 0.16, and its span of 14
        // to 346 leaves a 28 degree gap in front where the gown shows.
        return Shape.Combine(
            Self(0xDCCBFF, 0x8FA8FF),
            (tiara + Moon(k_Moonlight, 0.66f).Rotate(0, 0, -35).Move(0, 0.14f, 0.62f).Glow()).OnHead(),
            Torso.Bands((1.33f, k_Skin), (End, White)),
            Torso.Ring(Gold, 1.325f, 0.028f, 0.012f),
            Torso.Ring(Gold, 1.45f, 0.025f, 0.01f),
            Torso.Pin(Gem(Cyan, 0.05f), 1.28f),
            Belt(k_Indigo, Moon(k_Moonlight, 0.065f)),
            gown.Cloth(k_Lilac, k_Indigo, Gold, 0.05f),
            gown.Sewn(Sparkle(k_Moonlight, 0.06f), 9, 0.76f),
            (new Drape(0.66f, 0.47f) { Span = (14, 346), Folds = 6, Scallop = 0.15f, TopRadius = 0.175f, Bell = 0.7f, Pleat = 0.03f })
                .Cloth(White, White, Gold, 0.1f),
            Arms.Bands((1.16f, k_Skin), (End, White)),
            Arms.Frill(k_Lilac, 1.33f, 0.13f, 0.07f),
            Arms.Ring(Gold, 1.16f, 0.025f, 0.01f),
            Hands(White),
            Legs.Bands((End, k_Indigo)),
            Shoes(Silver, Gold, 0.92f));
    }

    /// <summary>
    /// OnHead covers only the head and headset; the hair is added after that call.
    /// </summary>
    private static Shape Self(uint hair, uint tips) =>
        (Head.Bare(k_Skin) + Hats.Headset(k_Violet)).OnHead() + Hairstyles.LongWaves(new Salon(hair, tips));
}
