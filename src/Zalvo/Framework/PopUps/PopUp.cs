/*
 * Shows one PopUpData at a time, taken from the PopUpVariable under the listener key. Raising that
 * key on the bus runs Open, which fills in buttons, texts and decorations and then plays the open
 * animation; the buttons lead back to Close. m_Shown is what is on screen, and m_Waiting holds at
 * most one popup to bring back when that closes. Open and Close both begin by stopping routines
 * and animations, so nothing left from the previous popup acts on the next.
 */
using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo.UI;

/// <summary>The one generic popup view. It shows the description held under its key, and a new one replaces what it shows.</summary>
public sealed class PopUp : Component
{
    public required string m_BlackboardListener;
    public bool m_IsFullBg;
    public required Canvas m_Canvas;
    public required PopUpDecorations m_Decorations;
    public required TweenAnimator m_TweenOpen;

    /// <summary>Expected to disable the canvas when it ends.</summary>
    public required TweenAnimator m_TweenClose;

    /// <summary>Holds the header; hidden when there is none.</summary>
    public required SceneObject m_HeaderArea;
    public required Label m_HeaderTerm;

    /// <summary>The plate behind the title. Its object is the title area.</summary>
    public required Image m_TitleBg;
    public required Label m_TitleTerm;
    public required Colour m_TitleDefaultColor;
    public required Colour m_TitleWithBgColor;
    public required Label m_ContentTerm;

    /// <summary>Keeps a player who was tapping the stage from dismissing the popup unread.</summary>
    public float m_DelayToEnableButtonsOnOpen = 0.5f;
    public required PopUpButton m_CancelButton;
    public required PopUpButton m_ConfirmButton;
    public required PopUpButton m_GemsButton;
    public required PopUpButton m_AdsButton;
    public required AudioEventsEnum m_OpenAudioEvent;
    public required AudioEventsEnum m_CloseAudioEvent;
    public string m_ActionButtonTerm = "Game/btn_Ok";
    public string m_CancelButtonTerm = "Game/btn_Cancel";

    private int m_DefaultOrderInLayer;
    private PopUpData? m_Shown;
    /// <summary>
    /// A single slot: a later popup that has to wait replaces an earlier one.
    /// </summary>
    private PopUpData? m_Waiting;

    public bool IsOpen => m_Shown is not null;

    private PopUpVariable Variable => Bus.Get<PopUpVariable>(m_BlackboardListener);

    public void Open()
    {
        // Close leaves null in the variable, and raising the key then shows nothing.
        if (Variable.m_PopUpData is not { } data)
            return;

        // A warning or a lost connection must be answered before anything else, and replacing it would drop the only way on. So a
        // lesser popup that comes meanwhile waits for it to close, and one that it covers comes back after it.
        if (m_Shown is { } shown && shown != data && Outranks(shown, data))
        {
            m_Waiting = data;
            // Puts back the description on screen, since the variable already holds the newcomer.
            Variable.Set(shown);
            return;
        }

        // Between popups of equal rank the old one is not kept: it is simply replaced.
        if (m_Shown is { } covered && covered != data && Outranks(data, covered))
            m_Waiting = covered;

        // A close animation still running would disable the canvas under the new popup, and an old
        // routine could unlock its buttons early or play a late sound.
        StopAllRoutines();
        StopAnimations();
        m_Shown = data;
        m_Canvas.SortingOrder = data.useOrderInLayer ? data.orderInLayer : m_DefaultOrderInLayer;
        StartRoutine(PlayOpenSound(data));
        SetButtons(data);
        SetTerms(data);
        m_Decorations.Show(data);
        m_Canvas.Enabled = true;
        StartRoutine(LockButtonsBriefly());
        Run(m_TweenOpen, data.openWithAnimation);
    }

    public void Close(bool withAnimation)
    {
        if (!IsOpen)
            return;

        StopAllRoutines();
        StopAnimations();
        // Comes after the routines are stopped, or a pending unlock could enable the buttons again
        // during the close animation.
        SetButtonsInteractable(false);
        // Must be cleared before the waiting popup is opened, or Open would find a warning still
        // on screen and send the lesser popup back to wait.
        m_Shown = null;
        Variable.Set(null);
        m_Canvas.SortingOrder = m_DefaultOrderInLayer;
        m_Decorations.Stop();
        Run(m_TweenClose, withAnimation);
        if (withAnimation)
            m_CloseAudioEvent.Post();
        if (m_IsFullBg)
            Bus.Raise(GlobalVariables.UI_HidePopUpFull);

        if (m_Waiting is { } next)
        {
            m_Waiting = null;
            Variable.Set(next);
            // Open stops the close animation that was started just above, so the canvas stays for
            // the returning popup.
            Open();
        }
    }

    public void CloseFromCancel() => Close(withAnimation: true);

    /// <summary>
    /// Only this way of closing follows closeWithAnimation; cancelling is animated regardless.
    /// </summary>
    public void CloseFromConfirm() => Close(m_Shown is { closeWithAnimation: true });

    /// <summary>Called by the open animation once the popup is in place.</summary>
    public void PlayTween()
    {
        // Nothing is shown if the popup was closed before the animation called.
        if (m_Shown is not { } data)
            return;

        m_Decorations.Animate(data, withFlare: data.useFlare && !m_IsFullBg);
        if (data is { callEventWhenOver: true, eventWhenOver: { } key })
            Bus.Raise(key);
    }

