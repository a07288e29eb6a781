namespace Zalvo.ShowTime;

/// <summary>The show-time button: ready, waiting for a video, counting down, or away while locked or in a boss fight.</summary>
public sealed class ShowtimeButtonController : Component
{
    public required Button m_Button;
    public required SceneObject m_HolderAvailable;
    public required SceneObject m_HolderOffline;
    public required SceneObject m_HolderTimer;
    public required Label m_TxtTimer;

    private bool m_OnBoss;
    private bool m_ShowTimeAvailable;
    private bool m_AdsAvailable;
    private long m_ShownSeconds = -1;

    private static ShowTimeManager showTime => GameManager.instance.showTimeManager;

    public static string GetRemainingTimeString(TimeSpan span) => span.ToString(span.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss");

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, EvaluateShowTimeConditions);
        this.Listen(GlobalVariables.ST_ShowTimeAvailable, () => Set(ref m_ShowTimeAvailable, true));
        this.Listen(GlobalVariables.ST_ShowTimeNotAvailable, () => Set(ref m_ShowTimeAvailable, false));
        this.Listen(GlobalVariables.BO_EnterBoss, () => Set(ref m_OnBoss, true));
        this.Listen(GlobalVariables.BO_RetryBossEnabled, () => Set(ref m_OnBoss, false));
        this.Listen(GlobalVariables.BO_BossDefeated, () => Set(ref m_OnBoss, false));
        this.Listen(GlobalVariables.AD_AdsAvailable, () => Set(ref m_AdsAvailable, true));
        this.Listen(GlobalVariables.AD_AdsNotAvailable, () => Set(ref m_AdsAvailable, false));

        // A comeback or time away can end a fight that was neither won nor lost.
        this.Listen<LevelVariable>(GlobalVariables.LV_SetLevel, level => Set(ref m_OnBoss, m_OnBoss && level.isBossLevel));
    }

    protected override void OnFrame()
    {
        if (!m_HolderTimer.Active)
            return;

        var span = showTime.endCooldownTime - GameManager.instance.now;
        if (span < TimeSpan.Zero)
            Set(ref m_ShowTimeAvailable, true);
        else if ((long)span.TotalSeconds != m_ShownSeconds)
            (m_ShownSeconds, m_TxtTimer.Text) = ((long)span.TotalSeconds, GetRemainingTimeString(span));
    }

    private void Set(ref bool condition, bool value)
    {
        condition = value;
        EvaluateShowTimeConditions();
    }

    private void EvaluateShowTimeConditions()
    {
        var isShown = showTime.reachedMinimumLevel && !m_OnBoss;
        var isOffered = isShown && m_ShowTimeAvailable;

        // A request to start tests no cooldown, so this is all that enforces it. The first show needs no video.
        m_Button.Interactable = isOffered && (m_AdsAvailable || !showTime.playedShowTime);
        m_HolderAvailable.Active = m_Button.Interactable;
        m_HolderOffline.Active = isOffered && !m_Button.Interactable;
        m_HolderTimer.Active = isShown && !m_ShowTimeAvailable;
    }
}
