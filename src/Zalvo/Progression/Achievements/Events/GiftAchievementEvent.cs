namespace Zalvo.Achievements;

/// <summary>Unlocks when enough fan gifts of one kind have been opened.</summary>
public sealed class GiftAchievementEvent : ConditionAchievementEvent
{
    public required FanGiftType m_FanGiftType;
    public required int m_Value;

    public override bool CheckVariable() =>
        variable is FanGiftVariable opened && opened.sceneGift?.type == m_FanGiftType && opened.typeOpenCount >= m_Value;
}
