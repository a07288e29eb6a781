using Zalvo.UI;

namespace Zalvo.Content.Worlds;

/// <summary>The ways the stage is framed. All of them keep the idols between the level's progress and the fan's lightstick.</summary>
internal static class CameraPoses
{
    private const float k_Distance = 30;

    public static CameraPositionData Levels() => new()
    {
        m_CameraPosition =
        [
            LookingAt(0.54f, StageLayout.ViewPitch, 0, StageLayout.ViewSize),
            LookingAt(0.52f, 13, 8, 4.9f),
            LookingAt(0.52f, 13, -8, 4.9f),
            LookingAt(0.56f, 11, 0, 4.75f),
            LookingAt(0.6f, 16, 5, 5.2f),
            LookingAt(0.6f, 16, -5, 5.2f),
            LookingAt(0.55f, 12, -4, 5, roll: 1.5f),
        ],
        m_BossFrom = LookingAt(0.5f, StageLayout.ViewPitch, 0, 5.1f),
        m_BossTo = LookingAt(0.52f, 12.5f, -3, 4.75f),
        m_TransitionCurve = Curve.Smooth((0, 0), (0.3f, 0.7f), (1, 1)),
        m_TransitionDuration = 0.9f,
    };

    public static CameraCloseData CloseUp() => new()
    {
        m_InitialCameraPosition = new CameraPosition(),
        m_FinalCameraPosition = LookingAt(1.1f, 9, 0, 2.45f),
    };

    /// <summary>A pose with a point above the middle of the stage in the middle of the screen.</summary>
    private static CameraPosition LookingAt(float height, float pitch, float yaw, float size, float roll = 0)
    {
        var angles = new Vector3(pitch, yaw, roll);
        var forward = Vector3.Transform(Vector3.UnitZ, Maths.FromEuler(angles));
        return new CameraPosition(new Vector3(0, height, 0) - forward * k_Distance, angles, size);
    }
}
