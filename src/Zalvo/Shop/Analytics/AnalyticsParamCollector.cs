/*
 * Finds the value for a parameter kind by trying four lookups in turn: game progress, session
 * figures, the triggering variable and the time-away record. A lookup returns null for a kind it
 * does not handle, and the first result that is not null wins, with k_Missing as the last resort.
 * AnalyticsManager calls CollectParams for what an event sends, and CollectParamBasedOnEvent for
 * conditions on anything else. Nothing is cached here, so each call reads the managers anew.
 */
using Zalvo.FanGifts;
using Zalvo.Skill;
using static Zalvo.Analytics.AnalyticsParamsType;
using static Zalvo.Analytics.ClicksOnSessionCounter;

namespace Zalvo.Analytics;

/// <summary>
/// Reads an event's parameters from the managers, or from the variable of the key that triggered it.
/// Big numbers go as their decimal exponent or as all their digits.
/// </summary>
public sealed class AnalyticsParamCollector(GameManager game)
{
    /// <summary>Stands for a value of any type whose source is missing.</summary>
    public const int k_Missing = -1;

    /// <summary>
    /// Values outside the enumeration are dropped. The kind's name becomes the key, and
    /// ToDictionary throws on a repeated key, so an event may list a kind only once.
    /// </summary>
    public Dictionary<string, object> CollectParams(AnalyticsParamsType[] kinds, DataAsset? variable) =>
        kinds.Where(Enum.IsDefined).ToDictionary(kind => kind.ToString(), kind => CollectParamBasedOnEvent(kind, variable));

    /// <summary>
    /// Only null moves on to the next lookup; 0 and false count as results. For IdolID with an
    /// IdolVariable that holds no idol, FromTrigger gives null, FromTimeAway has no case for it,
    /// and the result is -1. The cast yields null for any other type of variable, which
    /// FromTimeAway accepts.
    /// </summary>
    public object CollectParamBasedOnEvent(AnalyticsParamsType kind, DataAsset? variable) =>
        FromProgress(kind) ?? FromSession(kind) ?? FromTrigger(kind, variable) ?? FromTimeAway(kind, variable as PersistenceVariable)
        ?? k_Missing;

    /// <summary>
    /// Takes the value from the variable stored under the key, not from a manager, and keeps all
    /// digits where currentSciIndex would give only the size.
    /// </summary>
    private static string AllDigits(string key) => Bus.Get<BigNumberVariable>(key).value.ToStringFull();

    /// <summary>
    /// The idle kinds answer 0, not k_Missing, when there is no PersistenceVariable. The cast to
    /// object lets the elapsed time keep its own type beside the integer 0.
    /// </summary>
    private static object? FromTimeAway(AnalyticsParamsType kind, PersistenceVariable? away) => kind switch
    {
        ConqueredFansWhileIdle => away?.bnFansConquered.currentSciIndex ?? 0,
        StagesAdvancedWhileIdle => away?.levelsConquered ?? 0,
        MoneyGainedWhileIdle => away?.bnCoinsConquered.currentSciIndex ?? 0,
        ElaspedTimeWhileIdle => (object?)away?.elapsedTimeSinceTurnedOff ?? 0,
        _ => null,
    };

    /// <summary>
    /// Covers state that needs no triggering variable, so these kinds also work for timer and
    /// leaving events, which pass null. The cast on the lifetime cuts off the fraction: 12.9 is
    /// reported as 12.
    /// </summary>
    private object? FromProgress(AnalyticsParamsType kind) => kind switch
    {
        HigherScenarioPurchasedID => game.upgradeManager.lastScenarioPurchased,
        MilestoneUpgradeIdSelected => Bus.Get<MilestoneVariable>(GlobalVariables.UP_MilestoneUpgradeBought).worldEnabled,
        TapUpgradeLevel => game.upgradeManager.tapUpgradeLevel,
        CurrentLevelNumber => game.levelManager.currentLevel,
        CurrentScenarioID => game.levelManager.currentWorldId,
        CurrentCharmPerSecond => game.currencyManager.bnCurrentCharmPerSecond.currentSciIndex,
        TotalHC => AllDigits(GlobalVariables.CR_HardCurrencyUpdate),
        TotalPrestigePoints => AllDigits(GlobalVariables.CR_LifetimePrestigePoints),
        TotalPrestigePointsAfterPrestige => game.prestigeManager.bnPrestigePointsAfterPrestige.ToStringFull(),
        QtdComebackTimes => game.prestigeManager.qtdPrestigeExecuted,
        TimeElapsedSinceLastComeback => game.prestigeManager.timeElapsedSinceLastComebackInSeconds,
        QtdUnlockedIdols => game.idolsManager.qtdBoughtIdols,
        ShowtimeCounter => game.showTimeManager.showtimeCount,
        LifetimeElapsedTime => (int)game.gameStateConfig.lifetimeElaspedTime,
        SessionNumber => game.gameStateConfig.lifetimeSessionCount,
        ScientificModeState => BigNumber.k_UseScientificNotation,
        _ => null,
    };

    /// <summary>
    /// The menu and screen counts come from the static GetClickCountKey of ClicksOnSessionCounter,
    /// the other figures from the managers of the game passed in.
    /// </summary>
    private object? FromSession(AnalyticsParamsType kind) => kind switch
    {
        TotalTapsInSession => game.clickerManager.sessiontimeNumberOfClicks,
        FansConqueredInSession => game.fansManager.bnSessionTotalFansConquered.currentSciIndex,
        StagesAdvancedInSession => game.levelManager.advancedLevelsInSession,
        QtdLevelsPassed => game.levelManager.advancedLevelsSinceLastAnalyticsEventWasSent,

