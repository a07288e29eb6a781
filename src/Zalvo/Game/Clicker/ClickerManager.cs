using Zalvo.Pool;
using Zalvo.Skill;
using Zalvo.Upgrade;

namespace Zalvo.Clicker;

/// <summary>Turns presses on the stage into charm, runs the automatic tap sources and counts the taps.</summary>
public sealed class ClickerManager : Component
{
    private const float k_LifetimeClicksPeriod = 1;
    private static readonly BigNumber k_CpsOnBonusHelper = new(100f);

    public required ClickerBaseData m_ClickerBaseData;
    public required Template m_ClickerGainTextPrefab;
    public required Template m_ClickerGainTextBiggerPrefab;
    public required ClickerMultiplierBar m_MainMultiplierBar;
    public ClickerMultiplierBar? m_ShowtimeMultiplierBar;
    public required ClickerButton m_ClickerButton;
    public float m_DelayToInformCptChangeInSeconds = 1;

    private readonly List<AutoClicker> m_AutoClickers = [];
    private PoolManager m_PoolManager = null!;
    private CurrencyManager m_CurrencyManager = null!;
    private UpgradeManager m_UpgradeManager = null!;
    private TapStreak m_Streak = null!;
    private AutoClicker? m_PassiveEffectBuff_AutoTap_9;
    private float m_PassiveEffectBuff_ImproveCpT_1 = 1;
    private float m_CptActiveSkillBuff = 1;
    private float m_CurrentDelayToInformCpt;
    private double m_NextUpdateTime;
    private bool m_Initialized;
    private bool m_LateClicksPending;
    private bool m_Pause;

    public RuntimeUpgrade tapUpgrade { get; private set; } = null!;
    public int lifetimeNumberOfClicks { get; private set; }
    public int sessiontimeNumberOfClicks { get; private set; }

    /// <summary>The charm per tap.</summary>
    public BigNumber cpt => cptBeforeBuffs * cptBuff;

    public float cptBuff => m_PassiveEffectBuff_ImproveCpT_1 * m_Streak.multiplier * m_CptActiveSkillBuff;

    /// <summary>The part of the charm per second that the tap upgrade's milestones add to every tap.</summary>
    public BigNumber cpsBuffForTap => m_UpgradeManager.bnCharmPerSecondRaw * cpsBuffForTapPercent;

    public float cpsBuffForTapPercent => BigNumber.GetPercent(tapUpgrade.bnMilestoneMultiplier, k_CpsOnBonusHelper);

    private BigNumber cptBeforeBuffs => tapUpgrade.bnIncome + cpsBuffForTap;

    public void Init(PoolManager poolManager, CurrencyManager currencyManager, UpgradeManager upgradeManager, StatisticsManager statistics)
    {
        m_PoolManager = poolManager;
        m_CurrencyManager = currencyManager;
        m_UpgradeManager = upgradeManager;
        m_ClickerBaseData.SetupforRuntime();
        tapUpgrade = upgradeManager.upgradesRuntime[0];
        m_Streak.ResetClickMultiplier();
        SetupButtons();
        m_Initialized = true;
        ApplySaveData(statistics);
        InformCpt();
    }

    public void ApplySaveData(StatisticsManager statistics) => lifetimeNumberOfClicks = statistics.GetValue(StatisticType.playerClickCount);

    /// <summary>One tap, worth <paramref name="gain"/> when a skill gives one and the charm per tap otherwise.</summary>
    public void OnClick(BigNumber? gain = null)
    {
        if (m_Pause)
            return;

        m_Streak.CheckMultiplier();
        var bnGain = gain ?? cpt;
        var template = gain is null ? m_ClickerGainTextPrefab : m_ClickerGainTextBiggerPrefab;
        if (m_PoolManager.Request<ClickerGainText>(template.Name) is { } text)
        {
            text.SetParentAndPosition(m_ClickerButton.rtFeedbackParent, m_ClickerButton.clickPosition);
            text.PlayWithText("+" + bnGain.ToStringDecimal());
        }

        m_CurrencyManager.AddCharmFromTaps(bnGain);
    }

    public void OnboardingClick() => m_ClickerButton.OnPointerDownPosition();

    /// <summary>Starts a source of <paramref name="rate"/> taps a second; 0 takes the tuning's rate.</summary>
    public AutoClicker AddAutoClick(float rate)
    {
        var clicker = new AutoClicker(rate == 0 ? m_ClickerBaseData.autoClickPS : rate, Time.Delta);
        m_AutoClickers.Add(clicker);
        return clicker;
    }

    public void RemoveAutoClick(ref AutoClicker? clicker)
    {
        if (clicker is null)
            return;

        m_AutoClickers.Remove(clicker);
        clicker.SetPause(true);
        clicker = null;
    }

    public void SetCpTActiveSkillBuff(float buff) => m_CptActiveSkillBuff = 1 + buff;

