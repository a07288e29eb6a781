/*
 * Models the critic from simple shapes and animates him with one looping clip. Build hangs a head
 * with separate brows, a body and a right arm under an Animator, and the clip finds them by path,
 * so the names in Build and in the clip must agree. Body, upper arms and the hand with the score
 * card are one mesh and stay still, while the head, brows and right forearm move. The elbow and
 * grip points are shared by the meshes and the scene objects, which keeps the joints together.
 */
using Zalvo.Content.Modelling;
using static Zalvo.Content.Characters.Wardrobe.Dyes;
using static Zalvo.Content.Characters.Wardrobe.Ornaments;

namespace Zalvo.Content.Characters.Audience;

/// <summary>
/// The critic: a big, stern man who shakes his head at the show. His collar is at the origin, his beret 1.7 above it, and his coat runs
/// down off the screen. The lightstick goes under <see cref="GripPath"/>.
/// </summary>
internal static class BossModel
{
    public const string GripPath = "Arm/Grip";

    private const uint k_Skin = 0xF4BC9C;
    private const uint k_Whiskers = 0xE4E2F4;
    private const uint k_Coat = 0x2C5C8C;
    /// <summary>
    /// Scales both the Grip object and the fists, so that a lightstick still fits the hand around
    /// it.
    /// </summary>
    private const float k_StickScale = 1.55f;
    private const float k_Seconds = 4;

    /// <summary>
    /// This and the grip must stay above the meshes: static fields are initialised in textual
    /// order, and a shape built by a mesh's initialiser would otherwise read zero vectors.
    /// </summary>
    private static readonly Vector3 k_Elbow = new(1.45f, -1.35f, -0.45f);
    /// <summary>
    /// Relative to the elbow, as Grip is a child of Arm. From the collar it lies at (1.57, -0.4,
    /// -0.75).
    /// </summary>
    private static readonly Vector3 k_Grip = new(0.12f, 0.95f, -0.3f);
    private static readonly Mesh k_Body = Model.Inked("CriticBody", Body);
    /// <summary>
    /// The offset is baked into the mesh, so the Head object stays at the collar and its rotation
    /// swings the head about the neck instead of its own middle. The brows need the same offset to
    /// stay on the face.
    /// </summary>
    private static readonly Mesh k_Head = Model.Inked("CriticHead", () => Head().Refined(0.006f).Move(0, 0.66f, -0.25f));
    private static readonly Mesh k_Brows = Model.Inked("CriticBrows", () => Brows().Move(0, 0.66f, -0.25f));
    private static readonly Mesh k_Forearm = Model.Inked("CriticForearm", () => ForearmTo(k_Grip));

    /// <summary>
    /// He shakes his head in shrinking swings until 1.9 s, then tilts it from 2.4 s on while the
    /// brows lift by 0.08. Each curve ends on the value it starts with, so the loop has no jump.
    /// The brows' curve holds local positions, which works because they rest at zero.
    /// </summary>
    private static readonly AnimationClip k_Disapproval = new AnimationClip("Disapproval", k_Seconds, loops: true)
        .Rotation("Head", Curve3.Of(
            x: Curve.Eased((0, 0), (2.4f, 0), (2.9f, 7), (3.5f, 7), (k_Seconds, 0)),
            y: Curve.Eased((0, 0), (0.3f, -15), (0.7f, 15), (1.1f, -12), (1.5f, 9), (1.9f, 0)),
            z: Curve.Eased((0, 0), (2.4f, 0), (2.9f, 7), (3.5f, 7), (k_Seconds, 0))))
        .Position("Head/Brows", Curve3.Of(y: Curve.Eased((0, 0), (2.5f, 0), (2.8f, 0.08f), (3.5f, 0.08f), (3.7f, 0))))
        .Rotation("Arm", Curve3.Of(z: Curve.Eased((0, -3), (1, 4), (2, -3), (3, 4), (k_Seconds, -3))));

    public static SceneObject Build()
    {
        var arm = Part("Arm", k_Forearm).With(new SceneObject("Grip") { LocalPosition = k_Grip, LocalScale = new Vector3(k_StickScale) });
        arm.LocalPosition = k_Elbow;
        return new SceneObject("Critic", new Animator(AnimatorGraph.Playing(k_Disapproval)))
            .With(Part("Body", k_Body), Part("Head", k_Head).With(Part("Brows", k_Brows)), arm);
    }

