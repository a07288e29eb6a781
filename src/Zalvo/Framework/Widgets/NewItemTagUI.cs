/*
 * Keeps the badge's state in one animator bool, which IsOn reads back. A request sets it at once
 * if the button is ready; otherwise a routine checks every frame and sets it later.
 */
namespace Zalvo.UI;

/// <summary>The "new" badge of a button. It holds back until the button can be pressed.</summary>
public sealed class NewItemTagUI : UiElement
{
    public string m_AnimationBool = "Open";
    public required AnimatorHelper m_AnimatorHelper;

    private Routine? m_WaitingForEnable;
    private bool m_CanNotify = true;

    public bool IsOn => m_AnimatorHelper.GetBool(m_AnimationBool);

    /// <summary>
    /// Without a button above it the badge counts as ready, since null does not match the pattern.
    /// </summary>
    private bool IsButtonReady => Owner.GetInParents<Button>() is not { Interactable: false };

    public void SetNewItemOn()
    {
        if (!m_CanNotify)
            return;

        // Repeated requests share one waiting routine, and a request on an inactive object is
        // dropped.
        if (IsButtonReady)
            m_AnimatorHelper.SetBool(m_AnimationBool);
        else if (m_WaitingForEnable is not { IsRunning: true } && Owner.IsActiveInScene)
            m_WaitingForEnable = StartRoutine(OpenOnceReady());
    }

    public void SetNewItemOff() => m_AnimatorHelper.ClearBool(m_AnimationBool);

    public void EnableCanNotify() => m_CanNotify = true;

    public void DisableCanNotify() => m_CanNotify = false;

    private IEnumerator<Wait> OpenOnceReady()
    {
        while (!IsButtonReady)
            yield return Wait.Frame;
        m_AnimatorHelper.SetBool(m_AnimationBool);
    }
}
