namespace Zalvo;

/// <summary>Kept for the stored format only: videos are counted in the player statistics.</summary>
public sealed class AdsManagerSaveData
{
    public int qtdTotalAdsWatched;
}
