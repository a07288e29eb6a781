namespace Zalvo.IAP;

/// <summary>Whether a product can be granted again and again, or is owned once.</summary>
public enum ProductType
{
    consumable,
    nonConsumable,
}
