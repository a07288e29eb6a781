using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds.Props;

/// <summary>Sets props out for an audience that only ever sits in front.</summary>
internal static class Staging
{
    private static readonly float k_RisePerDepth = float.TanPi(StageLayout.ViewPitch / 180);

    /// <summary>
    /// The point at a depth that shows level with the given height at the stage's centre. The camera looks down, so that what is further
    /// back would otherwise show higher. The stage's back edge shows at 0.55, the idols' heads at 2.4 and the top of the screen at 5.7.
    /// </summary>
    public static Vector3 Seen(float x, float height, float depth) => new(x, height - depth * k_RisePerDepth, depth);

    public static Shape Seen(this Shape shape, float x, float height, float depth) => shape.Move(Seen(x, height, depth));

    public static SceneObject Seen(this SceneObject piece, float x, float height, float depth)
    {
        piece.LocalPosition = Seen(x, height, depth);
        return piece;
    }

    /// <summary>Drops the triangles that no camera pose can see.</summary>
    public static Shape FrontOnly(this Shape shape)
    {
        const float k_Leeway = 0.25f;
        var view = Vector3.Normalize(Seen(0, 0, 1));
        return Shape.FromCorners(shape.Indices.Chunk(3).Select(corners => corners.Select(i => shape.Vertices[i]).ToArray())
            .Where(v => Vector3.Dot(Vector3.Normalize(Vector3.Cross(v[1].Position - v[0].Position, v[2].Position - v[0].Position)), view)
                < k_Leeway)
            .SelectMany(corners => corners));
    }

    /// <summary>A number from 0 to 1 that looks random but is always the same for the same arguments.</summary>
    public static float Chance(int index, int salt = 0)
    {
        var bits = unchecked((uint)(index * 374761393 + salt * 668265263 + 12345));
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>The point a share of the way along a cord that hangs between two others.</summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitY * (sag * 4 * share * (1 - share));

    /// <summary>Copies of a prop, evenly along a hanging cord.</summary>
    public static Shape Strung(Vector3 from, Vector3 to, float sag, int count, Func<int, Shape> make) =>
        Shape.Repeat(count, i => make(i).Move(Hanging(from, to, sag, (i + 0.5f) / count)));
}