    /// <summary>The charm per second that the passive auto-tap made while the player was away that long.</summary>
    public BigNumber GetPassiveSkillCpT(float secondsAway)
    {
        if (m_PassiveEffectBuff_AutoTap_9 is not { clicksPerSecond: var rate })
            return new BigNumber();

        // The taps away build their own streak, so the one running at the leaving does not count as well.
        var step = m_ClickerBaseData.GetClickMultiplierByNoOfClicks((int)(rate * secondsAway));
        var cptWithoutStreak = cptBeforeBuffs * (m_PassiveEffectBuff_ImproveCpT_1 * m_CptActiveSkillBuff);
        return new BigNumber(rate) * cptWithoutStreak * (step?.multiplier ?? 1);
    }

    public void ResetAnalyticsData() => sessiontimeNumberOfClicks = 0;

    protected override void OnCreated() => m_Streak = new TapStreak(m_ClickerBaseData, m_MainMultiplierBar);

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.AN_ClearSessionValues, ResetAnalyticsData);
        this.Listen<BoolVariable>(GlobalVariables.GM_FreezeGame, frozen => m_Pause = frozen.m_Value);
        this.Listen(GlobalVariables.PR_PrestigeResetExecuted, OnPrestigeReset);
        this.Listen<ModifiersData>(GlobalVariables.IS_ModifiersUpdated, OnModifiersUpdated);
        this.Listen(GlobalVariables.ST_ShowTimeEntered, () => m_Streak.currentBar = m_ShowtimeMultiplierBar ?? m_MainMultiplierBar);
        this.Listen(GlobalVariables.ST_ShowTimeExited, () => m_Streak.currentBar = m_MainMultiplierBar);
    }

    protected override void OnFrame()
    {
        if (!m_Initialized || m_Pause)
            return;

        m_Streak.CheckStreakStop();
        RunAutoClicks();
        m_Streak.CheckMaxMultiplier();

        m_CurrentDelayToInformCpt += Time.Delta;
        if (m_CurrentDelayToInformCpt >= m_DelayToInformCptChangeInSeconds)
            InformCpt();
    }

    private void InformCpt()
    {
        m_CurrentDelayToInformCpt = 0;
        Bus.Raise(GlobalVariables.GP_CharmPerTapUpdate, cpt);
    }

    private void SetupButtons()
    {
        m_ClickerButton.Init(m_PoolManager);
        m_ClickerButton.onPointerDown += () => OnClick();
        m_ClickerButton.onPointerDown += AddNumberOfClicks;
        m_ClickerButton.onPointerDown += m_Streak.FirstClick;
    }

    private void AddNumberOfClicks()
    {
        sessiontimeNumberOfClicks++;
        Bus.Get<IntVariable>(GlobalVariables.GP_LifetimeClicksUpdate).value = ++lifetimeNumberOfClicks;
        if (Time.Elapsed > m_NextUpdateTime)
            InformLifetimeClicks();
        else if (!m_LateClicksPending)
            StartRoutine(InformLateClicks());
    }

    private void InformLifetimeClicks()
    {
        m_NextUpdateTime = Time.Elapsed + k_LifetimeClicksPeriod;
        Bus.Raise(GlobalVariables.GP_LifetimeClicksUpdate);
    }

    // The last taps of a burst are told once the second is up: a tap goal they meet would otherwise wait for another tap, and
    // be saved short of them.
    private IEnumerator<Wait> InformLateClicks()
    {
        m_LateClicksPending = true;
        yield return Wait.Until(() => Time.Elapsed > m_NextUpdateTime);
        m_LateClicksPending = false;
        InformLifetimeClicks();
    }

    private void RunAutoClicks()
    {
        // By index: a tap can end a boss fight, which changes the modifiers and with them this list.
        for (var i = 0; i < m_AutoClickers.Count; i++)
        {
            for (var clicks = m_AutoClickers[i].CheckForClick(Time.Delta); clicks > 0; clicks--)
                m_ClickerButton.AutoClickOnPointerDown();
        }
    }

    private void OnPrestigeReset()
    {
        // The passive source follows the modifier table, which the comeback rebuilds by itself.
        m_AutoClickers.RemoveAll(clicker => clicker != m_PassiveEffectBuff_AutoTap_9);
        m_Streak.ResetClickMultiplier();
    }

    private void OnModifiersUpdated(ModifiersData modifiers)
    {
        m_PassiveEffectBuff_ImproveCpT_1 = modifiers.GetValue(PassiveEffect.improveCharmPerTap);

        var rate = modifiers.GetValue(PassiveEffect.autoTap) - 1;
        if (m_PassiveEffectBuff_AutoTap_9?.clicksPerSecond == rate)
            return;

        RemoveAutoClick(ref m_PassiveEffectBuff_AutoTap_9);
        if (rate >= 1)
            m_PassiveEffectBuff_AutoTap_9 = AddAutoClick(rate);
    }
}
