namespace Zalvo;

/// <summary>Working values of the time away. It is stored as an empty object: the balances live on the backend.</summary>
public sealed class CurrencySaveData
{
    public BigNumber bnCPS { get; set; } = new();

    public BigNumber bnCharmWhileIdle { get; set; } = new();

    public BigNumber bnTotalCoinWhileIdle { get; set; } = new();

    public void SetTotalCoinWhileIdle(BigNumber value) => bnTotalCoinWhileIdle = value;

    public void AddTotalCoinWhileIdle(BigNumber value) => bnTotalCoinWhileIdle += value;
}
