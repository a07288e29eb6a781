using Zalvo.Content.Modelling;

namespace Zalvo.Content.Characters.Hair;

/// <summary>
/// The surface that hair lies on: a dome over the head that carries straight on down. A place on it is a yaw from the front, a pitch from
/// 90 at the crown through 0 at the brow to below zero where hair hangs, and a lift off the surface.
/// </summary>
internal static class Scalp
{
    private const float k_Radius = 0.425f;

    private static readonly Vector3 k_Centre = new(0, 0.04f, 0.015f);

    public static Vector3 At(float yaw, float pitch, float lift = 0)
    {
        var side = pitch > 0 ? Outlines.OnCircle(k_Radius + lift, pitch) : new(k_Radius + lift, float.DegreesToRadians(pitch) * k_Radius);
        var around = Outlines.OnCircle(side.X, yaw - 90);
        return k_Centre + new Vector3(around.X, side.Y, around.Y * 0.96f);
    }

    public static Vector3 NormalNear(Vector3 point) =>
        Vector3.Normalize((point - k_Centre) with { Y = MathF.Max(point.Y - k_Centre.Y, 0) });

    /// <summary>Lays an ornament that was modelled facing the viewer flat on the hair.</summary>
    public static Shape Pin(Shape ornament, float yaw, float pitch, float lift = 0.07f) =>
        ornament.Rotate(MathF.Max(pitch, 0), -yaw, 0).Move(At(yaw, pitch, lift));
}
