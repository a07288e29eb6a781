/*
 * Runs a level from events on the Bus: LV_SetLevel brings on a fan or the boss, FA_FanConquered
 * pays, and FA_PostFanConquered counts the fan, then brings on the next or reports the level
 * complete. FansGroup picks who comes up and the fan gathers its own charm, while the code here
 * hands it its life, bar and skin. Init has to run before the first level is set, because
 * activation uses the currency and pool managers that it stores.
 */
using Zalvo.Clicker;
using Zalvo.Pool;

namespace Zalvo.Fan;

/// <summary>Brings on one fan after another, pays for each one won over, counts them, and says when the level is complete.</summary>
public sealed class FansManager : Component
{
    public required Template m_MoneyGainText;
    public required Template m_MoneyGainTextBoss;
    public required SceneObject m_RtGainParent;
    public required SceneObject m_RtGainBossParent;
    public required Camera m_Camera;
    public required FanBarData m_BarsData;

    private CurrencyManager m_CurrencyManager = null!;
    private PoolManager m_PoolManager = null!;
    private BigNumber m_BnHpForEachFan = BigNumber.k_BnOne;
    private Fan? m_CurrentFan;
    /// <summary>
    /// While set, fans won over in play still pay, but count neither for the level nor for the
    /// lifetime total.
    /// </summary>
    private bool m_LostToBoss;
    private int m_Level;
    private int m_TotalFansToConquer;

    /// <summary>The fans won over in the current level.</summary>
    public int fansConquered { get; private set; }

    public int bossConquerSuccess { get; private set; }
    public int bossConquerFail { get; private set; }
    public BigNumber bnLifeTimeTotalFansConquered { get; private set; } = new();
    public BigNumber bnLifeTimeTotalBossConquered => new((float)bossConquerSuccess);
    public BigNumber bnSessionTotalFansConquered { get; private set; } = new();

    /// <summary>The simple id of the lightstick in use.</summary>
    public string currentBarId { get; private set; } = "";

    public LightstickSkinData[] fanBarsData => m_BarsData.fanBars;
    public Mesh currentBarMesh => GetBarById(currentBarId).barMesh;

