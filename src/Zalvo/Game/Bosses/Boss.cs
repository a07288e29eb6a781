using System.Globalization;
using Zalvo.Audio;
using Zalvo.Skill;

namespace Zalvo.Fan;

/// <summary>A fan with a deadline. A fight ends in exactly one result: won, lost when the time is up, or left.</summary>
public sealed class Boss : Fan
{
    private const float k_LifeTextPeriod = 1;

    private static readonly string[] k_ResultKeys =
        [GlobalVariables.BO_BossResult, GlobalVariables.BO_BossDefeated, GlobalVariables.BO_PlayerDefeated];

    public AudioEventsEnum m_AudioEnterBossEvent = AudioEventsEnum.boss;
    public AudioEventsEnum m_AudioStopBossEvent = AudioEventsEnum.boss_stop;
    public float m_ExtraTimeDuration = 10;
    public required PopUpStruct m_ExtraTime;

    private float m_BossTimer;
    private float m_Timer;
    private bool m_Fighting;
    private bool m_ExtraTimeOffered;
    private bool m_OfferIsOpen;
    private bool m_Paused;
    private DateTime m_TimeFreezeStart;

    public DateTime bossTimeOut { get; set; }

    public override bool useArmAnimation => true;

    private static DateTime now => GameManager.instance.now;

    /// <summary>Sets the seconds that the next fight lasts.</summary>
    public void SetTimer(float seconds) => m_BossTimer = seconds;

    public void ResetTimer()
    {
        m_Timer = 0;
        SetBossTimerFromNow(m_BossTimer);
    }

    public void SetBossTimerFromNow(float seconds)
    {
        bossTimeOut = now.AddSeconds(seconds);
        m_TimeFreezeStart = now;
    }

    public override void Activate(BigNumber totalCharm, float timeToDefeat)
    {
        base.Activate(totalCharm, timeToDefeat);
        ResetTimer();
        foreach (var key in k_ResultKeys)
            Bus.Get<BossResultVariable>(key).Clear();
        m_Fighting = true;
        m_ExtraTimeOffered = false;

        var fight = Bus.Get<BossVariable>(GlobalVariables.BO_BossActivate);
        (fight.bossDefeatTime, fight.currentBoss) = (timeToDefeat, this);
        Bus.Raise(GlobalVariables.BO_BossActivate);
        m_AudioEnterBossEvent.Post();
    }

    /// <summary>The deadline is only noticed when charm arrives.</summary>
    public override void ReceiveCharm(BigNumber amount)
    {
        if (now <= bossTimeOut)
            base.ReceiveCharm(amount);
        else
            BossTimerReachedZero();
    }

    public void BossDefeated()
    {
        if (!Decide(BossResult.Win))
            return;

        TurnDownArm();
        Announce(GlobalVariables.BO_BossDefeated, BossResult.Win);
        EndBossState();
    }

    public void PlayerDefeated()
    {
        if (!Decide(BossResult.Lose))
            return;

        Announce(GlobalVariables.BO_PlayerDefeated, BossResult.Lose);
        EndWithRetry();
    }

    public void RequestBossLeave()
    {
        if (!Decide(BossResult.Leave))
            return;

        if (m_OfferIsOpen)
            Bus.Raise(GlobalVariables.GM_CloseMenu);
        Bus.Raise(GlobalVariables.BO_LeaveBoss);
        EndWithRetry();
    }

    public override void TurnOff()
    {
        // A comeback or another save can replace a running fight, which then has no result.
        if (m_Fighting)
            StopBossAudio();
        m_Fighting = false;
        base.TurnOff();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen(GlobalVariables.PR_PrestigeResetCalled, StopBossAudio);
        this.Listen<BoolVariable>(GlobalVariables.GM_FreezeGame, OnFreezeGame);
        this.Listen(GlobalVariables.GM_CloseMenu, OnCloseMenu);
        this.Listen(GlobalVariables.BO_RequestBossLeave, RequestBossLeave);
    }

