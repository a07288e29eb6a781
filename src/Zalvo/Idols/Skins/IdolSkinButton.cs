/*
 * Ties a list entry to one skin and hands itself to the tab's callback when pressed. Entries come
 * from a pool, so Setup replaces both the skin and the callback at each use.
 */
using Zalvo.Idols;

namespace Zalvo;

/// <summary>One outfit in the list of the <see cref="IdolSkinsTab"/>.</summary>
public sealed class IdolSkinButton : SkinEntry
{
    private Action<IdolSkinButton>? m_Callback;

    public SkinRuntime skinRuntime { get; private set; } = null!;

    /// <summary>
    /// The tab orders its entries by this, lowest first; a product without rarity data counts as 0.
    /// </summary>
    public int rarityId => (int?)iapProduct.rarityData?.rarityEnum ?? 0;

    public override bool isOwned => skinRuntime.isAvailable;

    public void Setup(SkinRuntime skin, Action<IdolSkinButton> callback, SceneObject parent)
    {
        (skinRuntime, m_Callback) = (skin, callback);
        Owner.Name = $"Skin_{skin.idolSkinId}";
        Show(skin.idolSkinData, parent);
    }

    public override void ButtonPressed() => m_Callback?.Invoke(this);
}
