using Zalvo.Idols;

namespace Zalvo.UI;

/// <summary>An idol's name, her trait, and lines of trivia that fade into one another. All cards show the same idol.</summary>
public sealed class IdolHeaderCard : Component
{
    public Action<IdolRuntime>? onSetIdol;
    public required Label m_TxtIdolName;
    public required Label m_TxtIdolTrais;
    public required Label m_TxtIdolHistory;
    public float m_TriviaDuration = 5;
    public float m_TriviaFadeDuration = 1;

    private IdolRuntime? m_CurrentIdolRuntime;
    private float m_DurationTimer;
    private float m_FadingTimer;
    private bool m_FadingOut;

    public void SetIdol(IdolRuntime idol)
    {
        m_TxtIdolName.SetTerm(idol.idolData.nameTerm);
        m_TxtIdolTrais.SetTerm(idol.idolData.traitTerm);

        var changed = idol != m_CurrentIdolRuntime;
        Bus.Raise(GlobalVariables.UI_UpdateIdolRenderTexture, changed);
        m_CurrentIdolRuntime = idol;
        if (changed)
        {
            ShowNewTrivia();
            (m_FadingOut, m_DurationTimer) = (true, m_TriviaFadeDuration);
            SetFade(m_TriviaFadeDuration);
        }

        onSetIdol?.Invoke(idol);
        TellOtherCards(idol);
    }

    /// <summary>Makes the next idol count as a change, even if she is the same.</summary>
    public void ClearIdol() => m_CurrentIdolRuntime = null;

    protected override void OnEnabled() => this.Listen<IdolVariable>(GlobalVariables.ID_SelectedIdol, selected =>
    {
        if (selected.value is { } idol)
            SetIdol(idol);
    });

    protected override void OnFrame()
    {
        if (m_DurationTimer < m_TriviaDuration)
        {
            m_DurationTimer += Time.Delta;
            return;
        }

        SetFade(m_FadingTimer + (m_FadingOut ? -Time.Delta : Time.Delta));
        if (m_FadingOut && m_FadingTimer < 0)
        {
            m_FadingOut = false;
            ShowNewTrivia();
        }
        else if (!m_FadingOut && m_FadingTimer > m_TriviaFadeDuration)
        {
            (m_FadingOut, m_DurationTimer) = (true, m_TriviaFadeDuration);
        }
    }

    // The cards that hear this call SetIdol in turn; the card noted in the variable keeps them from raising it again.
    private void TellOtherCards(IdolRuntime idol)
    {
        var selected = Bus.Get<IdolVariable>(GlobalVariables.ID_SelectedIdol);
        if (selected.headerCard is not null)
            return;

        selected.headerCard = this;
        IdolVariable.Raise(GlobalVariables.ID_SelectedIdol, idol);
        selected.headerCard = null;
    }

    private void ShowNewTrivia()
    {
        if (m_CurrentIdolRuntime is null)
            return;

        // She avoids only the line she gave last, and that may have gone to another card.
        var term = m_CurrentIdolRuntime.GetRandomTrivia();
        m_TxtIdolHistory.SetTerm(term == m_TxtIdolHistory.Term ? m_CurrentIdolRuntime.GetRandomTrivia() : term);
    }

    private void SetFade(float timer)
    {
        m_FadingTimer = timer;
        m_TxtIdolHistory.Colour = m_TxtIdolHistory.Colour.WithAlpha(Maths.Clamp01(timer / m_TriviaFadeDuration));
    }
}
