namespace Zalvo.FanGifts;

/// <summary>A gift that opens at once.</summary>
public sealed class FanGiftNormalSceneGift(FanGiftsManager manager, FanGiftBaseData data) : FanGiftSceneGift(manager, data)
{
    public override void Collect() => DisplayDefaultPopUp();
}
