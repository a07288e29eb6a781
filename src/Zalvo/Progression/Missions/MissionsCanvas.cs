/*
 * Shows the missions that MissionsManager holds as next to collect, and lets the player collect
 * their prizes. Opening adds the cards that are lacking, refreshes them all and moves the ready
 * ones to the front. After that, messages only mark the screen stale, and the end of the frame
 * refreshes it if it is open. CardCollected moves a card on to its type's next mission, or returns
 * it to the pool when there is none.
 */
using Zalvo.Pool;

namespace Zalvo.Missions;

/// <summary>The missions screen: one card per objective type, those with a prize waiting first.</summary>
public sealed class MissionsCanvas : Component
{
    private const float k_SecondsBetweenParticles = 0.15f;

    public required ScrollView m_ScrollRect;
    public required Template m_MissionCardPrefab;
    public required UiRect m_MissionCardsParent;
    public required Button m_CollectAllButton;
    public required Template m_GemsParticlePrefab;

    /// <summary>Lies outside the list, so that a burst outlives its card and is not cut off at the list's edge.</summary>
    public required UiRect m_ParticlesParent;

    private readonly List<MissionCard> m_MissionCards = [];
    /// <summary>
    /// Negative infinity lets the first burst through, whatever the clock reads.
    /// </summary>
    private double m_LastTimeParticleSpawned = double.NegativeInfinity;
    private bool m_IsOpen;
    private bool m_IsStale;

    private static MissionsManager missions => GameManager.instance.missionsManager;
    private static PoolManager pool => GameManager.instance.poolManager;

    public void CollectAll()
    {
        // A collected card may move on to a mission that is already reached, hence the repeat:
        // with stages 10 and 20 both reached, the first pass collects 10 and the second 20.
        do
        {
            // FindAll builds a separate list, so CardCollected can remove a card from
            // m_MissionCards during the loop.
            foreach (var card in m_MissionCards.FindAll(card => card.canBeReclaimed))
                card.ReclaimPrize();
        }
        while (missions.missionsData.collectMissionsHidden && missions.hasPrizeWaiting);
    }

    internal void CardCollected(MissionCard card, MissionObjectiveType type)
    {
        if (missions.nextUncollectedMissionsByObjectiveType.TryGetValue(type, out var next))
        {
            card.Setup(this, next);
        }
        else
        {
            m_MissionCards.Remove(card);
            pool.Return(card.Owner);
        }

        UpdateCollectAllInteratibility();
    }

    internal void SpawnReclaimParticle(UiRect place)
    {
        if (Time.Real - m_LastTimeParticleSpawned <= k_SecondsBetweenParticles)
            return;

        m_LastTimeParticleSpawned = Time.Real;
        var burst = pool.Request<UiRect>(m_GemsParticlePrefab.Name)!;
        burst.Owner.SetParent(m_ParticlesParent.Owner);
        burst.ScreenPosition = place.ScreenPosition;
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.UI_ButtonMissions, Open);
        this.Listen(GlobalVariables.UI_ButtonMissionsClose, () => m_IsOpen = false);
        this.Listen(GlobalVariables.MI_MissionsObjectiveValueUpdate, () => m_IsStale = true);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, () => m_IsStale = true);
    }

    // Several values change with every fan; the cards follow once a frame.
    protected override void OnAfterFrame()
    {
        if (m_IsOpen && m_IsStale)
            Refresh();
    }

    private void Open()
    {
        m_IsOpen = true;
        // Cards outlive closing, so only missions beyond the present card count need one: with
        // five cards and five types, Skip(5) leaves nothing to add.
        foreach (var mission in missions.nextUncollectedMissionsByObjectiveTypeListMirror.Skip(m_MissionCards.Count))
            SetCard(mission);

        Refresh();
        UpdateCardsOrder();
        m_ScrollRect.NormalisedPosition = 1;
        Bus.Raise(GlobalVariables.GP_NotificationMissionOff);
    }

    private void SetCard(RuntimeMission mission)
    {
        var card = pool.Request<MissionCard>(m_MissionCardPrefab.Name)!;
        card.Owner.SetParent(m_MissionCardsParent.Owner);
        card.Setup(this, mission);
        m_MissionCards.Add(card);
    }

    private void Refresh()
    {
        m_IsStale = false;
        foreach (var card in m_MissionCards)
            card.Refresh();
        UpdateCollectAllInteratibility();
    }

    private void UpdateCardsOrder()
    {
        // Each ready card goes to the very front in turn, so the last one ends up first: from A,
        // B, C with A and C ready, the order becomes C, A, B.
        foreach (var card in m_MissionCards.Where(card => card.canBeReclaimed))
            card.Owner.SiblingIndex = 0;
    }

    private void UpdateCollectAllInteratibility() => m_CollectAllButton.Interactable = missions.hasPrizeWaiting;
}
