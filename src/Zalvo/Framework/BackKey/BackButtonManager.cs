/*
 * Settles an Escape press in OnAfterFrame, once BackButton and BackKeyBlocker have made their
 * offers in OnFrame. The winner waits in the shared BackbuttonVariable and is executed, or dropped
 * if it has no action or onboarding is running; without an offer, a popup asks about leaving.
 * Pressing that popup's icon often enough shows the question again in its special form.
 */
using Zalvo.Tween;

namespace Zalvo;

/// <summary>Runs the winning back-key offer once all of a frame's offers are in. With none, it asks whether to leave the game.</summary>
public sealed class BackButtonManager : Component
{
    public required string m_HeaderTerm;
    public string m_CloseTerm = "Game/ui_CloseTittle";
    public string m_CloseQuestionTerm = "Game/ui_CloseQuestion";
    public string m_CloseNoTerm = "Game/btn_Stay";
    public string m_CloseYesTerm = "Game/btn_Leave";
    public required TransformTweenClip m_FloatTween;
    public required Sprite m_CloseIcon;
    public int m_CountToChangeIcon = 3;
    public required Sprite m_CloseIconSpecial;

    private bool m_IgnoreBackButton;
    private int m_IconActionCount;

    /// <param name="special">The form in which the mascot has been cheered up.</param>
    public void QuestionCloseApp(bool special)
    {
        var question = new PopUpData()
            .Header(m_HeaderTerm, m_CloseTerm, special ? m_CloseIconSpecial : m_CloseIcon)
            .Content(m_CloseQuestionTerm)
            .WithConfirm(CloseApp, m_CloseYesTerm)
            .WithCancel(null, m_CloseNoTerm)
            .WithHighestOrderInLayer();

        // The special form gets no icon action, so ChangeQuib cannot run again from it.
        if (special)
            question.WithoutOpenAnimation();
        else
            question.WithTween(m_FloatTween).WithIconAction(ChangeQuib);
        question.Show();
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.ON_OnboardingStart, IgnoreBackButton);
        this.Listen(GlobalVariables.ON_OnboardingDone, ReturnBackButton);
    }

    protected override void OnAfterFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            CheckBackButton(Bus.Get<BackbuttonVariable>(GlobalVariables.UI_BackButtonPressed));
    }

    private static void CloseApp() => GameManager.instance.CloseApp();

    private void CheckBackButton(BackbuttonVariable offer)
    {
        if (m_IgnoreBackButton)
        {
            // An offer left in place would keep its canvas until the next press, and SetCanvas
            // would then turn away offers of equal or lower sorting order.
            offer.Clear();
        }
        else if (offer.noCanvasSet)
        {
            QuestionCloseApp(special: false);
        }
        else if (offer.action is null)
        {
            // Swallowed: nothing closed, so nobody is told.
            offer.Clear();
        }
        else
        {
            // Execute clears the variable before it runs the action, so listeners of the raise
            // below should not look for the winning offer in it.
            offer.Execute();
            Bus.Raise(GlobalVariables.UI_BackButtonPressed);
        }
    }

    private void IgnoreBackButton() => m_IgnoreBackButton = true;

    private void ReturnBackButton() => m_IgnoreBackButton = false;

    private void ChangeQuib()
    {
        // With the default of 3, the first two icon presses return here and the third goes on. The
        // count is not reset, so a later question changes on its first icon press.
        if (++m_IconActionCount < m_CountToChangeIcon)
            return;

        QuestionCloseApp(special: true);
        Bus.Raise(GlobalVariables.AC_MakeQuibHappy);
    }
}
