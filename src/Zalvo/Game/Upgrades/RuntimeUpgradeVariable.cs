using Zalvo.Upgrade;

namespace Zalvo.Blackboard;

/// <summary>Carries the upgrade that was levelled up, or that can now be unlocked.</summary>
public sealed class RuntimeUpgradeVariable : DataAsset
{
    public RuntimeUpgrade? value;

    public static implicit operator RuntimeUpgrade?(RuntimeUpgradeVariable variable) => variable.value;
}
