using Zalvo.Tween;

namespace Zalvo.UI;

/// <summary>A model that a camera draws into a texture for the menus. It turns with a drag, and swings back when let go.</summary>
public abstract class TurningPreview : Component
{
    public required Camera m_CameraRender;

    /// <summary>It faces the camera when it is not turned at all.</summary>
    public required SceneObject m_ModelTransform;

    public required TransformTweenClip m_ReturnTween;

    public void EnableRender()
    {
        m_CameraRender.Enabled = true;
        SetDefaultRotation();
    }

    public void DisableRender() => m_CameraRender.Enabled = false;

    public void SetDefaultRotation() => TurnTo(0);

    protected override void OnEnabled()
    {
        this.Listen<FloatVariable>(GlobalVariables.UI_RotateIdol, degrees => TurnTo(m_ModelTransform.LocalEuler.Y - degrees.value));
        this.Listen(GlobalVariables.UI_RotateIdolEnd, () => m_ReturnTween.Play(m_ModelTransform));
    }

    protected override void OnAfterFrame()
    {
        if (!PreviewWindow.AnyShows(m_CameraRender.Target))
            DisableRender();
        else if (!m_CameraRender.Enabled)
            EnableRender();
    }

    // Kept within half a turn either way, so that the swing back takes the short way round.
    private void TurnTo(float degrees)
    {
        m_ReturnTween.Stop(m_ModelTransform);
        m_ModelTransform.LocalEuler = new Vector3(0, Maths.Repeat(degrees + 180, 360) - 180, 0);
    }
}
