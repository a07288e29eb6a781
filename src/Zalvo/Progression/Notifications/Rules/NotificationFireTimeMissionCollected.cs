namespace Zalvo.Notifications;

/// <summary>Fires some time after a visit in which a mission's prize was collected.</summary>
public sealed class NotificationFireTimeMissionCollected : NotificationPlayerAbsentRule
{
    private bool m_PrizeCollected;

    protected override bool applies => m_PrizeCollected;

    public override void StartListening(Component owner) =>
        owner.Listen(GlobalVariables.MI_MissionReclaimed, () => m_PrizeCollected = true);

    public override void Init() => m_PrizeCollected = false;
}
