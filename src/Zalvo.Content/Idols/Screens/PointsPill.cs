namespace Zalvo.Content.Idols;

/// <summary>The balance of comeback points, on the screens that spend them.</summary>
internal static class PointsPill
{
    public static RowLayout Build()
    {
        var amount = Labels.Amount(Icons.Comeback);
        return Panels.Pill(amount).Named("Points").High(84).Having(new CurrencyHolder
        {
            m_UpdateCurrencyBlackboardMessage = GlobalVariables.CR_PrestigePointsUpdate,
            m_Txt = amount,
            m_Color = Theme.Comeback,
        });
    }
}
