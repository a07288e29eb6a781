namespace Zalvo.IAP;

/// <summary>Plays some hours at once, as if the player had been away for them.</summary>
public sealed class ConsumableFastForward : ConsumableItem
{
    public required int m_HoursToAdvance;

    public override bool takesOverScreen => true;

    public override string[] GetEffectAsString() => [m_HoursToAdvance.ToString()];

    public override bool IsEffectAvailable() => GameManager.instance.upgradeManager.AnyUpgradeAquired;

    public override void ExecuteEvent()
    {
        base.ExecuteEvent();
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        GameManager.instance.persistenceManager.FastFowardInTime([0, m_HoursToAdvance, 0, 0]);
    }
}
