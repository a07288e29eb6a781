/*
 * Supplies the torso and limbs that clothes are cut to fit, and ready-made hands and shoes. Each
 * part pairs an outline of radius and height, which must rise from the bottom up because BodyPart
 * searches it by height, with a rigging step applied last to whatever is cut. Limbs are modelled
 * around the y axis, and only that step moves them to side -1 (left) or 1 (right).
 */
using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Figure;

/// <summary>The figure that all idols share, part by part.</summary>
internal static class Body
{
    /// <summary>As the end of a band: all the rest of the part.</summary>
    public const float End = 0;

    private static readonly Vector2[] k_Torso = Outlines.Of(
        0, 0.75f, 0.17f, 0.79f, 0.208f, 0.87f, 0.186f, 0.96f, 0.148f, 1.05f, 0.16f, 1.13f, 0.19f, 1.22f, 0.182f, 1.31f, 0.152f, 1.385f,
        0.062f, 1.43f, 0.054f, 1.54f);

    private static readonly Vector2[] k_Arm = Outlines.Of(
        0.04f, 0.79f, 0.053f, 0.97f, 0.05f, 1.06f, 0.054f, 1.13f, 0.063f, 1.33f, 0.046f, 1.385f, 0, 1.405f);

    private static readonly Vector2[] k_Leg = Outlines.Of(
        0.052f, 0.08f, 0.057f, 0.19f, 0.079f, 0.33f, 0.075f, 0.41f, 0.074f, 0.47f, 0.081f, 0.53f, 0.105f, 0.73f, 0.095f, 0.88f);

    public static BodyPart Torso { get; } = new(k_Torso, 0.82f, 12, shape => shape.Map(ShadedByChin).OnTorso());

    public static BodyPart Arms { get; } = new(k_Arm, 1, 7, shape => shape.OnArm(-1) + shape.OnArm(1));

    public static BodyPart Legs { get; } = new(k_Leg, 1, 8, shape => shape.OnLeg(-1) + shape.OnLeg(1));

    public static BodyPart LeftLeg { get; } = new(k_Leg, 1, 8, shape => shape.OnLeg(-1));

    public static BodyPart RightLeg { get; } = new(k_Leg, 1, 8, shape => shape.OnLeg(1));

    public static Shape Hands(uint colour)
    {
        // Built upwards from its root, then turned by 180 degrees plus the spread to hang down.
        // The move comes last, so the turn is about the root.
        static Shape Finger(float length, float spread, float x, float y) =>
            Shapes.Lathe(Outlines.Of(0.019f, 0, 0.019f, length - 0.014f, 0, length), 4).Rotate(0, 0, 180 + spread).Move(x, y, 0);

        var fingers = Shape.Combine(
            Finger(0.075f, 58, 0.025f, -0.04f), Finger(0.085f, 14, 0.028f, -0.075f), Finger(0.09f, -2, 0, -0.08f),
            Finger(0.078f, -19, -0.027f, -0.073f));
        return (Shapes.Ellipsoid(0.056f, 0.064f, 0.036f, 7).Move(0, -0.045f, 0) + fingers).Paint(colour).Ink(0.75f).OnHands();
    }

    public static Shape Shoes(uint upper, uint sole, float size = 1)
    {
        var foot = Shapes.Lathe(Outlines.Of(1, 0, 0.97f, 0.3f, 0.72f, 0.7f, 0, 1), 10).Scale(0.078f, 0.135f, 0.125f)
            .Deform(p => p with { Z = p.Z + p.Y * 0.3f }).Move(0, 0.035f, 0).Paint(upper).Gloss(0.7f);
        var tread = Shapes.Lathe(Outlines.Of(0, 0, 1, 0, 1.02f, 0.04f, 0.8f, 0.045f), 10).Scale(0.084f, 1, 0.13f).Paint(sole);
        // Scaling before the move makes a larger shoe grow up from its sole, which stays 0.11
        // below the foot's joint at any size.
        return (foot + tread).Scale(size).Move(0, -0.11f, -0.04f).OnFeet();
    }

    /// <summary>
    /// Multiplies the colour already painted, so collars and other pieces cut from the torso are
    /// tinted too; at height 1.43 the tint is at half strength.
    /// </summary>
    private static ShapeVertex ShadedByChin(ShapeVertex vertex) =>
        vertex with { Colour = vertex.Colour * Colour.Lerp(Colour.White, Colour.Hex(0xE8B8C4), (vertex.Position.Y - 1.4f) / 0.06f) };
}
