namespace Zalvo.Content.Shop;

/// <summary>What a consumable does. The names are spelt as in the data file and in the terms.</summary>
internal enum ConsumableKind
{
    /// <summary>Its amount is the number of fans whose pay it gives.</summary>
    money,
    gems,

    /// <summary>Its amount is in hours.</summary>
    fastForward,

    /// <summary>Its amount multiplies the show's prize.</summary>
    showtime,

    /// <summary>Its amount is a percentage of the next comeback's points.</summary>
    comebackBag,

    /// <summary>Its amount multiplies the comeback's points.</summary>
    prestige,
}
