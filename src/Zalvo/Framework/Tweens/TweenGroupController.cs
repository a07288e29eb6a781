/*
 * Hands one menu's open or close animators, with its indicator's position, to the shared variable,
 * and plays nothing itself. Enabling the component subscribes the two setters to their bus keys.
 * Each raise then stops the pair stored before for that side and replaces it.
 */
namespace Zalvo.Tween;

/// <summary>Registers one menu's animations in the shared <see cref="TweenGroupVariable"/> when the menu's keys are raised.</summary>
public sealed class TweenGroupController : Component
{
    public string m_VariableKey = GlobalVariables.UI_MenuTweens;
    public required string[] m_OpenEvents;
    public required string[] m_CloseEvents;
    public required TweenAnimator m_OpenTween;
    public required TweenAnimator m_OpenTransitionTween;
    public required TweenAnimator m_CloseTween;
    public required TweenAnimator m_CloseTransitionTween;

    /// <summary>The menu's place on the bar.</summary>
    public required UiRect m_Indicator;

    private TweenGroupVariable Group => Bus.Get<TweenGroupVariable>(m_VariableKey);

    /// <summary>
    /// The position is read when the key is raised, so a later move of the indicator is not
    /// followed.
    /// </summary>
    public void SetOpenVariable() => Group.SetOpen(m_OpenTween, m_OpenTransitionTween, m_Indicator.AnchoredPosition);

    public void SetCloseVariable() => Group.SetClose(m_CloseTween, m_CloseTransitionTween, m_Indicator.AnchoredPosition);

    protected override void OnEnabled()
    {
        foreach (var key in m_OpenEvents)
            this.Listen(key, SetOpenVariable);
        foreach (var key in m_CloseEvents)
            this.Listen(key, SetCloseVariable);
    }
}
