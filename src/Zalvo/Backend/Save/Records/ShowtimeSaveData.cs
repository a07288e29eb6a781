namespace Zalvo;

/// <summary>Show time's saved cooldown and flags.</summary>
public sealed class ShowtimeSaveData
{
    public int[] endCooldownTime = [];
    public bool playedShowTime;
    public bool isAvailable;
}
