/*
 * Listens for announced gifts, takes a box from the pool by the template name that fits the gift's
 * type, and starts it under the holder. A gift announced again after a failed video gets a box in
 * the same way.
 */
namespace Zalvo.FanGifts;

/// <summary>Puts an object on stage for every gift that is announced.</summary>
public sealed class FanGiftUI : Component
{
    public required SceneObject m_GiftsHolder;
    public required Template m_TimedGiftPrefab;
    public required Template m_NormalGiftPrefab;

    protected override void OnEnabled() =>
        this.Listen<FanGiftVariable>(GlobalVariables.FA_FanGiftCreated, created => CreateGift(created.sceneGift!));

    private void CreateGift(FanGiftSceneGift gift)
    {
        var template = gift.type == FanGiftType.golden ? m_TimedGiftPrefab : m_NormalGiftPrefab;
        // If the pool yields nothing, no box appears, but the gift still counts among those on the
        // manager's stage.
        GameManager.instance.poolManager.Request<FanGiftSceneBaseUI>(template.Name)?.Init(gift, m_GiftsHolder);
    }
}
