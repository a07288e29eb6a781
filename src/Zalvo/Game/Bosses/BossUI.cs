/*
 * Holds the boss of the running fight and rewrites the label from that boss's deadline each frame.
 * A fight's start sets the boss and shows the countdown parts; its result, or a level without a
 * boss, clears both. The retry button is switched separately, by the level message and by the
 * retry message.
 */
using System.Globalization;

namespace Zalvo.Fan;

/// <summary>The boss's part of the HUD: the countdown during a fight, and the retry button after one that was lost or left.</summary>
public sealed class BossUI : Component
{
    public required SceneObject[] m_BossUI;
    public required SceneObject m_RetryBossUI;
    public required Label m_TimeParams;

    private Boss? m_CurrentBoss;
    private double m_SecondsShown;

    protected override void OnEnabled()
    {
        this.Listen<BossVariable>(GlobalVariables.BO_BossActivate, fight => ShowFight(fight.currentBoss));
        this.Listen(GlobalVariables.BO_BossResult, () => ShowFight(null));
        this.Listen<LevelVariable>(GlobalVariables.LV_SetLevel, LevelSet);
        this.Listen(GlobalVariables.BO_RetryBossEnabled, () => m_RetryBossUI.Active = true);
        this.Listen(GlobalVariables.ST_ShowTimeExited, OfferRetryAgain);
    }

    protected override void OnFrame()
    {
        // Boss moves its deadline only when a freeze ends, so printing during one would count down
        // and then jump back.
        if (m_CurrentBoss is { } boss && !Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame).m_Value)
            PrintBossTimer(boss);
    }

    private void ShowFight(Boss? boss)
    {
        m_CurrentBoss = boss;
        foreach (var part in m_BossUI)
            part.Active = boss is not null;
        if (boss is not null)
            PrintBossTimer(boss);
    }

    private void LevelSet(LevelVariable message)
    {
        m_RetryBossUI.Active = message.lostToBoss;
        if (!message.isBossLevel)
            ShowFight(null);
    }

    private void OfferRetryAgain()
    {
        if (m_RetryBossUI.Active)
            Bus.Raise(GlobalVariables.BO_RetryBossEnabled);
    }

    private void PrintBossTimer(Boss boss)
    {
        // Rounded to tenths, so the label changes only when a digit does: 12.34 seconds left shows
        // 12.3, and a deadline already passed shows 0.
        var seconds = Math.Max(0, Math.Round((boss.bossTimeOut - GameManager.instance.now).TotalSeconds, 1));
        if (seconds == m_SecondsShown)
            return;

        m_SecondsShown = seconds;
        m_TimeParams.SetParameter("0", seconds > 0 ? seconds.ToString("0.0", CultureInfo.InvariantCulture) : "0");
    }
}
