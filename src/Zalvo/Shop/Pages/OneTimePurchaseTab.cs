/*
 * Opens and closes the page of boosts on bus events, and refills its cards when a boost is bought
 * or the gem balance changes. The base class builds the cards.
 */
using Zalvo.Tween;

namespace Zalvo.IAP;

/// <summary>The page of permanent boosts.</summary>
public sealed class OneTimePurchaseTab : ProductTab<PermanentBuffData>
{
    public required Canvas m_OneTimePurchaseCanvas;
    public required TweenAnimator m_OpenTween;
    public required TweenAnimator m_CloseTween;

    protected override void OnEnabled()
    {
        // Without the base call nothing would start the card building once loading is done.
        base.OnEnabled();
        this.Listen(GlobalVariables.UI_ButtonOtp, Open);
        this.Listen(GlobalVariables.UI_ButtonOtpClose, Close);
        this.Listen(GlobalVariables.GM_CloseMenu, Close);
        this.Listen(GlobalVariables.IAP_OtpBuffBought, SetCardsInfo);
        this.Listen(GlobalVariables.CR_HardCurrencyUpdate, SetCardsInfo);
    }

    private void Open()
    {
        m_OpenTween.Play();
        // Also ends the delay between cards not yet built.
        RefreshButton();
    }

    private void Close()
    {
        if (m_OneTimePurchaseCanvas.Enabled)
            m_CloseTween.Play();
    }
}
