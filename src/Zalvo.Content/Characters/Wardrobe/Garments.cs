using Zalvo.Content.Characters.Figure;
using Zalvo.Content.Modelling;
using static Zalvo.Content.Characters.Figure.Body;

namespace Zalvo.Content.Characters.Wardrobe;

/// <summary>Clothes of several pieces that more than one outfit uses.</summary>
internal static class Garments
{
    /// <summary>
    /// An open jacket without its sleeves. <paramref name="opening"/> is the angle from the middle to each edge at the hem.
    /// </summary>
    public static Shape Jacket(uint cloth, uint lapels, float hemY, float opening = 34, float lift = 0.024f)
    {
        Shape Lapel(int side) => Torso.Strap(lapels, 0.05f, lift + 0.006f, [side * 52, 1.41f, side * 40, 1.28f, side * opening, hemY]);
        return Torso.Panel(cloth, 1.425f, hemY, 130, 180 - opening, lift, centre: 180) + Lapel(-1) + Lapel(1);
    }

    public static Shape Sleeves(uint cloth, uint cuffs, float cuffY = 0.85f, float ease = 0.014f) =>
        Arms.Cover(cloth, 1.405f, cuffY, ease, ease) + Arms.Ring(cuffs, cuffY, 0.055f, ease + 0.01f);

    public static Shape PuffSleeves(uint cloth, uint cuffs) =>
        Arms.Puff(cloth, 1.425f, 1.22f, 0.042f) + Arms.Ring(cuffs, 1.22f, 0.03f, 0.016f);

    public static Shape Boots(uint leather, uint cuffs, uint soles, float topY) =>
        Legs.Cover(leather, topY, 0.08f).Gloss(0.5f) + Legs.Ring(cuffs, topY, 0.05f, 0.027f) + Shoes(leather, soles);

    public static Shape Shorts(uint cloth, uint cuffs, float hemY = 0.68f) =>
        Torso.Cover(cloth, 1.02f, 0.77f) + Legs.Cover(cloth, 0.86f, hemY, 0.016f, 0.026f) + Legs.Ring(cuffs, hemY, 0.035f, 0.034f);

    public static Shape Belt(uint strap, Shape buckle, float y = 1.03f) =>
        Torso.Ring(strap, y, 0.055f, 0.028f) + Torso.Pin(buckle, y, 0, 0.04f);

    /// <summary>A collar that stands up behind the neck.</summary>
    public static Shape HighCollar(uint outside, uint inside, float height, float spread)
    {
        var collar = Shapes.Surface(8, 1, (u, v) =>
        {
            var around = Outlines.OnCircle(0.12f + spread * v, float.Lerp(-35, 215, u));
            return new Vector3(around.X, 1.39f + height * v, around.Y * 0.85f + 0.02f);
        });
        return (collar.Paint(outside) + collar.InsideOut().Paint(inside).Ink(0)).OnTorso();
    }

    public static Shape Epaulettes(uint colour) =>
        Arms.Frill(colour, 1.36f, 0.08f, 0.05f) + Arms.Puff(colour, 1.44f, 1.35f, 0.065f).Gloss();

    /// <summary>Two columns of buttons down the chest.</summary>
    public static Shape DoubleButtons(uint colour, float lift = 0.008f) =>
        Shape.Repeat(4, i => Torso.Pin(Ornaments.Button(colour), 1.25f - i / 2 * 0.1f, i % 2 * 44 - 22, lift));

    /// <summary>
    /// A pair of wings, each a fan of plumes from the angle <paramref name="from"/> off the vertical to <paramref name="to"/>.
    /// </summary>
    public static Shape Wings(Shape plume, int count, float from, float to) => Shape.Repeat(count, i =>
        {
            var share = i / (count - 1f);
            return plume.Scale(1 - share * 0.35f).Rotate(0, 0, -float.Lerp(from, to, share)).Move(0, 0, i * 0.014f);
        })
        .Rotate(0, -20, 0).Move(0.06f, 1.2f, 0.2f).Mirrored().AsWings();
}