    private static SceneObject Part(string name, Mesh mesh) => new(name, new MeshRenderer(mesh, CharacterMaterials.InForeground));

    private static Shape Head()
    {
        // Outlines are pairs of radius and height, from the chin at -0.68 up to the crown at 0.7.
        var skull = Shapes.Lathe(
            Outlines.Of(0, -0.68f, 0.36f, -0.64f, 0.63f, -0.48f, 0.74f, -0.22f, 0.7f, 0.1f, 0.62f, 0.4f, 0.4f, 0.62f, 0, 0.7f), 20);
        var whisker =
            Paths.Through(8, new(0, -0.2f, -0.68f), new(0.22f, -0.26f, -0.68f), new(0.45f, -0.36f, -0.58f), new(0.62f, -0.24f, -0.52f));
        var taper = Curve.Smooth((0, 0.06f), (0.35f, 0.125f), (1, 0.01f));
        // The middle lies 0.06 above the ends, which pulls the corners of the mouth down.
        var frown = Paths.Through(6, new(-0.17f, -0.5f, -0.55f), new(0, -0.44f, -0.6f), new(0.17f, -0.5f, -0.55f));
        // Built for the right side alone; Mirrored adds the left. The three tufts climb from 0.14
        // to 0.38 while moving in from 0.68 to 0.62 and turning from 10 to 38 degrees.
        var side = Shape.Combine(
            Shapes.Ellipsoid(0.11f, 0.16f, 0.08f, 8).Move(0.74f, -0.05f, 0).Paint(k_Skin),
            Shape.Repeat(3, i => Shapes.Ellipsoid(0.2f, 0.1f, 0.2f, 8).Rotate(0, 0, 10 + i * 14)
                .Move(0.68f - i * 0.03f, 0.14f + i * 0.12f, 0.05f)).Paint(k_Whiskers),
            Shapes.Tube(whisker, taper.Evaluate, 8).Paint(k_Whiskers),
            Spectacle().Rotate(0, -14, 0).Move(0.28f, 0.1f, -0.63f));
        var beret = Shapes.Lathe(Outlines.Of(0.52f, 0, 0.76f, 0.1f, 0.76f, 0.2f, 0.5f, 0.36f, 0, 0.42f), 18)
            + Shapes.Cone(0.05f, 0.035f, 0.56f, 6).Smoothed();
        return Shape.Combine(
            skull.Scale(1, 1, 0.86f).Paint(k_Skin).Glow(0.3f), side.Mirrored(),
            Shapes.Ellipsoid(0.15f, 0.14f, 0.15f, 10).Move(0, -0.08f, -0.7f).Paint(0xF0907C).Gloss(),
            Shapes.Tube(frown, 0.026f).Paint(0x6A1838).Ink(0),
            Shapes.Box(0.16f, 0.03f, 0.03f).Move(0, 0.13f, -0.7f).Paint(Gold).Ink(0),
            beret.Move(0, 0.45f, 0).Rotate(6, 0, 12).Paint(0xD82848));
    }

    /// <summary>One lens, with a half-shut eye behind it.</summary>
    private static Shape Spectacle() => Shape.Combine(
        Shapes.Torus(0.2f, 0.028f, 16, 5).Rotate(90, 0, 0).Move(0, 0, -0.04f).Paint(Gold).Ink(0.6f),
        Shapes.Pillow(Outlines.Circle(0.2f, 16), 0.04f, 2).Paint(White).Glow().Ink(0),
        Shapes.Pillow(Outlines.Circle(0.068f, 10), 0.02f, 2).Move(-0.03f, -0.03f, -0.025f).Paint(Coal).Ink(0),
        Shapes.Extrude(Outlines.Arc(0.2f, 0, 180, 8), 0.01f).Rotate(0, 0, 16).Move(0, 0, -0.04f).Paint(0xD8948C).Ink(0),
        Shapes.Box(0.39f, 0.035f, 0.01f).Rotate(0, 0, 16).Move(0, 0, -0.05f).Paint(Coal).Ink(0));

