namespace Zalvo;

/// <summary>One achievement's saved status: 0 still to be reached, 1 unlocked.</summary>
public sealed class AchievementData
{
    public int localId;
    public int status;
}
