/*
 * Shows one day of the streak and hands its collection to DailyRewardManager, directly or after an
 * ad. Setup stores the day and the manager that the overrides read. Show then activates the one
 * button that fits the state and tells StateShown.
 */
using Zalvo.IAP;

namespace Zalvo.DailyRewards;

/// <summary>One day of the streak: its prize, and one of four marks and buttons for its state.</summary>
public sealed class DailyRewardItemCard : ConsumableItemCard
{
    public required SceneObject m_LockedButton;
    public required SceneObject m_CollectedButton;

    /// <summary>On the picture while the prize can be collected.</summary>
    public required Material m_HighlightMaterial;

    private int m_RewardDay;
    private DailyRewardManager m_DailyRewardManager = null!;

    public event Action<DailyRewardState>? StateShown;

    public void Setup(ConsumableItem item, int rewardDay, DailyRewardManager manager)
    {
        (m_RewardDay, m_DailyRewardManager) = (rewardDay, manager);
        // Comes after the fields are stored, because SetTitle and SetButtons read them.
        Setup(item, parent: null, BigNumber.k_BnZero);
    }

    /// <summary>A prize has no price to be short of.</summary>
    public override void SetAvailable(bool isAvailable)
    {
    }

    /// <summary>
    /// With the streak at day 5 and day 2 the last collected, days 3 and 4 offer an ad, and day 5
    /// stays locked until day 4 is collected.
    /// </summary>
    protected override void SetButtons() => Show(m_DailyRewardManager.GetCardState(m_RewardDay));

    protected override void SetTitle() => m_TxtTitle.SetParameter("0", m_RewardDay.ToString());

    protected override void BuyEvent()
    {
        m_DailyRewardManager.CollectReward(m_RewardDay);
        Show(DailyRewardState.collected);
    }

    /// <summary>
    /// The manager adds CollectReward to this callback itself, so the card only marks itself as
    /// collected.
    /// </summary>
    protected override void WatchAdEvent() =>
        m_DailyRewardManager.RequestAdToCollectPrize(m_RewardDay, onCollected: () => Show(DailyRewardState.collected));

    private void Show(DailyRewardState state)
    {
        m_BuyButton.Owner.Active = state == DailyRewardState.available;
        m_WatchButton.Owner.Active = state == DailyRewardState.availableByAd;
        m_LockedButton.Active = state == DailyRewardState.unavailable;
        m_CollectedButton.Active = state == DailyRewardState.collected;
        m_Image.Material = state is DailyRewardState.available or DailyRewardState.availableByAd ? m_HighlightMaterial : null;
        StateShown?.Invoke(state);
    }
}
