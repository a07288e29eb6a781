/*
 * Fills the panel for one selected look in two separate steps. Show writes what depends on the
 * product alone; RefreshActionButton writes what depends on ownership, use and the gem balance.
 * SkinsTab calls both on a selection, but the second alone after equipping, so the tint doesn't
 * start over.
 */
using Zalvo.IAP;

namespace Zalvo;

/// <summary>The part of a skins screen that describes the selected look, and offers to buy it or to put it on.</summary>
public sealed class SkinDetails : Component
{
    private const float k_ColourFadeSeconds = 0.33f;

    public required Image[] m_ImgRarityBg;
    public required Button m_BuyButton;
    public required Button m_EquipButton;
    public required Label m_TxtBuyValue;
    public required Label m_LocItemName;
    public required Label m_LocRarity;
    public required Image m_ImgItemSprite;

    public void Show(IAPProduct product)
    {
        m_LocItemName.SetTerm(product.nameTerm);
        m_LocRarity.SetTerm(product.rarityData?.term ?? "");
        m_LocRarity.Colour = product.flareColor;
        m_ImgItemSprite.Sprite = product.sprite;
        foreach (var background in m_ImgRarityBg)
        {
            // Ends a tint left from an earlier selection, or two tweens would write the colour of
            // one image.
            Tweens.Kill(background);
            UiTweens.Tint(background, product.flareColor, k_ColourFadeSeconds).From(Colour.Black).WithEase(Ease.Linear);
        }
    }

    public void RefreshActionButton(SkinEntry entry, bool inUse)
    {
        (m_EquipButton.Owner.Active, m_BuyButton.Owner.Active) = (entry.isOwned, !entry.isOwned);
        m_EquipButton.Interactable = !inUse;
        // The balance is read at the moment of this call. A cost equal to it still enables the
        // button.
        m_BuyButton.Interactable = entry.iapProduct.bnCost <= GemWallet.Balance;
        m_TxtBuyValue.Text = entry.iapProduct.costWithGems;
    }
}
