namespace Zalvo.FanGifts;

/// <summary>Chooses among things that come once per kind of reward.</summary>
internal static class FanGiftRewardTypeExtensions
{
    public static T Pick<T>(this FanGiftRewardType reward, T gems, T money, T comebackPoints) => reward switch
    {
        FanGiftRewardType.hardCurrency => gems,
        FanGiftRewardType.money => money,
        _ => comebackPoints,
    };
}
