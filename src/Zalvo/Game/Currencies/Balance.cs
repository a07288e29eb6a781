namespace Zalvo.Currency;

/// <summary>One of the player's balances: its variable on the bus, and what the backend holds of it.</summary>
internal sealed class Balance(string updateKey, string coefficientCode, string exponentCode)
{
    private readonly BigNumberVariable m_Variable = Bus.Get<BigNumberVariable>(updateKey);

    public BigNumber Value => m_Variable.value;

    public StoredBalance Stored { get; } = new(coefficientCode, exponentCode);

    public void Set(BigNumber value)
    {
        m_Variable.value = value;
        Announce();
    }

    public void AdoptStored() => m_Variable.value = Stored.Value;

    public void Announce() => Bus.Raise(updateKey);
}
