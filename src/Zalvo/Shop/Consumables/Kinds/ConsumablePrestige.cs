/*
 * Multiplies the points a comeback would give now, so 40 points at a multiplier of 3 become 120,
 * and starts the comeback flow through the bus.
 */
using Zalvo.Prestige;

namespace Zalvo.IAP;

/// <summary>A comeback at once, for a multiple of its usual points.</summary>
public sealed class ConsumablePrestige : ConsumableItem
{
    public required int m_PrestigeMultiplier;

    public override bool takesOverScreen => true;

    private static PrestigeManager prestige => GameManager.instance.prestigeManager;

    private int points => prestige.GetPrestigePointsToGive() * m_PrestigeMultiplier;

    public override void Setup()
    {
        base.Setup();
        // Fills the warning popup that the card shows while IsEffectAvailable is false.
        m_WarningParameter = prestige.firstPrestigeLevel.ToString();
    }

    public override string[] GetEffectAsString() => [points.ToString(), m_PrestigeMultiplier.ToString()];

    public override bool IsEffectAvailable() => prestige.firstPrestigeAvailable;

    public override void ExecuteEvent()
    {
        base.ExecuteEvent();
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        // Stored before the flow is raised, so that its listeners find the points ready.
        Bus.Get<IntVariable>(GlobalVariables.PR_PrestigeResetExecuted).value = points;
        Bus.Raise(GlobalVariables.PR_StartPrestigeFlow);
    }
}
