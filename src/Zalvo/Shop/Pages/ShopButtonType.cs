namespace Zalvo.UI;

/// <summary>Which of the shop's pages a category button leads to.</summary>
public enum ShopButtonType
{
    none,
    appearance,
    lightsticks,
    consumable,
    otp,
}
