namespace Zalvo.FanGifts;

/// <summary>A golden gift's chances and rewards, with the popups that offer its wait and tell of it while it runs.</summary>
public sealed class FanGiftGoldenData : FanGiftBaseData
{
    public required string m_MinutesTerm;
    public required string m_HoursTerm;

    /// <summary>The offer's texts take the wait as their first parameter and the reward as their second.</summary>
    public bool m_DelayAppersBeforeRewardInPopUp = true;

    public required PopUpStruct m_CollectHardCurrencyPopUp;
    public required PopUpStruct m_CollectMoneyPopUp;
    public required PopUpStruct m_CollectComebackPointsPopUp;
    public required PopUpStruct m_InfoHardCurrencyPopUp;
    public required PopUpStruct m_InfoMoneyPopUp;
    public required PopUpStruct m_InfoComebackPointsPopUp;

    public string minutesTerm => m_MinutesTerm;
    public string hoursTerm => m_HoursTerm;
    public bool delayAppersBeforeRewardInPop => m_DelayAppersBeforeRewardInPopUp;

    public PopUpStruct GetPopUpCollectByRewardType(FanGiftRewardType reward) =>
        reward.Pick(m_CollectHardCurrencyPopUp, m_CollectMoneyPopUp, m_CollectComebackPointsPopUp);

    public PopUpStruct GetPopUpInfoByRewardType(FanGiftRewardType reward) =>
        reward.Pick(m_InfoHardCurrencyPopUp, m_InfoMoneyPopUp, m_InfoComebackPointsPopUp);
}
