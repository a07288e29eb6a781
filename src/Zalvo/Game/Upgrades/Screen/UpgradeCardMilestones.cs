namespace Zalvo.Upgrade;

/// <summary>A card's row of markers, one for each milestone of the upgrade, lit as they are reached.</summary>
public sealed class UpgradeCardMilestones : Component
{
    private const float k_PopScale = 2.2f;
    private const float k_PopSeconds = 0.45f;

    public required SceneObject[] m_MarkersList;

    /// <summary>For each marker, the picture shown once it is reached.</summary>
    public required Image[] m_MarkersListEnabled;

    private int m_PreviousMarker = -1;

    public void SetMarkers(int count)
    {
        for (var i = 0; i < m_MarkersList.Length; i++)
            m_MarkersList[i].Active = i < count;
    }

    public void UpdateMarkers(int current)
    {
        for (var i = 0; i < m_MarkersListEnabled.Length; i++)
        {
            m_MarkersListEnabled[i].Enabled = i <= current;
            if (i > m_PreviousMarker && i <= current)
                Tweens.Scale(m_MarkersListEnabled[i].Owner, 1, k_PopSeconds).From(new Vector3(k_PopScale)).WithEase(Ease.OutBack);
        }

        m_PreviousMarker = current;
    }
}
