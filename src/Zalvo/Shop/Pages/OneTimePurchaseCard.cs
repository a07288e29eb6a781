/*
 * Fills the shared card with a boost's short texts and turns a press of the buy button into a
 * confirmation pop-up. Gems are spent only in the pop-up's confirm callback, which then marks the
 * boost bought and shows the success pop-up.
 */
namespace Zalvo.IAP;

/// <summary>Shows a permanent boost, and sells it for gems.</summary>
public sealed class OneTimePurchaseCard : IAPGenericCard<PermanentBuffData>
{
    protected override string descriptionTerm => product.descriptionShortTerm;

    protected override string valueText => product.bonusString;

    protected override void OnCreated() => m_BuyButton?.Clicked += ShowConfirmationPopUp;

    private void ShowConfirmationPopUp() => new PopUpData()
        .Header(product.headerTerm, product.nameTerm, product.sprite)
        .Content(product.descriptionTerm)
        .WithContentParam(product.bonusString)
        .WithCancel(null, Bus.Get<IAPProductsGroup>(GlobalVariables.IAP_Initilized).cancelTerm)
        .WithExplosion(product.explosionParticles)
        .WithHighlight()
        .WithFlare()
        .WithTween(product.loopTween)
        .UseFlareColor(product.flareColor)
        .WithOpenSfx(product.openSfx, product.openSfxDelay)
        .WithGems()
        .WithConfirm(FinishBuyWithGems, product.costWithGems)
        .Show();

    private void FinishBuyWithGems()
    {
        // The spend decides, not the button's earlier state: when it returns false, the boost
        // stays unbought and no success is shown.
        if (!GemWallet.TrySpend(product.bnCost))
            return;

        product.MarkBought();
        product.GetSuccessPopUpData().ShowFull();
    }
}
