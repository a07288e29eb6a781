namespace Zalvo;

/// <summary>How special a product is.</summary>
public enum RarityEnum
{
    rare,
    epic,
    legendary,
    none,
}
