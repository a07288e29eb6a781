/*
 * Turns fan requests into gifts. OnFrame adds up unfrozen time, and a request that comes after the
 * spawn delay makes TestIsAbleToSpawn try one kind and then the other, through limits and a roll,
 * until one succeeds. New and restored gifts both pass through Place, which lists and announces
 * them, and a gift leaves the list when it calls EndGift. Init must run before any time is
 * counted, and RetrieveSave writes back the lifetime counts and the accepted golden gifts.
 */
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.FanGifts;

/// <summary>Decides when an arriving fan leaves a gift, keeps the gifts on stage, and counts and saves them.</summary>
public sealed class FanGiftsManager : Component
{
    public required FanGiftManagerConfigData m_ConfigData;
    public string m_ButtonAfterTerm = "Game/btn_Nice";
    public string m_GoldenWaitTerm = "Fans/gift_GoldenPopUp_Wait";

    /// <summary>
    /// Both limits are counted on this list, and accepted golden gifts are saved from it.
    /// </summary>
    private readonly List<FanGiftSceneGift> m_GiftsOnScene = [];
    private SessionCounts m_Normal = new();
    private SessionCounts m_Golden = new();
    private int m_GiftsOpenLifetime;
    private int m_GoldenGiftsOpenLifeTime;
    private float m_CurrentSpawnTime;
    private bool m_Initialized;
    private bool m_GameFreezed;

    public FanGiftManagerConfigData configData => m_ConfigData;
    public string buttonAfterTerm => m_ButtonAfterTerm;
    public string goldenWaitTerm => m_GoldenWaitTerm;
    public IReadOnlyList<FanGiftSceneGift> giftsOnScene => m_GiftsOnScene;

    public int normalGiftsSpawnTries => m_Normal.Tries;
    public int normalGiftsSpawn => m_Normal.Spawned;
    public int normalGiftsCollected => m_Normal.Collected;
    public int goldenGiftsSpawnTries => m_Golden.Tries;
    public int goldenGiftsSpawn => m_Golden.Spawned;
    public int goldenGiftsCollected => m_Golden.Collected;

    private IEnumerable<FanGiftGoldenSceneGift> acceptedGoldenGifts =>
        m_GiftsOnScene.OfType<FanGiftGoldenSceneGift>().Where(gift => gift.isValidForSaving);

    /// <summary>
    /// Restored gifts are placed without SpawnGift, so they do not add to the session's spawn
    /// counts.
    /// </summary>
    public void Init(FanGiftsManagerData record)
    {
        (m_GiftsOpenLifetime, m_GoldenGiftsOpenLifeTime) = (record.giftsOpen, record.goldenGiftsOpen);
        foreach (var saved in record.gifts)
            Place(new FanGiftGoldenSceneGift(this, m_ConfigData.goldenGift, saved));
        m_Initialized = true;
    }

    /// <summary>Only a golden gift whose wait was accepted outlives the session.</summary>
    public void RetrieveSave(ref FanGiftsManagerData record) => record = new FanGiftsManagerData
    {
        gifts = [.. acceptedGoldenGifts.Select(gift => gift.GetGiftSave())],
        giftsOpen = m_GiftsOpenLifetime,
        goldenGiftsOpen = m_GoldenGiftsOpenLifeTime,
    };

    /// <summary>
    /// Null when no golden gift has been accepted. A gift that is already ready has the earliest
    /// times and so comes before those still waiting.
    /// </summary>
    public FanGiftGoldenSceneGift? GetGoldenGiftsOnSceneThatWillOpenSooner() => acceptedGoldenGifts.MinBy(gift => gift.openingTime);

    /// <summary>Rolls a gift of this kind and puts it on stage.</summary>
    public void SpawnGift(FanGiftType type)
    {
        // Counted before Place, so a gift dropped for a zero reward still counts as spawned.
        CountsOf(type).Spawned++;
        Place(type == FanGiftType.golden
            ? new FanGiftGoldenSceneGift(this, m_ConfigData.goldenGift)
            : new FanGiftNormalSceneGift(this, m_ConfigData.normalGift));
    }