    public void IconAction() => m_Shown?.iconAction?.Invoke();

    /// <summary>
    /// Read before any popup changes the order, so that Close can restore it.
    /// </summary>
    protected override void OnCreated() => m_DefaultOrderInLayer = m_Canvas.SortingOrder;

    protected override void OnEnabled()
    {
        this.Listen(m_BlackboardListener, Open);
        this.Listen(GlobalVariables.GM_CloseMenu, CloseAll);
    }

    protected override void OnFrame()
    {
        // Otherwise the key would open the quit question, which replaces this popup and drops its actions.
        if (IsOpen && Keyboard.WasPressed(Key.Escape) && !m_CancelButton.WantsBackKey && !m_ConfirmButton.WantsBackKey)
            BackbuttonVariable.Offer(m_Canvas, null);
    }

    /// <summary>
    /// Only the highest order ranks above others: 2000 beats 100, but 100 does not beat 50, and two
    /// popups at 2000 replace each other.
    /// </summary>
    private static bool Outranks(PopUpData popUp, PopUpData other) =>
        popUp.orderInLayer == PopUpData.HighestOrder && other.orderInLayer != PopUpData.HighestOrder;

    private void CloseAll()
    {
        // Emptied first, or Close would open the waiting popup instead of leaving the screen
        // clear.
        m_Waiting = null;
        CloseFromCancel();
    }

    private static void Run(TweenAnimator animation, bool animated)
    {
        if (animated)
            animation.Play();
        else
            animation.GotoFinalState();
    }

    /// <summary>
    /// Names each parameter by its position: ["5", "Gold"] fills in "0" with 5 and "1" with Gold.
    /// </summary>
    private static void SetText(Label label, string term, string[] parameters) =>
        label.SetTerm(term, [.. parameters.Select((value, index) => (index.ToString(), (object)value))]);

    private static void SetButton(PopUpButton button, bool shown, string term, Action close, Action? action, AudioEventsEnum sound)
    {
        button.EnableDisableButton(shown);
        if (!shown)
            return;

        button.SetTerm(term);
        button.SetButtonMethods(close, action, sound);
    }

    private void StopAnimations()
    {
        m_TweenOpen.Stop(callEvent: false);
        m_TweenClose.Stop(callEvent: false);
    }

    private void SetButtons(PopUpData data)
    {
        // Which buttons appear comes from the variable and not from data, so it must hold this
        // same description by now.
        var variable = Variable;
        var confirmTerm = string.IsNullOrEmpty(data.confirmTerm) ? m_ActionButtonTerm : data.confirmTerm;
        var cancelTerm = string.IsNullOrEmpty(data.cancelTerm) ? m_CancelButtonTerm : data.cancelTerm;
        SetButton(m_CancelButton, variable.useCancel, cancelTerm, CloseFromCancel, data.cancelAction, data.cancelSfx);
        SetButton(m_ConfirmButton, variable.useConfirm, confirmTerm, CloseFromConfirm, data.confirmAction, data.confirmSfx);
        // The gems and ads buttons get their terms as given, with no default for an empty one.
        SetButton(m_GemsButton, variable.useGems, data.confirmTerm, CloseFromConfirm, data.confirmAction, data.confirmSfx);
        SetButton(m_AdsButton, variable.useAds, data.adsTerm, CloseFromConfirm, data.adsAction, data.adsSfx);
        // The back key goes to confirm only when there is no cancel button to take it.
        m_ConfirmButton.EnableBackButton(!variable.useCancel);
    }

    private void SetTerms(PopUpData data)
    {
        m_HeaderTerm.SetTerm(data.headerTerm);
        SetText(m_TitleTerm, data.titleTerm, data.titleParams);
        SetText(m_ContentTerm, data.contentTerm, data.contentParams);

        m_TitleBg.Enabled = data.useTitleBg;
        m_TitleTerm.Colour = data.useTitleBg ? m_TitleWithBgColor : m_TitleDefaultColor;
        m_HeaderArea.Active = data.headerTerm.Length > 0;
        // Hides the whole title area, whereas Enabled above removes just the plate behind the
        // text.
        m_TitleBg.Owner.Active = !data.hideTitle && data.titleTerm.Length > 0;
        m_ContentTerm.Owner.Active = !data.hideContent && data.contentTerm.Length > 0;
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in (ReadOnlySpan<PopUpButton>)[m_CancelButton, m_ConfirmButton, m_GemsButton, m_AdsButton])
            button.SetInteractable(interactable);
    }

    private IEnumerator<Wait> LockButtonsBriefly()
    {
        SetButtonsInteractable(false);
        // With no delay the buttons are unlocked at once. Closing within the delay stops this
        // routine, so they stay locked.
        if (m_DelayToEnableButtonsOnOpen > 0)
            yield return Wait.Seconds(m_DelayToEnableButtonsOnOpen);
        SetButtonsInteractable(true);
    }

    private IEnumerator<Wait> PlayOpenSound(PopUpData data)
    {
        // The delay applies only to a popup's own sound; the default one plays immediately.
        var hasOwnSound = data.openSfx != AudioEventsEnum.EVENT_NOT_SET;
        if (hasOwnSound && data.openSfxDelay > 0)
            yield return Wait.Seconds(data.openSfxDelay);
        (hasOwnSound ? data.openSfx : m_OpenAudioEvent).Post();
    }
}
