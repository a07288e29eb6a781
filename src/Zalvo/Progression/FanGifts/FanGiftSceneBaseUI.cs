/*
 * Ties a pooled box to one gift: Init subscribes to the gift's end, a click is passed to Collect,
 * and EndGift unsubscribes and hands the box back to the pool.
 */
using Zalvo.UI;

namespace Zalvo.FanGifts;

/// <summary>The pooled box that stands on stage for a gift, until the gift ends.</summary>
public class FanGiftSceneBaseUI : Component
{
    public required NamingGuidelineApplier m_NamingGuidelineApplier;

    private FanGiftSceneGift m_FanGiftSceneGift = null!;

    public event Action? onInit;

    public virtual void Init(FanGiftSceneGift gift, SceneObject holder)
    {
        m_FanGiftSceneGift = gift;
        Owner.SetParent(holder);
        gift.onEndGift += EndGift;
        onInit?.Invoke();
    }

    public void ButtonClicked() => m_FanGiftSceneGift.Collect();

    protected override void OnCreated() => m_NamingGuidelineApplier.ApplyNaming("");

    protected virtual void EndGift()
    {
        // The pool may hand this box to another gift, so a subscription left behind would let the
        // old gift return it again.
        m_FanGiftSceneGift.onEndGift -= EndGift;
        GameManager.instance.poolManager.Return(Owner);
    }
}
