using Zalvo.IAP;

namespace Zalvo;

/// <summary>What the outfits and the lightsticks screens share: selecting one of a list of looks, buying it, and putting it on.</summary>
public abstract class SkinsTab<TEntry> : Component
    where TEntry : SkinEntry
{
    public required SkinDetails m_Details;
    public required Template m_EntryTemplate;
    public required SceneObject m_ButtonHolder;

    private TEntry? m_CurrentSkinButton;
    private TEntry? m_CurrentEquippedSkinButton;
    private bool m_AttemptToBuy;

    public void ButtonBuy()
    {
        if (m_CurrentSkinButton is not { isOwned: false } entry || !GemWallet.TrySpend(entry.iapProduct.bnCost))
            return;

        // The product's purchase key comes back as RefreshButton, which puts it on.
        m_AttemptToBuy = true;
        Grant(entry);
        m_AttemptToBuy = false;
        entry.iapProduct.GetSuccessPopUpData().ShowFull();
    }

    public void ButtonEquip()
    {
        if (m_CurrentSkinButton is not { isOwned: true } entry)
            return;

        Equip(entry);
        MarkEquipped(entry);
    }

    protected abstract void Preview(TEntry entry);

    protected abstract void Equip(TEntry entry);

    protected virtual void Grant(TEntry entry) => entry.iapProduct.MarkBought();

    protected void RefreshButton()
    {
        if (!m_AttemptToBuy)
            return;

        m_AttemptToBuy = false;
        ButtonEquip();
    }

    /// <summary>Starts on the look in use, in a list that has just been set up.</summary>
    protected void StartOn(TEntry? equipped)
    {
        (m_CurrentSkinButton, m_CurrentEquippedSkinButton) = (null, null);
        if (equipped is null)
            return;

        OnSkinSelected(equipped);
        MarkEquipped(equipped);
    }

    protected void OnSkinSelected(TEntry entry)
    {
        if (entry == m_CurrentSkinButton)
            return;

        m_CurrentSkinButton?.SetSelected(false);
        m_CurrentSkinButton = entry;
        entry.SetSelected(true);
        m_Details.Show(entry.iapProduct);
        Preview(entry);
        RefreshActionButton();
    }

    protected void RefreshActionButton()
    {
        if (m_CurrentSkinButton is { } entry)
            m_Details.RefreshActionButton(entry, inUse: entry == m_CurrentEquippedSkinButton);
    }

    private void MarkEquipped(TEntry entry)
    {
        m_CurrentEquippedSkinButton?.RefreshSkinStatus(inUse: false);
        m_CurrentEquippedSkinButton = entry;
        entry.RefreshSkinStatus(inUse: true);
        RefreshActionButton();
    }
}
