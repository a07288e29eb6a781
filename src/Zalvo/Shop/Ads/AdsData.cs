namespace Zalvo.Analytics;

/// <summary>The ids under which the video service knows the game, one for each store.</summary>
public sealed class AdsData : DataAsset
{
    public required string ApplePlayStoreGameId;
    public required string GoogleAppStoreGameId;
}
