/*
 * Switches a golden gift's box between its plain look and its timer tag. Init and the gift's timer
 * events lead to ShowState, which sets the whole view from the gift's state, while OnFrame only
 * renews the countdown text. EndGift drops the timer subscriptions before the box returns to the
 * pool.
 */
using System.Globalization;

namespace Zalvo.FanGifts;

/// <summary>The golden gift's box, with the tag that counts its wait down.</summary>
public sealed class FanGiftSceneGoldenUI : FanGiftSceneBaseUI
{
    public required SceneObject m_NormalUI;
    public required SceneObject m_TimerUI;
    public required Label m_TimerTerm;
    public required string m_TermOnTimer;
    public required string m_TermWhenReady;

    private FanGiftGoldenSceneGift m_Gift = null!;
    private int m_SecondsShown;

    /// <summary>The gift is offered, waited for or ready now.</summary>
    public event Action<FanGiftGoldenSceneGift>? onStateShown;

    public override void Init(FanGiftSceneGift gift, SceneObject holder)
    {
        // Needs a golden gift, or the cast throws; FanGiftUI picks the template by the gift's
        // type.
        m_Gift = (FanGiftGoldenSceneGift)gift;
        m_Gift.onTimerStarted += ShowState;
        m_Gift.onTimerEnded += ShowState;
        base.Init(gift, holder);
        // A restored gift may already be waiting or ready with no event to come, so the state is
        // shown once here.
        ShowState();
    }

    protected override void OnFrame()
    {
        // The text is rebuilt only when the whole second changes. The pattern also covers frames
        // before Init, when there is no gift yet.
        if (m_Gift is { timerRunning: true } && (int)m_Gift.remainingTimeSpan.TotalSeconds != m_SecondsShown)
            UpdateTimer();
    }

    protected override void EndGift()
    {
        m_Gift.onTimerStarted -= ShowState;
        m_Gift.onTimerEnded -= ShowState;
        base.EndGift();
    }

    private void ShowState()
    {
        m_NormalUI.Active = !m_Gift.isValidForSaving;
        // The tag stays up after the wait has ended, then with the ready text.
        m_TimerUI.Active = m_Gift.isValidForSaving;
        if (m_Gift.timerRunning)
            UpdateTimer();
        else
            m_TimerTerm.SetTerm(m_TermWhenReady);
        onStateShown?.Invoke(m_Gift);
    }

    private void UpdateTimer()
    {
        var left = m_Gift.remainingTimeSpan;
        m_SecondsShown = (int)left.TotalSeconds;
        // 1 hour, 5 minutes and 9 seconds show as 01:05:09, and 45 minutes and 30 seconds as
        // 45:30.
        m_TimerTerm.SetTerm(m_TermOnTimer, ("0", left.ToString(left.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture)));
    }
}
