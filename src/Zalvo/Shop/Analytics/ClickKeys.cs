/*
 * Through nameof each constant's text is its own identifier, so renaming one also changes the key;
 * ClicksOnSessionCounter counts under its m_ObjKey text, and asking with a key that differs from
 * it, even in case, returns zero clicks.
 */
namespace Zalvo.Analytics;

/// <summary>The names under which clicks are counted.</summary>
public static class ClickKeys
{
    public const string MenuUpgrade = nameof(MenuUpgrade);
    public const string MenuMissions = nameof(MenuMissions);
    public const string MenuIdols = nameof(MenuIdols);
    public const string MenuComeBack = nameof(MenuComeBack);
    public const string MenuShop = nameof(MenuShop);
    public const string MenuShopAppearance = nameof(MenuShopAppearance);
    public const string MenuShopConsumables = nameof(MenuShopConsumables);
    public const string MenuShopOneTimePurchase = nameof(MenuShopOneTimePurchase);
    public const string MenuSettings = nameof(MenuSettings);
    public const string PrivacyScreen = nameof(PrivacyScreen);
    public const string LicenseScreen = nameof(LicenseScreen);
    public const string CreditsScreen = nameof(CreditsScreen);
}