        QtdNorGiftSpawnTry => game.fanGiftsManager.normalGiftsSpawnTries,
        QtdNorGiftSpawn => game.fanGiftsManager.normalGiftsSpawn,
        QtdNorGiftSpawnCollec => game.fanGiftsManager.normalGiftsCollected,
        QtdGolGiftSpawnTry => game.fanGiftsManager.goldenGiftsSpawnTries,
        QtdGolGiftSpawn => game.fanGiftsManager.goldenGiftsSpawn,
        QtdGolGiftSpawnCollec => game.fanGiftsManager.goldenGiftsCollected,

        ClickMenuUpgradeInSession => GetClickCountKey(ClickKeys.MenuUpgrade),
        ClickMenuMissionsInSession => GetClickCountKey(ClickKeys.MenuMissions),
        ClickMenuIdolsInSession => GetClickCountKey(ClickKeys.MenuIdols),
        ClickMenuComeBackInSession => GetClickCountKey(ClickKeys.MenuComeBack),
        ClickMenuShopInSession => GetClickCountKey(ClickKeys.MenuShop),
        ClickMenuShopAppearanceInSession => GetClickCountKey(ClickKeys.MenuShopAppearance),
        ClickMenuShopConsumablesInSession => GetClickCountKey(ClickKeys.MenuShopConsumables),
        ClickMenuShopOneTimePurchaseInSession => GetClickCountKey(ClickKeys.MenuShopOneTimePurchase),
        ClickMenuSettingsInSession => GetClickCountKey(ClickKeys.MenuSettings),
        ClickPrivacyScreenInSession => GetClickCountKey(ClickKeys.PrivacyScreen),
        ClickLicenseScreenInSession => GetClickCountKey(ClickKeys.LicenseScreen),
        ClickCreditsScreenInSession => GetClickCountKey(ClickKeys.CreditsScreen),
        _ => null,
    };

    /// <summary>
    /// Both the kind and the type of the variable must match, so a kind asked for under an
    /// unrelated trigger gives null and ends as k_Missing. An array variable holds the level first
    /// and the id second: [5, 12] gives level 5 and id 12, and [5] has no id. ShopItemID has two
    /// sources, the text of a StringVariable or the id of a purchased item. The boss time is
    /// rounded down, 3.8 to 3, and GiftTime exists only for golden gifts.
    /// </summary>
    private object? FromTrigger(AnalyticsParamsType kind, DataAsset? variable) => (kind, variable) switch
    {
        (UpgradeBoughtLevel, ArrayIntVariable { m_Value: [var level, ..] }) => level,
        (UpgradeBoughtId, ArrayIntVariable { m_Value: [_, var id, ..] }) => id,

        (CurrentBossNumber, BossResultVariable boss) => boss.bossLevel,
        (LastBossResult, BossResultVariable boss) => boss.bossResult.ToString(),
        (LastBossRemainingTime, BossResultVariable boss) => (int)MathF.Floor(boss.bossRemainingTime),

        (ShowtimeResult, ShowtimeResultVariable show) => show.Result.ToString(),
        (ShowtimeGain, ShowtimeResultVariable show) => show.Gains.currentSciIndex,
        (ShowtimeBestMultReached, ShowtimeResultVariable show) => show.BestMultReached,
        (ShowtimeSuccessfulTaps, ShowtimeResultVariable show) => show.QtdSuccessfulTaps,
        (ShowtimeMissedTaps, ShowtimeResultVariable show) => show.QtdMissedTaps,

        (IdolID, IdolVariable idol) => idol.value?.id,
        (MissionID, MissionVariable reached) => reached.mission?.id,

        (SkillID, BothSkillTypeLevelUp skill) => skill.id,
        (SkillID, ActiveSkillUsedVariable skill) => skill.id,
        (SkillLevel, BothSkillTypeLevelUp skill) => skill.level,
        (SkillLevel, ActiveSkillUsedVariable skill) => skill.level,
        (SkillElapsedTimeSinceLastUse, ActiveSkillUsedVariable skill) => skill.timeElapsedSinceLastUse,
        (SkillUseCount, ActiveSkillUsedVariable skill) => skill.countActiveSkill,

        (SoundType or OnboardingCompletedID or ShopItemID, StringVariable text) => text.m_Value,
        (SoundTypeMuted, StringVariable sound) => game.audioManager.IsMuted(sound),

        (ShopItemID, ShopItemPurchasedVariable item) => item.id,
        (AnalyticsParamsType.ShopItemType, ShopItemPurchasedVariable item) => item.shopItemType.ToString(),

        (GiftType, FanGiftVariable gift) => gift.sceneGift?.type,
        (GiftRewardType, FanGiftVariable gift) => gift.sceneGift?.rewardType,
        (GiftRewardValue, FanGiftVariable gift) => gift.sceneGift?.GetRewardValueAsString(gift.multiplierOnOpen),
        (GiftTime, FanGiftVariable { sceneGift: FanGiftGoldenSceneGift golden }) => golden.delayToEnableRewardInMinutes,
        (GiftWatchedAd, FanGiftVariable gift) => gift.watchedAdWhenOpening,
        _ => null,
    };
}
