/*
 * Holds one gift's stored fields; both enums save as numbers, so renumbering them alters existing
 * saves.
 */
namespace Zalvo;

/// <summary>One saved gift on stage.</summary>
public sealed class FanGiftSave
{
    public FanGiftType type;
    public FanGiftRewardType rewardType;
    public int[] rewardValue = [];
    public int delayToEnableRewardInMinutes;
    public int[] openingTime = [];
}
