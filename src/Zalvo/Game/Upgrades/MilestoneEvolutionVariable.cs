using Zalvo.Upgrade;

namespace Zalvo.Blackboard;

/// <summary>How far the player has come between two unlock levels. The stage's scenery grows with it.</summary>
public sealed class MilestoneEvolutionVariable : DataAsset
{
    private int m_CurrentMilestoneLevel;
    private float m_DeltaLevel = 1;

    public int evaluatedWorld { get; private set; }
    public float milestonePercent { get; private set; }

    /// <summary>Without a next upgrade the stretch ends at twice the level it starts on.</summary>
    public void SetMilestone(RuntimeUpgrade current, RuntimeUpgrade? next, int currentLevel)
    {
        evaluatedWorld = current.data.worldToEnable;
        m_CurrentMilestoneLevel = current.data.levelToEnable;
        m_DeltaLevel = (next?.data.levelToEnable ?? 2 * m_CurrentMilestoneLevel) - m_CurrentMilestoneLevel;
        SetLevel(currentLevel);
    }

    public void SetLevel(int currentLevel) => milestonePercent = (currentLevel - m_CurrentMilestoneLevel) / m_DeltaLevel;
}
