namespace Zalvo.IAP;

/// <summary>A show time at once, with its prize multiplied. One of its own keys is what starts the show.</summary>
public sealed class ConsumableShowtime : ConsumableItem
{
    public required int m_ShowtimeMultiplier;

    public override bool takesOverScreen => true;

    public override string[] GetEffectAsString() => [m_ShowtimeMultiplier.ToString()];

    public override void ExecuteEvent()
    {
        Bus.Get<IntVariable>(GlobalVariables.ST_StartShowtimeNow).value = m_ShowtimeMultiplier;
        base.ExecuteEvent();
    }
}
