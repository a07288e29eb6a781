namespace Zalvo.Blackboard;

/// <summary>Hands a video request to the ads manager.</summary>
public sealed class RequestAdsVariable : DataAsset
{
    public AdsRequestData? data;
}
