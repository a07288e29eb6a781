using Zalvo.Content.Modelling;
using static Zalvo.Content.Crowd.CutOuts;

namespace Zalvo.Content.Crowd;

/// <summary>A fan's back and arms. The head's middle is the origin and its radius the unit. The right hand holds the stick.</summary>
internal static class FanBodies
{
    private const float k_StickLean = 6;

    private static readonly Vector2 k_Shoulder = new(0.8f, -1.65f);
    private static readonly Vector2 k_Grip = new(1.62f, 0.75f);

    /// <summary>The tube and its halo, with each corner's place about the tube's middle as its texture coordinates.</summary>
    public static Shape Stick =>
        new Shape([.. Outlines.Rectangle(1.5f, 2.7f).Rounded(0.2f).Select(p => new ShapeVertex(new Vector3(p, 0), Vector3.UnitZ, p))],
            [.. Enumerable.Range(1, 6).SelectMany(i => new[] { 0, i, i + 1 })])
        .Move(0, 1, 0).Rotate(0, 0, k_StickLean).Move(k_Grip.X, k_Grip.Y, 0.01f);

    public static Shape Resting => Piece(Dye.Shirt, -0.8f, -1.15f, -1.3f, -1.5f, -1.55f, -3, -0.9f, -3).Paint(0xE0E0E0);

    public static Shape Cheering => Holding(Shape.Empty);

    public static Shape Waving => Holding(Stack(
        Bar(Dye.Skin, new(-1.68f, 0.7f), new(-2.02f, 1.5f), 0.17f, 0.14f),
        Bar(Dye.Skin, new(-1.58f, 0.7f), new(-1.42f, 1.55f), 0.17f, 0.14f)));

    public static Shape Filming => Holding(Stack(
        Piece(Dye.Paint, -2.1f, 0.7f, -1.15f, 0.7f, -1.15f, 2.15f, -2.1f, 2.15f).Paint(0x403060),
        Piece(Dye.Lamp, -2.05f, 0.8f, -1.2f, 0.8f, -1.2f, 2.1f, -2.05f, 2.1f).Gradient(0xFF8CC6, 0x9CE8FF)));

    /// <summary>The left arm raised, with a placard of the given outline on a short pole.</summary>
    public static Shape Placard(Vector2[] outline, uint rgb) => Holding(Stack(
        Bar(Dye.Paint, new(-1.62f, 0.7f), new(-1.62f, 1.6f), 0.13f, 0.13f), Piece(Dye.Lamp, outline).Paint(rgb).Move(-1.62f, 2.05f, 0)));

    /// <summary>A whole fan, from a left arm and a head.</summary>
    public static Shape Figure(Shape leftArm, Shape head) => Stack(
        leftArm,
        RaisedArm(1).OnArm(1),
        Bar(Dye.Skin, new(0, -1.3f), new(0, -0.5f), 0.42f, 0.4f),
        Even(Dye.Shirt, 0.4f, -1.02f, 0.92f, -1.2f, 1.16f, -1.65f, 1.08f, -3.1f),
        head);

    private static Shape Holding(Shape thing) => Stack(thing, RaisedArm(-1)).OnArm(-1);

    private static Shape RaisedArm(int side)
    {
        var mirror = new Vector2(side, 1);
        var (elbow, grip) = (new Vector2(1.5f, -0.55f) * mirror, k_Grip * mirror);
        return Stack(
            Bar(Dye.Skin, elbow - new Vector2(0.04f * side, 0.25f), grip, 0.31f, 0.24f),
            Oval(Dye.Skin, grip.X, grip.Y, 0.39f, 0.39f, 7),
            Bar(Dye.Shirt, k_Shoulder * mirror, elbow, 0.44f, 0.4f));
    }
}
