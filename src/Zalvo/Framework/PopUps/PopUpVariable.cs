namespace Zalvo;

/// <summary>Carries a popup's description to its view, which clears it on closing.</summary>
public sealed class PopUpVariable : DataAsset
{
    public PopUpData? m_PopUpData { get; private set; }

    public bool useCancel => m_PopUpData is { showCancel: true };

    public bool useAds => m_PopUpData is { adsAction: not null };

    public bool useGems => m_PopUpData is { useGems: true };

    /// <summary>The confirm button gives way to the gems or the rewarded-video button.</summary>
    public bool useConfirm => !useGems && !useAds;

    public void Set(PopUpData? popUpData) => m_PopUpData = popUpData;
}
