namespace Zalvo.Tween;

/// <summary>Plays one clip when its button is pressed and another when it is let go.</summary>
public sealed class ButtonTween : Component, IPressListener
{
    public required UiRect m_ButtonRT;
    public required TransformTweenClip m_ButtonDownClip;
    public required TransformTweenClip m_ButtonUpClip;

    public void OnPress(PointerEvent pointer) => Switch(m_ButtonUpClip, m_ButtonDownClip);

    public void OnRelease(PointerEvent pointer) => Switch(m_ButtonDownClip, m_ButtonUpClip);

    private void Switch(TransformTweenClip old, TransformTweenClip next)
    {
        old.Stop(m_ButtonRT);
        next.Play(m_ButtonRT);
    }
}
