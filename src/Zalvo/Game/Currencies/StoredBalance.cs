using Zalvo.Services.Backend;

namespace Zalvo.Currency;

/// <summary>
/// What the backend holds of one balance once every update sent so far has landed: a coefficient and an exponent, each a virtual
/// currency. They are kept as the integers themselves, which a number would round.
/// </summary>
internal sealed class StoredBalance(string coefficientCode, string exponentCode)
{
    private readonly string[] m_Codes = [coefficientCode, exponentCode];
    private readonly int[] m_Held = new int[2];

    public BigNumber Value => new(m_Held);

    public void TakeBaseline(IReadOnlyDictionary<string, int> inventory)
    {
        for (int i = 0; i < m_Codes.Length; i++)
            m_Held[i] = inventory.GetValueOrDefault(m_Codes[i]);
    }

    /// <summary>Adds the records that bring the backend to a value, and counts on their landing.</summary>
    public void AddUpdates(BigNumber target, List<CurrencyUpdateRequestData> updates)
    {
        int[] wanted = target.GetSaveFormat();
        for (int i = 0; i < m_Codes.Length; i++)
        {
            int change = wanted[i] - m_Held[i];
            if (change != 0)
                updates.Add(new CurrencyUpdateRequestData { add = change > 0, key = m_Codes[i], value = Math.Abs(change) });
            m_Held[i] = wanted[i];
        }
    }

    /// <summary>Takes back updates that did not land, so that the next save makes up for them.</summary>
    public void Undo(IEnumerable<CurrencyUpdateRequestData> updates)
    {
        foreach (var update in updates.Where(update => m_Codes.Contains(update.key)))
            m_Held[m_Codes.IndexOf(update.key)] -= update.Change;
    }
}
