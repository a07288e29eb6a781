namespace Zalvo;

/// <summary>What a shop item is, which decides the page that lists it.</summary>
public enum ShopItemType
{
    skin,
    lightStick,
    consumable,
    oneTime,
    freebie,
}
