using Zalvo.Fan;

namespace Zalvo;

/// <summary>Carries the boss whose fight has just begun.</summary>
public sealed class BossVariable : DataAsset
{
    public float bossDefeatTime;
    public Boss? currentBoss;
}
