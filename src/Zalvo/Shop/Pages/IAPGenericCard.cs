namespace Zalvo.IAP;

/// <summary>What product cards share: picture, texts, and a buy button that is live only when a purchase can follow.</summary>
public abstract class IAPGenericCard<TProduct> : UiElement
    where TProduct : IAPProduct
{
    public required Image m_Image;
    public Button? m_BuyButton;
    public Label? m_TxtPrice;

    /// <summary>Takes the buy button's place when the product cannot be paid for.</summary>
    public SceneObject? m_OfflineButton;
    public required Label m_TitleLabel;
    public required Label m_DescriptionLabel;

    /// <summary>The card has been brought up to date with its product.</summary>
    public event Action<TProduct>? Filled;

    protected TProduct product { get; private set; } = null!;

    protected abstract string descriptionTerm { get; }

    /// <summary>Parameter 0 of the title and the description.</summary>
    protected abstract string valueText { get; }

    public void Setup(TProduct shown, UiRect parent)
    {
        product = shown;
        Owner.SetParent(parent.Owner);
        SetupInfo();
    }

    public void SetupInfo()
    {
        var isOwned = product is { productType: not ProductType.consumable, wasBought: true };

        // Gems are the only way to pay.
        var isOnSale = product is { metadataSet: true, buyWithGems: true };
        m_Image.Sprite = product.sprite;
        m_BuyButton?.Owner.Active = !isOwned && isOnSale;
        m_BuyButton?.Interactable = product.bnCost <= GemWallet.Balance;
        m_OfflineButton?.Active = !isOwned && !isOnSale;
        m_TxtPrice?.Text = product.costWithGems;
        m_TitleLabel.SetTerm(product.nameTerm, ("0", valueText));
        m_DescriptionLabel.SetTerm(descriptionTerm, ("0", valueText));
        Filled?.Invoke(product);
    }
}
