namespace Zalvo;

/// <summary>The charm-per-second label. It pulses when an upgrade raises the rate, but not on the refresh of every second.</summary>
public sealed class CurrencyHolderCharm : CurrencyHolder
{
    protected override void UpdateCurrency()
    {
        var rate = Bus.Get<BigNumberBoolVariable>(m_UpdateCurrencyBlackboardMessage);
        m_Txt.Text = rate.value.ToString();
        if (!rate.boolValue)
            PulseIfGrown(rate.value);
    }
}
