namespace Zalvo.Clicker;

/// <summary>Shows a tap streak: its multiplier, and the fill towards the next step. Only its own animation turns it off.</summary>
public sealed class ClickerMultiplierBar : Component
{
    public required Label m_Multiplier;
    public required Image m_ImgBar;
    public Animator? m_Animator;
    public string m_AnBoolGoingUp = "GoingUp";
    public string m_AnTriggerNextLevel = "NextLevel";
    public string m_NextMultiplierAudioEvent = "";

    private int m_PrevMultiplier = 1;
    private bool m_ExpectedToGoDown;

    public bool showing { get; private set; }

    public void SetMultiplier(int multiplier)
    {
        SetMultiplierText(multiplier);
        PlayVisualAndAudio(multiplier);
        m_PrevMultiplier = multiplier;
    }

    public void SetMultiplierText(int multiplier) => m_Multiplier.Text = $"x{multiplier}";

    public void SetBar(float fill)
    {
        // The fill starts again from nothing after a step up, which is not the streak being lost.
        if (fill < m_ImgBar.Fill && m_ExpectedToGoDown)
            m_ExpectedToGoDown = false;
        else
            m_Animator?.SetBool(m_AnBoolGoingUp, fill >= m_ImgBar.Fill);
        m_ImgBar.Fill = fill;
    }

    public void ResetFill()
    {
        m_ExpectedToGoDown = true;
        m_Animator?.SetBool(m_AnBoolGoingUp, false);
        m_ImgBar.Fill = 0;
    }

    public void TurnOn()
    {
        showing = true;
        m_Animator?.SetBool(m_AnBoolGoingUp, true);
    }

    public void TurnOff() => showing = false;

    private void PlayVisualAndAudio(int multiplier)
    {
        if (m_Animator is null || multiplier <= m_PrevMultiplier)
            return;

        m_ExpectedToGoDown = true;
        m_Animator.SetTrigger(m_AnTriggerNextLevel);
        if (m_NextMultiplierAudioEvent.Length > 0)
            SoundEvents.Post(m_NextMultiplierAudioEvent);
    }
}