    /// <summary>
    /// The inner ends lie 0.25 below the outer ones, which makes the scowl. The radius starts near
    /// 0.064, swells to 0.095 at t = 0.375 and thins to 0.02 at the tip.
    /// </summary>
    private static Shape Brows() => Shapes
        .Tube(Paths.Through(6, new(0.07f, 0.27f, -0.7f), new(0.3f, 0.37f, -0.68f), new(0.6f, 0.52f, -0.55f)),
            t => 0.02f + 0.075f * float.SinPi(0.2f + t * 0.8f), 8)
        .Paint(k_Whiskers).Mirrored();

    private static Shape Body()
    {
        var trunk =
            Shapes.Lathe(Outlines.Of(1.15f, -3.6f, 1.28f, -1.8f, 1.2f, -0.7f, 1.02f, -0.22f, 0.6f, 0.06f, 0, 0.15f), 18).Scale(1, 1, 0.55f);
        var shirt = Shapes.Pillow(Outlines.Of(-0.42f, 0.5f, 0, -0.9f, 0.42f, 0.5f), 0.1f, 2).Rotate(6, 0, 0).Move(0, -0.55f, -0.68f);
        var lapel = Shapes.Pillow(Outlines.Of(0.1f, 0.62f, 0.42f, 0.3f, 0.24f, 0.16f, 0.32f, 0, -0.36f, -0.95f, -0.1f, 0.1f), 0.08f, 2)
            .Rotate(6, 0, 0).Move(0.36f, -0.6f, -0.74f);
        // The sphere at the elbow is slightly wider than the forearm's 0.33, so it covers the
        // joint while the arm swings.
        var upperArm = Shapes.Tube(Paths.Through(5, new(0.85f, -0.42f, 0), new(1.3f, -0.65f, -0.1f), k_Elbow), 0.34f, 10)
            + Shapes.Sphere(0.35f).Move(k_Elbow)
            + Shapes.Sphere(0.4f).Move(0.88f, -0.42f, 0);
        return Shape.Combine(
            (trunk + upperArm.Mirrored()).Paint(k_Coat), shirt.Paint(White), lapel.Mirrored().Paint(0xD82848),
            Bow(Gold, 0.36f).Move(0, -0.2f, -0.84f).Ink(1), Button(Gold, 0.08f).Move(0, -2.05f, -0.72f).Row(2, new Vector3(0, 0.35f, 0)),
            ScoreCard());
    }

    /// <summary>His other hand holds up his verdict so far: one star out of three.</summary>
    private static Shape ScoreCard()
    {
        // The stars sit at -0.29, 0 and 0.29, and the first, on the left, is the gold one.
        var stars = Shape.Repeat(3, i => Star(i == 0 ? Gold : 0xB8B0D0, 0.14f).Move(i * 0.29f - 0.29f, 0, -0.05f));
        var card = (Shapes.RoundedBox(1, 0.56f, 0.07f, 0.035f).Paint(Cream) + stars).Move(0, 0.62f, 0)
            + Shapes.Cylinder(0.07f, 0.7f, 8).Move(0, -0.3f, 0.03f).Paint(Leather);
        // Flipping turns the grip's X of -0.05 into 0.05, which is the offset the card gets below.
        // Hand and card thus meet at (-1.4, -0.55, -0.75).
        var hand = ForearmTo(k_Grip with { Y = 0.8f, X = -0.05f }).Flipped();
        return hand.Move(k_Elbow with { X = -k_Elbow.X })
            + card.Rotate(0, 0, 8).Move(-k_Elbow.X + 0.05f, k_Elbow.Y + 0.8f, k_Elbow.Z + k_Grip.Z);
    }

    /// <summary>A forearm from the elbow at the origin, whose fist closes around a point.</summary>
    private static Shape ForearmTo(Vector3 grip)
    {
        // The wrist hangs half a unit under the grip. The path passes a point 0.2 straight below
        // it, so the forearm arrives upright under the fist.
        var wrist = grip + new Vector3(0, -0.5f, 0.1f);
        return Shapes.Tube(Paths.Through(4, Vector3.Zero, wrist - Vector3.UnitY * 0.2f, wrist), t => 0.33f - 0.05f * t, 10).Paint(k_Coat)
            + Shapes.Torus(0.24f, 0.095f, 12, 6).Move(wrist).Paint(White) + FanModels.Fist(k_Skin).Scale(k_StickScale).Move(grip);
    }
}