    // Taking another player's profile restarts the game in mid-fight, and the music would stay tense in a game with no fight.
    protected override void OnDestroyed()
    {
        if (m_Fighting)
            StopBossAudio();
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (!isActive || m_Paused)
            return;

        m_Timer += Time.Delta;
        if (m_Timer <= k_LifeTextPeriod)
            return;

        m_Timer -= k_LifeTextPeriod;
        Bus.Raise(GlobalVariables.FA_FanLife, $"{bnCurrentCharm} / {bnTotalCharm}");
    }

    protected override void UpdateCharmPercent()
    {
        Bus.Raise(GlobalVariables.LV_LevelPercentUpdate, BigNumber.GetPercent(bnCurrentCharm, bnTotalCharm));
        base.UpdateCharmPercent();
    }

    protected override void FanConquered() => BossDefeated();

    // A fight cannot go on while the game is away, and a boss who is won over but still on screen is passed before the save, or
    // the fight would be had again.
    protected override void LeavePlay()
    {
        RequestBossLeave();
        base.LeavePlay();
    }

    private void StopBossAudio() => m_AudioStopBossEvent.Post();

    /// <summary>Gives the fight its result, unless it already has one.</summary>
    private bool Decide(BossResult result)
    {
        if (!m_Fighting)
            return false;

        m_Fighting = false;
        Record(GlobalVariables.BO_BossResult, result);
        return true;
    }

    private void Record(string key, BossResult result)
    {
        var game = GameManager.instance;
        Bus.Get<BossResultVariable>(key)
            .Set(game.levelManager.lastInteractedBoss, game.fansManager.bossConquerSuccess, result, (bossTimeOut - now).Seconds);
    }

    private void Announce(string key, BossResult result)
    {
        Record(key, result);
        Bus.Raise(key);
    }

    private void EndWithRetry()
    {
        EndBossState();
        Bus.Raise(GlobalVariables.BO_RetryBossEnabled);
    }

    private void EndBossState()
    {
        StopBossAudio();
        Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated).modifiersGameInfo
            .ClearGameState(PassiveCondition.onBossBattle, inform: true);
        Bus.Raise(GlobalVariables.BO_BossResult);
    }

    private void BossTimerReachedZero()
    {
        if (m_ExtraTimeOffered)
        {
            PlayerDefeated();
            return;
        }

        // The offer would replace an open popup, and with it a prize not yet collected. A later charm brings it up.
        if (Bus.Get<PopUpVariable>(GlobalVariables.UI_ShowPopUp).m_PopUpData is not null)
            return;

        m_ExtraTimeOffered = m_OfferIsOpen = true;
        GameManager.instance.FreezeGame(true);
        new PopUpData(m_ExtraTime)
            .WithContentParam(m_ExtraTimeDuration.ToString(CultureInfo.InvariantCulture))
            .WithCancel(ExtraTimePopUpCancel, m_ExtraTime.cancelTerm)
            .WithAds(RequestAd, m_ExtraTime.confirmTerm)
            .Show();
    }

    /// <summary>That closes the offer without either of its buttons, and play must not stay frozen behind it.</summary>
    private void OnCloseMenu()
    {
        if (m_OfferIsOpen)
            ExtraTimePopUpCancel();
    }

    private void ExtraTimePopUpCancel()
    {
        m_OfferIsOpen = false;
        GameManager.instance.FreezeGame(false);
        PlayerDefeated();
    }

    private void RequestAd()
    {
        m_OfferIsOpen = false;
        new AdsRequestData(ExtraTimeConfirm).ActionOnSkip(ExtraTimePopUpCancel).UseFreezeOnEnter(true).UseFreezeOnLeave(false).Send();
    }

    private void ExtraTimeConfirm()
    {
        SetTimer(m_ExtraTimeDuration);
        ResetTimer();
    }

    /// <summary>Time spent frozen does not count against the deadline.</summary>
    private void OnFreezeGame(BoolVariable frozen)
    {
        if (frozen.m_Value == m_Paused)
            return;

        m_Paused = frozen.m_Value;
        if (m_Paused)
            m_TimeFreezeStart = now;
        else if (m_Fighting)
            bossTimeOut += now - m_TimeFreezeStart;
    }
}
