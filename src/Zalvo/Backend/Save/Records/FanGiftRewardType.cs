namespace Zalvo;

/// <summary>What a fan gift holds. Saved as its number.</summary>
public enum FanGiftRewardType
{
    hardCurrency = 0,
    money = 1,
    comebackPoint = 2,
}
