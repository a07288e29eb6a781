using Zalvo.Services.Backend;

namespace Zalvo.Currency;

/// <summary>One of the player's balances: its variable on the bus, and the two virtual currencies that hold it on the backend.</summary>
internal sealed class Balance(string updateKey, string coefficientCode, string exponentCode)
{
    private readonly BigNumberVariable m_Variable = Bus.Get<BigNumberVariable>(updateKey);
    private readonly string[] m_Codes = [coefficientCode, exponentCode];

    // What the backend holds once every update sent so far has landed. Kept as the integers themselves: a number would round them.
    private readonly int[] m_OnBackend = new int[2];

    public BigNumber Value => m_Variable.value;

    public void Set(BigNumber value)
    {
        m_Variable.value = value;
        Announce();
    }

    public void Announce() => Bus.Raise(updateKey);

    public void TakeBaseline(IReadOnlyDictionary<string, int> inventory)
    {
        for (int i = 0; i < m_Codes.Length; i++)
            m_OnBackend[i] = inventory.GetValueOrDefault(m_Codes[i]);
    }

    public void AdoptBaseline() => m_Variable.value = new BigNumber(m_OnBackend);

    /// <summary>Adds the records that bring the backend to a value, and counts on their landing.</summary>
    public void AddUpdates(BigNumber target, List<CurrencyUpdateRequestData> updates)
    {
        int[] wanted = target.GetSaveFormat();
        for (int i = 0; i < m_Codes.Length; i++)
        {
            int change = wanted[i] - m_OnBackend[i];
            if (change != 0)
                updates.Add(new CurrencyUpdateRequestData { add = change > 0, key = m_Codes[i], value = Math.Abs(change) });
            m_OnBackend[i] = wanted[i];
        }
    }

    /// <summary>Takes back updates that did not land, so that the next save makes up for them.</summary>
    public void Undo(IEnumerable<CurrencyUpdateRequestData> updates)
    {
        foreach (var update in updates.Where(update => m_Codes.Contains(update.key)))
            m_OnBackend[m_Codes.IndexOf(update.key)] -= update.Change;
    }
}
