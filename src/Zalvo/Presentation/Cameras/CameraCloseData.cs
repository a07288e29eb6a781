namespace Zalvo.UI;

/// <summary>
/// The close-up of a skill's cut-in. The idol notes her place in the initial pose, and the camera moves to the final one.
/// </summary>
public sealed class CameraCloseData : DataAsset
{
    public required CameraPosition m_InitialCameraPosition;
    public required CameraPosition m_FinalCameraPosition;

    public CameraPosition InitialCameraPosition => m_InitialCameraPosition;
    public CameraPosition FinalCameraPosition => m_FinalCameraPosition;

    public void SetXFinalLocalPosition(float x) => m_FinalCameraPosition.SetX(x);
}