    internal void EndGift(FanGiftSceneGift gift) => m_GiftsOnScene.Remove(gift);

    /// <summary>Counts an opened gift, and answers with the lifetime count of its kind.</summary>
    internal int AddNormalGiftCollected()
    {
        m_Normal.Collected++;
        return ++m_GiftsOpenLifetime;
    }

    /// <inheritdoc cref="AddNormalGiftCollected"/>
    internal int AddGoldenGiftCollected()
    {
        m_Golden.Collected++;
        return ++m_GoldenGiftsOpenLifeTime;
    }

    protected override void OnEnabled()
    {
        this.Listen(FA_RequestFan, TestIsAbleToSpawn);
        this.Listen<BoolVariable>(GM_FreezeGame, frozen => m_GameFreezed = frozen.m_Value);
        // Skipped hours shorten accepted golden waits; other gifts ignore the call.
        this.Listen<IntVariable>(GM_FastFowardTime, hours => m_GiftsOnScene.ForEach(gift => gift.SetSubtractedTime(hours.value)));
        this.Listen(PR_PrestigeLoadDone, () => m_CurrentSpawnTime = 0);
        // Only the session counts start over; the lifetime counts go on.
        this.Listen(AN_ClearSessionValues, () => (m_Normal, m_Golden) = (new SessionCounts(), new SessionCounts()));
    }

    protected override void OnFrame()
    {
        if (!m_Initialized || m_GameFreezed)
            return;

        m_CurrentSpawnTime += Time.Delta;
        // An Update, or a listener to the timer event it raises, must not add or remove gifts,
        // because changing the list inside this loop throws.
        foreach (var gift in m_GiftsOnScene)
            gift.Update();
    }

    private void TestIsAbleToSpawn()
    {
        if (m_CurrentSpawnTime < m_ConfigData.delayBetweenSpawn)
            return;

        // Reset before the limits and rolls, so a request that finds the stage full or fails both
        // rolls still costs a whole new delay. A request that comes too early leaves the time
        // running.
        m_CurrentSpawnTime = 0;
        if (m_GiftsOnScene.Count >= m_ConfigData.maxGiftsAtOnce)
            return;

        FanGiftBaseData golden = m_ConfigData.goldenGift, normal = m_ConfigData.normalGift;
        var (first, second) = m_ConfigData.prioritizeGoldenGiftSpawn ? (golden, normal) : (normal, golden);
        // One request brings at most one gift: the second kind gets its chance only when the first
        // was at its limit or failed its roll.
        if (!TestGiftSpawn(first))
            TestGiftSpawn(second);
    }

    private bool TestGiftSpawn(FanGiftBaseData data)
    {
        // Counts every attempt, including those that stop at the limit for this kind without a
        // roll.
        CountsOf(data.type).Tries++;
        if (m_GiftsOnScene.Count(gift => gift.type == data.type) >= m_ConfigData.maxGiftsOfSameTypeAtOnce)
            return false;
        if (!data.RollSpawn(GameManager.instance.prestigeManager.qtdPrestigeExecuted))
            return false;

        SpawnGift(data.type);
        return true;
    }

    // A share of a small comeback can round down to nothing, and such a gift is never shown.
    private void Place(FanGiftSceneGift gift)
    {
        if (BigNumber.Equals(gift.bnRewardValue, BigNumber.k_BnZero))
            return;

        // Listed before it is announced, so listeners already find it in giftsOnScene.
        m_GiftsOnScene.Add(gift);
        gift.InformGiftCreated();
    }

    private SessionCounts CountsOf(FanGiftType type) => type == FanGiftType.golden ? m_Golden : m_Normal;

    private sealed class SessionCounts
    {
        public int Tries;
        public int Spawned;
        public int Collected;
    }
}
