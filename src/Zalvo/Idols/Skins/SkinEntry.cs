/*
 * Holds the product behind one list entry and draws its picture, rarity colour and status. A
 * subclass has to call the protected Show first, since iapProduct is null until then. After that,
 * SkinsTab drives the highlight and the status separately, because a look can be selected without
 * being worn.
 */
using Zalvo.IAP;

namespace Zalvo;

/// <summary>One look in the list of a <see cref="SkinsTab{TEntry}"/>: its picture, rarity, and price or whether it is worn.</summary>
public abstract class SkinEntry : Component
{
    public required Label m_Status;
    public required Image m_ImgIcon;
    public required Image m_ImgSelected;
    public required Image m_ImgRarity;
    public string m_DefaultTerm = "Shop/shop_Price_Gems";
    public string m_InUseTerm = "screen_status_inUse";
    public string m_AvailableTerm = "screen_status_available";

    public IAPProduct iapProduct { get; private set; } = null!;

    public abstract bool isOwned { get; }

    public abstract void ButtonPressed();

    public void RefreshSkinStatus(bool inUse)
    {
        // Ownership decides first: for a look that isn't owned, inUse is ignored and the price is
        // shown.
        if (isOwned)
            m_Status.SetTerm(inUse ? m_InUseTerm : m_AvailableTerm);
        else
            m_Status.SetTerm(m_DefaultTerm, ("0", iapProduct.costWithGems));
    }

    public void SetSelected(bool selected) => m_ImgSelected.Enabled = selected;

    public void SetSiblingIndex(int index) => Owner.SiblingIndex = index;

    protected void Show(IAPProduct product, SceneObject parent)
    {
        iapProduct = product;
        m_ImgIcon.Sprite = product.sprite;
        m_ImgRarity.Colour = product.flareColor;
        // Needs iapProduct to be set already, for the price. SkinsTab.StartOn marks the worn entry
        // later.
        RefreshSkinStatus(inUse: false);
        Owner.SetParent(parent);
        SetSelected(false);
    }
}
