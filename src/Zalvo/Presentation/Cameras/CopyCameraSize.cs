namespace Zalvo.UI;

/// <summary>Keeps a second camera at the main camera's zoom while it is on.</summary>
public sealed class CopyCameraSize : Component
{
    public required Camera m_MainCamera;
    public required Camera m_SelfCamera;

    public void EnableCopy(bool on)
    {
        m_SelfCamera.Enabled = on;
        m_SelfCamera.OrthographicSize = m_MainCamera.OrthographicSize;
    }

    // After the frame's routines, which are what move the main camera.
    protected override void OnAfterFrame()
    {
        if (m_SelfCamera.Enabled)
            m_SelfCamera.OrthographicSize = m_MainCamera.OrthographicSize;
    }
}
