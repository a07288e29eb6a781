using Zalvo.Upgrade;

namespace Zalvo;

/// <summary>Carries the upgrade last unlocked or selected, whose world is the one on stage.</summary>
public sealed class MilestoneVariable : DataAsset
{
    public RuntimeUpgrade? runtimeUpgrade { get; private set; }

    public int worldEnabled => runtimeUpgrade?.data.worldToEnable ?? 0;
    public string worldNameTerm => runtimeUpgrade?.data.nameTerm ?? "";

    public void SetMilestone(RuntimeUpgrade upgrade) => runtimeUpgrade = upgrade;
}
