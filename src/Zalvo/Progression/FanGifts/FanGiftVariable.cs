using Zalvo.FanGifts;

namespace Zalvo.Blackboard;

/// <summary>Carries the gift that was just placed, opened or refused.</summary>
public sealed class FanGiftVariable : DataAsset
{
    public FanGiftSceneGift? sceneGift;
    public int multiplierOnOpen = 1;
    public bool watchedAdWhenOpening;

    /// <summary>Gifts of this one's kind opened over the player's lifetime.</summary>
    public int typeOpenCount;
}
