/*
 * Serves both as an authored pose and as a reusable buffer. Blend, SetX and CopyFromCamera change
 * the instance in place, so a pose that has to be kept must not be the one they are called on.
 * CameraMain reads the camera into one instance, blends from it into a second and applies that
 * one.
 */
namespace Zalvo;

/// <summary>One pose of an orthographic camera: its local position, its local rotation in degrees, and its size.</summary>
public sealed class CameraPosition(Vector3 position = default, Vector3 rotation = default, float orthographicSize = 0)
{
    public Vector3 localPosition { get; private set; } = position;
    public Vector3 localRotation { get; private set; } = rotation;
    public float size { get; private set; } = orthographicSize;

    /// <summary>Blends each angle the shortest way round.</summary>
    public static Vector3 AngleLerp(Vector3 start, Vector3 finish, float t)
    {
        // Brings a turn into the range from -180 up to 180. From 350 to 10 degrees the turn is
        // -340, which becomes 20, so the blend ends at 370, the same direction as 10.
        static float Shortest(float turn) => Maths.Repeat(turn + 180, 360) - 180;

        var turn = finish - start;
        return start + new Vector3(Shortest(turn.X), Shortest(turn.Y), Shortest(turn.Z)) * Maths.Clamp01(t);
    }

    public void SetX(float x) => localPosition = localPosition with { X = x };

    /// <summary>Becomes the blend of two poses.</summary>
    public CameraPosition Blend(CameraPosition start, CameraPosition end, float t)
    {
        localPosition = Vector3.Lerp(start.localPosition, end.localPosition, Maths.Clamp01(t));
        localRotation = AngleLerp(start.localRotation, end.localRotation, t);
        size = Maths.Lerp(start.size, end.size, t);
        return this;
    }

    public void CopyFromCamera(Camera camera) =>
        (localPosition, localRotation, size) = (camera.Owner.LocalPosition, camera.Owner.LocalEuler, camera.OrthographicSize);

    public void ApplyToCamera(Camera camera) =>
        (camera.Owner.LocalPosition, camera.Owner.LocalEuler, camera.OrthographicSize) = (localPosition, localRotation, size);
}
