namespace Zalvo.Upgrade;

/// <summary>One setting of the buy-quantity button.</summary>
public sealed class BuyMultiplier
{
    /// <summary>What the button shows after "Buy": a figure, or a term for a word that each language writes its own way.</summary>
    public required string m_Name;

    /// <summary>The most levels one purchase buys; negative for no limit.</summary>
    public required int m_Value;

    public string name => m_Name;
    public int value => m_Value;
}
