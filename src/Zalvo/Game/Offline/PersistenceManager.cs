using Zalvo.Skill;
using Zalvo.UI;

namespace Zalvo;

/// <summary>Measures how long the player was away, has that time's charm spent, and publishes the result.</summary>
public sealed class PersistenceManager : Component
{
    private const float k_LoadingBarGainPerSecond = 0.02f;

    private GameManager m_GameManager = null!;
    private SaveManager m_SaveManager = null!;
    private bool m_Busy;

    private static PersistenceVariable result => Bus.Get<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack);
    private static ModifiersData modifiers => Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated);

    public static float GetElapsedTimeByDatimeTime(TimeSpan span, bool alwaysPositive)
    {
        var seconds = MathF.Floor((float)span.TotalSeconds);
        return alwaysPositive ? MathF.Abs(seconds) : seconds;
    }

    /// <summary>Swaps the modifiers of an active player for those of an idle one, or back.</summary>
    public static void SetInIdleState(bool inIdle)
    {
        var situation = modifiers.modifiersGameInfo;
        situation.ClearGameState(inIdle ? PassiveCondition.whenPlayerIsActive : PassiveCondition.whenPlayerIsIdle, inform: false);
        situation.SetGameState(inIdle ? PassiveCondition.whenPlayerIsIdle : PassiveCondition.whenPlayerIsActive, inform: true);
    }

    public IEnumerator<Wait> Init(GameManager gameManager, float loadCurrent, float loadMax, SaveManager saveManager)
    {
        m_GameManager = gameManager;
        m_SaveManager = saveManager;
        var loadingBar = StartRoutine(CreepLoadingBar(loadCurrent, loadMax));
        yield return Wait.For(Compute());
        loadingBar.Stop();
    }

    public void InformPersistenceResults()
    {
        result.PassValues(Bus.Get<PersistenceVariable>(GlobalVariables.GM_InformPersistenceResults));
        Bus.Raise(GlobalVariables.GM_InformPersistenceResults);
    }

    /// <summary>
    /// Whether the time away earns anything: charm per second, or the fans' own taps of the auto-tap trait or boost, which win fans
    /// and levels even before the first income. Their coins are paid by the welcome-back, so it must open for either.
    /// </summary>
    public bool earnsWhileAway =>
        m_GameManager.upgradeManager.bnCharmPerSecondRaw > BigNumber.k_BnZero
        || m_GameManager.clickerManager.GetPassiveSkillCpT(1f) > BigNumber.k_BnZero;

    /// <summary>
    /// Pays the coins of the time away at once. The group selection comes in place of the welcome-back that pays them, and the
    /// auto-tap boost wins fans even with nobody on stage.
    /// </summary>
    public void PayCoinsAway()
    {
        if (result.bnCoinsConquered <= BigNumber.k_BnZero)
            return;

        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoneyDirectly(result.bnCoinsConquered);
        Bus.Raise(GlobalVariables.CR_GainMoney);
    }

    public void Reload() => StartRoutine(ReloadData());

    public IEnumerator<Wait> ReloadData()
    {
        yield return Wait.For(Compute());
        Bus.Raise(GlobalVariables.GM_ReturnFromPause);

        if (result.bnFansConquered > BigNumber.k_BnZero)
        {
            InformPersistenceResults();

            // The welcome-back would let play run behind the group selection, which holds it frozen until the group is confirmed.
            if (m_GameManager.gameStateConfig.gameState != GameState.IdolSelection)
            {
                Bus.Raise(GlobalVariables.UI_ShowWelcomeBack);
                yield break;
            }

            PayCoinsAway();
        }

        Bus.Raise(GlobalVariables.GP_WelcomeDone);
    }

    /// <summary>Plays a span of days, hours, minutes and seconds as if the player had been away for it.</summary>
    public void FastFowardInTime(int[] dt)
    {
        Bus.Raise(GlobalVariables.GM_PreFastFowardTime);
        m_GameManager.activeSkillManager.StopWhatIsOverBy(m_GameManager.now + SaveData.GetTimeSpanFromSplit(dt));
        m_SaveManager.SetValuesOnSaveData();
        m_SaveManager.saveData.SubtractSplitDateTime(dt);
        Reload();
        Bus.Raise(GlobalVariables.GM_FastFowardTime, dt[1]);
    }

    private IEnumerator<Wait> CreepLoadingBar(float loadCurrent, float loadMax)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            loadCurrent = MathF.Min(loadCurrent + k_LoadingBarGainPerSecond, loadMax);
            m_GameManager.loadInfo?.Invoke("", loadCurrent, LoadStatus.onlySetPercent);
        }
    }

    private IEnumerator<Wait> Compute()
    {
        // The stamp moves up as it is read, so no stretch of time is counted by two runs.
        var (save, now) = (m_SaveManager.saveData, m_GameManager.now);
        var span = now - SaveData.GetDateTimeFromSplit(save.dateTimeSplit, now);
        save.UpdateTime(now);

        while (m_Busy)
            yield return Wait.Frame;

        m_Busy = true;
        SetInIdleState(true);
        var elapsed = GetElapsedTimeByDatimeTime(span, alwaysPositive: false);
        if (elapsed > 0)
        {
            yield return Wait.For(SpendTimeAway(save, elapsed));
            var level = save.levelData;
            result.Set(elapsed, span, Math.Max(0, level.levelsPassedWhileIdle), level.bnFansConqueredWhileIdle,
                save.currencyData.bnTotalCoinWhileIdle, level.bnBossConqueredWhileIdle);
        }
        else
        {
            result.Set(0, TimeSpan.Zero, 0, BigNumber.k_BnZero, BigNumber.k_BnZero, BigNumber.k_BnZero);
        }

        SetInIdleState(false);
        m_Busy = false;
    }

    private IEnumerator<Wait> SpendTimeAway(SaveData save, float seconds)
    {
        var currency = save.currencyData;
        currency.bnCPS = m_GameManager.upgradeManager.bnCharmPerSecondRaw.Clone();
        currency.bnCharmWhileIdle = (m_GameManager.clickerManager.GetPassiveSkillCpT(seconds) + currency.bnCPS) * seconds;

        var money = Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney);
        return new PersistenceMath(save, money, m_GameManager.levelManager, modifiers).EvaluateSaveData();
    }
}
