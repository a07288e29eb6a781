/*
 * Holds the settings that FanGiftsManager reads when it decides on a spawn, and the popup presets
 * and texts that an opened gift shows. The two pick methods turn a kind of reward into its preset
 * or its text, so each kind needs one of both.
 */
namespace Zalvo.FanGifts;

/// <summary>How often gifts may come, the two kinds of gift, and the popups that open one.</summary>
public sealed class FanGiftManagerConfigData : DataAsset
{
    /// <summary>
    /// Compared with the frame time that the manager adds up while play is not frozen, so frozen
    /// time does not count.
    /// </summary>
    public float m_DelayBetweenSpawn = 30;
    public int m_MaxGiftsAtOnce = 2;
    /// <summary>
    /// Checked for each kind in addition to the total above, before the chance is rolled.
    /// </summary>
    public int m_MaxGiftsOfSameTypeAtOnce = 1;
    /// <summary>
    /// Sets which kind is tried first; the other is tried only if the first fails.
    /// </summary>
    public bool m_PrioritizeGoldenGiftSpawn = true;
    public int m_RewardAdMultiplier = 2;
    public required FanGiftBaseData m_NormalGift;
    public required FanGiftGoldenData m_GoldenGift;
    public string m_OpenHardCurrencyContentTerm = "Fans/gift_OpenPopUpDesc_Gems";
    public required PopUpStruct m_CollectHardCurrencyPopUp;
    public string m_OpenMoneyContentTerm = "Fans/gift_OpenPopUpDesc_Money";
    public required PopUpStruct m_CollectMoneyPopUp;
    public string m_OpenComebackPointsContentTerm = "Fans/gift_OpenPopUpDesc_Comeback";
    public required PopUpStruct m_CollectComebackPointsPopUp;

    public float delayBetweenSpawn => m_DelayBetweenSpawn;
    public int maxGiftsAtOnce => m_MaxGiftsAtOnce;
    public int maxGiftsOfSameTypeAtOnce => m_MaxGiftsOfSameTypeAtOnce;
    public bool prioritizeGoldenGiftSpawn => m_PrioritizeGoldenGiftSpawn;
    public int rewardAdMultiplier => m_RewardAdMultiplier;
    public FanGiftBaseData normalGift => m_NormalGift;
    public FanGiftGoldenData goldenGift => m_GoldenGift;

    /// <summary>
    /// The same preset serves the popup that opens the gift and the message that follows once it is
    /// collected.
    /// </summary>
    public PopUpStruct GetPopUpInfoByRewardType(FanGiftRewardType reward) =>
        reward.Pick(m_CollectHardCurrencyPopUp, m_CollectMoneyPopUp, m_CollectComebackPointsPopUp);

    public string GetOpenContent(FanGiftRewardType reward) =>
        reward.Pick(m_OpenHardCurrencyContentTerm, m_OpenMoneyContentTerm, m_OpenComebackPointsContentTerm);
}
