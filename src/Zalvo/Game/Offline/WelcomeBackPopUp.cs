/*
 * Takes the coins of an absence from the result, holds them as a debt and credits them when the
 * player closes the screen, confirms the bonus popup or pauses the game. OnShowWelcomeBack claims
 * the coins and Owe records them with the currency manager; Pay later clears that record and adds
 * the money. RequestAd leads to DisplayAdGainsPopUp, which raises the debt and leaves its payment
 * to a second popup. m_IsOpen and m_BnUnpaid are separate because the debt can outlive the screen.
 */
using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo.UI;

/// <summary>Shows what was earned while the player was away, and pays it exactly once: as it is, or doubled after a video.</summary>
public sealed class WelcomeBackPopUp : Component
{
    public required Label m_TxtFans;
    public required Label m_TxtMoneys;
    public required Label m_TxtLevels;
    public required Label m_TxtDays;
    public required Label m_TxtHours;
    public required Label m_TxtMinutes;
    public required Label m_TxtSeconds;
    public required Canvas m_Canvas;
    public required UiRect m_TransformToAnimate;
    public required TransformTweenClip m_OpenTween;
    public required TransformTweenClip m_CloseTween;
    public required AudioEventPlayer m_AudioPlayer;
    public required Button m_MultiplierAdGainsBtn;
    public float m_MultiplierAdGains = 2;
    public string m_PopUpHeaderTerm = "Game/ui_MissingTranslation";
    public string m_PopUpTitleTerm = "Game/ui_ResultTitle";
    public string m_PopUpDescTerm = "Game/welcome_PopUpGainsDesc";
    public required string m_PopUpBtConfirmTerm;
    public required Sprite m_PopUpSprite;
    public required Template m_PopUpExplosionParticle;
    public required Colour m_PopUpFlareColor;

    /// <summary>
    /// Null means nothing is owed. Zero is still a debt, and goes through the same payment and
    /// events.
    /// </summary>
    private BigNumber? m_BnUnpaid;
    private bool m_IsOpen;

    public void Close(bool sendGainsNow)
    {
        if (!m_IsOpen)
            return;

        // Cleared before the close events, since the GM_FreezeGame listener and CloseCanvas both
        // read it; a second call to Close then stops at the guard.
        m_IsOpen = false;
        m_OpenTween.Stop(m_TransformToAnimate);
        m_CloseTween.Play(m_TransformToAnimate, CloseCanvas);
        CallCloseEvents();
        if (sendGainsNow)
            SendGains();
    }

    /// <summary>Whatever comes of the video play stays frozen, since the screen is still up until it is closed.</summary>
    public void RequestAd()
    {
        if (m_IsOpen)
            new AdsRequestData(DisplayAdGainsPopUp).UseFreezeOnEnter(true).UseFreezeOnLeave(true).Send();
    }

    protected override void OnEnabled()
    {
        this.Listen<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack, OnShowWelcomeBack);
        this.Listen(GlobalVariables.AD_AdsAvailable, () => m_MultiplierAdGainsBtn.Interactable = true);
        this.Listen(GlobalVariables.AD_AdsNotAvailable, () => m_MultiplierAdGainsBtn.Interactable = false);
        this.Listen(GlobalVariables.GM_ApplicationPause, OnApplicationPause);
        this.Listen<BoolVariable>(GlobalVariables.GM_FreezeGame, frozen => GameManager.KeepFrozenWhile(m_IsOpen, frozen));
    }

    private static void CallCloseEvents()
    {
        GameManager.instance.FreezeGame(false);
        Bus.Raise(GlobalVariables.NO_DisplayLastNotificationIntent);
        Bus.Raise(GlobalVariables.UI_HideWelcomeBack);
    }

    private void OnShowWelcomeBack(PersistenceVariable result)
    {
        // Owe overwrites m_BnUnpaid, so a sum still waiting from an earlier result has to be paid
        // first.
        Pay();
        Owe(result.ClaimCoins());
        m_IsOpen = true;
        GameManager.instance.FreezeGame(true);
        SetFields(result);
        m_CloseTween.Stop(m_TransformToAnimate);
        m_OpenTween.Play(m_TransformToAnimate);
        m_Canvas.Enabled = true;
        m_AudioPlayer.Play();
    }

    private void SetFields(PersistenceVariable result)
    {
        m_TxtDays.Text = result.days;
        m_TxtHours.Text = result.hours;
        m_TxtMinutes.Text = result.minutes;
        m_TxtSeconds.Text = result.seconds;
        m_TxtFans.Text = result.fansString;
        m_TxtMoneys.Text = result.coinsString;
        m_TxtLevels.Text = result.levelsString;
    }

    /// <summary>
    /// Runs when the closing tween is done. If the screen has been opened again by then, m_IsOpen
    /// keeps the canvas on.
    /// </summary>
    private void CloseCanvas() => m_Canvas.Enabled = m_IsOpen;

    /// <summary>The time away that begins now brings a result of its own, so this one is settled first.</summary>
    private void OnApplicationPause()
    {
        // Close pays if the screen is open. The Pay after it covers a closed screen whose bonus
        // popup is still unconfirmed, and does nothing when the debt is already settled.
        Close(sendGainsNow: true);
        Pay();
    }

    private void DisplayAdGainsPopUp()
    {
        // A debt of 100 becomes 200 at the default multiplier. If a pause has settled it in the
        // meantime, null counts as zero, so the same coins are not paid again.
        var bnGainsByAd = (m_BnUnpaid ?? BigNumber.k_BnZero) * m_MultiplierAdGains;
        // Recorded before the confirm popup is shown, so the save requested here is asked for with
        // the raised sum already owed.
        Owe(bnGainsByAd);
        Close(sendGainsNow: false);
        new PopUpData()
            .Header(m_PopUpHeaderTerm, m_PopUpTitleTerm, m_PopUpSprite)
            .Content(m_PopUpDescTerm)
            .WithContentParam(bnGainsByAd.ToString())
            .WithConfirm(SendGainsByAds, m_PopUpBtConfirmTerm)
            .WithFlare()
            .UseFlareColor(m_PopUpFlareColor)
            .WithExplosion(m_PopUpExplosionParticle)
            .Show();
    }

    // A popup left open over a pause must not collect the newer result that is waiting under it.
    private void SendGainsByAds()
    {
        if (!m_IsOpen)
            SendGains();
    }

    private void SendGains()
    {
        Pay();
        Bus.Raise(GlobalVariables.GP_WelcomeDone);
    }

    /// <summary>The time away is spent once anything is saved, so its money goes into a save straight away.</summary>
    private void Owe(BigNumber bnAmount)
    {
        GameManager.instance.currencyManager.SetOwed(this, m_BnUnpaid = bnAmount);
        Bus.Raise(GlobalVariables.GM_RequestSave);
    }

    private void Pay()
    {
        if (m_BnUnpaid is not { } bnAmount)
            return;

        // The debt is dropped here and at the currency manager before the money is added, so a Pay
        // reached from a CR_GainMoney listener finds nothing left, and the sum does not stand as
        // both owed and paid.
        m_BnUnpaid = null;
        GameManager.instance.currencyManager.SetOwed(this, BigNumber.k_BnZero);
        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoneyDirectly(bnAmount);
        Bus.Raise(GlobalVariables.CR_GainMoney);
    }
}