    private static AddMoneyVariable money => Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney);

    public void Init(CurrencyManager currencyManager, PoolManager poolManager, StoreSaveData store)
    {
        m_CurrencyManager = currencyManager;
        m_PoolManager = poolManager;
        ApplySaveData(GameManager.instance.backendManager.statisticsManager, store);
    }

    /// <summary>The seconds that the next fan is expected to last, at most 1.</summary>
    public float GetTimeToDefeat()
    {
        // A life of 10 at a rate of 50 gives 0.2. A rate of 1 or less gives 1, which also keeps
        // zero out of the division. Fan compares the result with its arm clips to decide whether
        // to raise an arm.
        var bnRate = m_CurrencyManager.bnCurrentCharmPerSecond;
        return bnRate > BigNumber.k_BnOne ? BigNumber.GetPercent(m_BnHpForEachFan, bnRate) : 1;
    }

    public float GetFanPercent() => m_CurrentFan?.currentCharmPercent ?? 0;

    public LightstickSkinData GetBarById(string simpleId) => m_BarsData.GetBarById(simpleId);

    /// <summary>
    /// Null for an unknown id, where GetBarById falls back to the default skin.
    /// </summary>
    public LightstickSkinData? FindFanBarById(string simpleId) => Array.Find(fanBarsData, bar => bar.simpleID == simpleId);

    public void ChangeBarSkin(string simpleId)
    {
        currentBarId = simpleId;
        // The boss's bar keeps its own mesh. The new id still takes effect, since ActivateNewFan
        // dresses the next fan's bar in it.
        if (m_CurrentFan is not Boss)
            SetBarSkin(currentBarMesh);
    }

    public void SetBarSkin(Mesh mesh) => m_CurrentFan?.SetBarSkin(mesh);

    public void RetrieveSaveData(ref LightstickSaveData[] lightsticks) =>
        lightsticks = [.. fanBarsData.Select(bar => new LightstickSaveData { id = bar.simpleID, wasBought = bar.wasBought })];

    public void ResetAnalyticsData() => bnSessionTotalFansConquered = new BigNumber();

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.AN_ClearSessionValues, ResetAnalyticsData);
        this.Listen<LevelVariable>(GlobalVariables.LV_SetLevel, OnLevelSet);
        this.Listen(GlobalVariables.FA_FanConquered, OnFanConquered);
        this.Listen(GlobalVariables.FA_PostFanConquered, OnPostFanConquered);
        this.Listen(GlobalVariables.BO_BossDefeated, OnConqueBossSuccess);
        this.Listen(GlobalVariables.BO_PlayerDefeated, OnConquerBossFail);
        this.Listen(GlobalVariables.BO_LeaveBoss, OnConquerBossFail);
        this.Listen<PersistenceVariable>(GlobalVariables.GM_InformPersistenceResults, OnInformPersistenceResults);
    }

    private static Fan? Request(string key)
    {
        // The raise comes first: during it FansGroup turns off the fan who was up and writes the
        // answer that is read below.
        Bus.Raise(key);
        return Bus.Get<FanVariable>(key).value;
    }

    private void ApplySaveData(StatisticsManager statistics, StoreSaveData store)
    {
        bossConquerFail = statistics.GetValue(StatisticType.bossLoseCount);
        bossConquerSuccess = statistics.GetValue(StatisticType.bossWinCount);
        bnLifeTimeTotalFansConquered =
            statistics.GetValueAsBigNumber(StatisticType.totalFansDefeatedCoef, StatisticType.totalFansDefeatedIndex);

        var savedId = store.currentBarId.Replace(SaveMigration.k_StorePrefix, "", StringComparison.Ordinal);
        currentBarId = savedId.Length == 0 ? m_BarsData.defaultBar.simpleID : savedId;
        ApplySaveDataFanBar(store.lightstickSaveData);
    }

    private void ApplySaveDataFanBar(LightstickSaveData[] lightsticks)
    {
        foreach (var saved in lightsticks)
        {
            // Only bars sold for gems take their bought flag from the save; ids that match no bar
            // are skipped.
            if (FindFanBarById(saved.id) is { buyWithGems: true } bar)
                bar.SetWasBought(saved.wasBought);
        }
    }

    private void OnLevelSet(LevelVariable message)
    {
        var isNewLevel = message.level != m_Level;
        if (isNewLevel)
            (m_TotalFansToConquer, m_BnHpForEachFan) = (message.totalFansInLevel, message.bnHpForEachFan);

        // The fields must still hold the old state here. On the same level, a message with 7 fans
        // won over against 5 here brings on a fresh fan; with 5 against 5, the current fan stays
        // and only takes the message's fill.
        if (isNewLevel && message.isBossLevel)
            ActivateNewBoss(message.bossDefeatTime);
        else if (isNewLevel || fansConquered < message.fansConqueredInLevel)
            ActivateNewFan();

        m_LostToBoss = message.lostToBoss;
        if (m_LostToBoss && message.comingFromSave)
            Bus.Raise(GlobalVariables.BO_RetryBossEnabled);

        m_Level = message.level;
        fansConquered = message.fansConqueredInLevel;
        PublishFansToGo();
        // Follows activation, which empties the fan and would wipe the restored fill.
        m_CurrentFan?.SetPercent(message.currentFanPercent);
        PublishLevelPercent();
    }

    private void ActivateNewFan()
    {
        m_CurrentFan = Request(GlobalVariables.FA_RequestFan);
        Activate(m_BarsData.fanBarPrefab);
        // Needs the bar in place, as a fan without one ignores the skin.
        SetBarSkin(currentBarMesh);
    }

    private void ActivateNewBoss(float bossTime)
    {
        m_CurrentFan = Request(GlobalVariables.FA_RequestBoss);
        if (m_CurrentFan is not Boss boss)
            return;

        boss.SetTimer(bossTime);
        Activate(m_BarsData.bossBarPrefab);
    }

    private void Activate(Template bar)
    {
        // Fan.Activate resets the fill before SetBar shows it on the new bar. SetBar ignores a
        // null bar, so the fan can play without one.
        m_CurrentFan?.Activate(m_BnHpForEachFan, GetTimeToDefeat());
        m_CurrentFan?.SetBar(m_PoolManager.Request<FanBar>(bar.Name));
    }

    private void OnFanConquered()
    {
        // Runs while the fan still holds its bar, so the money text can appear there. The session
        // total grows even after a loss to the boss.
        bnSessionTotalFansConquered += 1;
        SendMoneyGain();
        DisplayMoneyGain(m_MoneyGainText, m_RtGainParent);
    }

    private void OnPostFanConquered()
    {
        if (m_LostToBoss)
        {
            ActivateNewFan();
            return;
        }

        AddTotalFansConquered(BigNumber.k_BnOne);
        fansConquered++;
        PublishFansToGo();
        // After the last fan nobody is brought on until the next LV_SetLevel.
        if (fansConquered >= m_TotalFansToConquer)
        {
            Bus.Raise(GlobalVariables.FA_AllFansConquered);
            return;
        }

        ActivateNewFan();
        PublishLevelPercent();
    }

    private void OnConqueBossSuccess()
    {
        SendMoneyGain();
        DisplayMoneyGain(m_MoneyGainTextBoss, m_RtGainBossParent);
        AddTotalBossConquered(1);
    }

    /// <summary>
    /// Leaving the boss counts as a loss, just like being defeated.
    /// </summary>
    private void OnConquerBossFail() => bossConquerFail++;

    private void OnInformPersistenceResults(PersistenceVariable result)
    {
        // Without fans the whole result is dropped, bosses included. Otherwise only lifetime
        // totals grow, and the level's count is left alone.
        if (result.bnFansConquered <= BigNumber.k_BnZero)
            return;

        if (result.bnBossConquered > BigNumber.k_BnZero)
            AddTotalBossConquered((int)result.bnBossConquered.GetReferenceValue(true));
        AddTotalFansConquered(result.bnFansConquered);
    }

    private void AddTotalFansConquered(BigNumber bnFans)
    {
        bnLifeTimeTotalFansConquered += bnFans;
        Bus.Raise(GlobalVariables.FA_LifeTimeTotalFanUpdate);
    }

    private void AddTotalBossConquered(int bosses)
    {
        bossConquerSuccess += bosses;
        Bus.Raise(GlobalVariables.BO_LifeTimeTotalBossConqueredUpdate, bnLifeTimeTotalBossConquered);
    }

    private static void SendMoneyGain()
    {
        // Updated before the raise, because CurrencyManager adds the amount that the variable
        // holds when its listener runs.
        money.UpdateMoney(1);
        Bus.Raise(GlobalVariables.CR_GainMoney);
    }

    private void DisplayMoneyGain(Template textTemplate, SceneObject textParent)
    {

        // Callers pay first, since the text reads the drop left in the shared money variable.
        // Without a fan the pool is not asked, so no text is taken for nothing.
        if (m_CurrentFan is null || m_PoolManager.Request<ClickerGainText>(textTemplate.Name) is not { } text)
            return;

        text.SetParentAndPosition(textParent, m_Camera.WorldToScreen(m_CurrentFan.feedbackPosition.Position));
        text.PlayWithText("+" + money.currentMoneyDrop);
    }

    private void PublishFansToGo() => Bus.Raise(GlobalVariables.FA_FanToGoUpdate, Math.Max(0, m_TotalFansToConquer - fansConquered));

    /// <summary>
    /// The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0.
    /// </summary>
    private void PublishLevelPercent() => Bus.Raise(GlobalVariables.LV_LevelPercentUpdate, (float)fansConquered / m_TotalFansToConquer);
}
