/*
 * Turns menu events into tweens and decides when the shared backdrop opens and closes. Basic menus
 * and overlays (welcome back, daily reward) both use that backdrop: m_BasicMenusOpen and
 * m_OpenCanvas record who needs it, and a closing overlay lets it close only when neither holds a
 * user. The menu tweens and indicator positions are read from Group at the moment of each event,
 * so they must be set before the event is raised.
 */
using Zalvo.Tween;

namespace Zalvo.UI;

/// <summary>Plays the menus' open, close and switch animations, and keeps their backdrop just under the screens that borrow it.</summary>
public sealed class MainMenuTweenController : Component
{
    public required UiRect m_Indicator;
    public Ease m_MoveEase = Ease.OutBack;
    public float m_MoveDuration = 0.5f;
    public required TweenAnimator m_OpenBgTween;
    public required TweenAnimator m_CloseBgTween;

    /// <summary>An empty panel behind the menus, so that the stage does not show between two of them.</summary>
    public required SceneObject m_FakeBg;
    public required Canvas m_Canvas;
    public Canvas? m_WelcomebackCanvas;
    public Canvas? m_DailyCanvas;

    private readonly HashSet<Canvas> m_OpenCanvas = [];
    /// <summary>
    /// Taken once on creation, before any overlay can raise the canvas, as the order to fall back
    /// to.
    /// </summary>
    private int m_DefaultOrder;
    private bool m_BasicMenusOpen;

    private static TweenGroupVariable Group => Bus.Get<TweenGroupVariable>(GlobalVariables.UI_MenuTweens);

    protected override void OnCreated() => m_DefaultOrder = m_Canvas.SortingOrder;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.UI_AnyMenuOpen, PlayOpen);
        this.Listen(GlobalVariables.UI_PlayMenuTween, PlayOpen);
        this.Listen(GlobalVariables.UI_AllMenusClosed, PlayClose);
        this.Listen(GlobalVariables.UI_AnotherMenuOpen, PlayTransition);
        this.Listen(GlobalVariables.GM_CloseMenu, ForceClose);
        this.Listen(GlobalVariables.UI_ShowWelcomeBack, () => OverlayOpened(m_WelcomebackCanvas));
        this.Listen(GlobalVariables.UI_HideWelcomeBack, () => OverlayClosed(m_WelcomebackCanvas));
        this.Listen(GlobalVariables.GM_ShowLoading, () => OverlayClosed(m_WelcomebackCanvas));
        this.Listen(GlobalVariables.UI_OpenDailyReward, () => OverlayOpened(m_DailyCanvas));
        this.Listen(GlobalVariables.UI_CloseDailyReward, () => OverlayClosed(m_DailyCanvas));
        this.Listen(GlobalVariables.ID_ShowSelectIdols, PlayOpenBgTween);
        this.Listen(GlobalVariables.ID_ConfirmSelectGroup, PlayCloseBgTween);
    }

    private void PlayOpen()
    {
        m_BasicMenusOpen = true;
        StopAllOthers();
        m_Indicator.AnchoredPosition = Group.currentIndicatorPos;
        Group.openTween?.Play();
        PlayOpenBgTween();
    }

    private void PlayClose()
    {
        m_BasicMenusOpen = false;
        StopAllOthers();
        Group.closeTween?.Play();
        PlayCloseBgTween();
    }

    private void PlayTransition()
    {
        // The panel covers the stage until the indicator's move completes, so m_MoveDuration also
        // sets how long it stays.
        m_FakeBg.Active = true;
        Group.closeTransitionTween?.Play();
        Group.openTransitionTween?.Play();
        // An earlier move would otherwise go on writing the same position as the new one.
        Tweens.Kill(m_Indicator);
        UiTweens.Move(m_Indicator, Group.currentIndicatorPos, m_MoveDuration)
            .From(Group.prevIndicatorPos)
            .WithEase(m_MoveEase)
            .OnComplete(() => m_FakeBg.Active = false);
    }

    private void ForceClose()
    {
        m_Canvas.SortingOrder = m_DefaultOrder;
        // With the set emptied, a later hide event for an overlay finds nothing to remove and does
        // not replay the closing tween.
        m_OpenCanvas.Clear();
        PlayClose();
    }

    private void StopAllOthers()
    {
        Group.StopOpening();
        Group.StopClosing();
        m_OpenBgTween.Stop(callEvent: true);
        m_CloseBgTween.Stop(callEvent: true);
        Tweens.Kill(m_Indicator);
        // Hidden here directly, without relying on the OnComplete of the move just killed.
        m_FakeBg.Active = false;
    }

    private void PlayOpenBgTween()
    {
        m_CloseBgTween.Stop(callEvent: true);
        m_OpenBgTween.Play();
    }

    private void PlayCloseBgTween()
    {
        m_OpenBgTween.Stop(callEvent: true);
        m_CloseBgTween.Play();
    }

    private void OverlayOpened(Canvas? overlay)
    {
        if (overlay is null)
            return;

        m_OpenCanvas.Add(overlay);
        SortUnderOverlays();
        PlayOpenBgTween();
    }

    private void OverlayClosed(Canvas? overlay)
    {
        // Loading and hiding can both report the welcome-back overlay as closed; only the first
        // report finds it in the set.
        if (overlay is null || !m_OpenCanvas.Remove(overlay))
            return;

        SortUnderOverlays();
        if (m_OpenCanvas.Count == 0 && !m_BasicMenusOpen)
            PlayCloseBgTween();
    }

    /// <summary>
    /// Takes the highest place needed: with a default of 10 and overlays at 20 and 30 the
    /// candidates are 19, 29 and 10, giving 29. Appending the default also keeps Max from throwing
    /// when no overlay is open.
    /// </summary>
    private void SortUnderOverlays() =>
        m_Canvas.SortingOrder = m_OpenCanvas.Select(overlay => overlay.SortingOrder - 1).Append(m_DefaultOrder).Max();
}
