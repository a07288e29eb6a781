/*
 * Shows the BigNumber held under one bus key and compares each new amount with the last one to
 * choose sound and pulse. UpdateCurrency writes the text, asks ShouldSound, then calls
 * PulseIfGrown, which also stores the amount for the next comparison. A null stored amount marks a
 * first display, and Init sets it so on enabling and when loading is done.
 */
using Zalvo.Audio;

namespace Zalvo;

/// <summary>A label that follows an amount on the bus. It sounds when its text changes and pulses when the amount grows.</summary>
public class CurrencyHolder : Component
{
    public required string m_UpdateCurrencyBlackboardMessage;
    public required Label m_Txt;

    /// <summary>The text's colour at the start of a pulse.</summary>
    public required Colour m_Color;

    public AudioEventsEnum m_AudioOnCurrencyUpdate = AudioEventsEnum.EVENT_NOT_SET;
    public bool m_PlayAudioOnlyWhenCurrencyGrows;
    public float m_AnimateTime = 0.33f;
    public float m_MaxSize = 1.33f;

    private Routine? m_PulseRoutine;
    private BigNumber? m_CurrenctCurrencyValue;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, Init);
        this.Listen(m_UpdateCurrencyBlackboardMessage, UpdateCurrency);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, UpdateCurrency);
        Init();
    }

    protected override void OnDisabled()
    {
        // A pulse cut short would leave the label enlarged and tinted, so it is put to its end
        // state.
        m_PulseRoutine?.Stop();
        ShowPulse(1);
    }

    protected virtual void UpdateCurrency()
    {
        var bnValue = Bus.Get<BigNumberVariable>(m_UpdateCurrencyBlackboardMessage).value;
        m_Txt.Text = bnValue.ToString();
        // Must come before PulseIfGrown, which overwrites the amount compared against.
        if (ShouldSound(bnValue))
            m_AudioOnCurrencyUpdate.Post();
        PulseIfGrown(bnValue);
    }

    protected void PulseIfGrown(BigNumber bnValue)
    {
        if (m_CurrenctCurrencyValue is { } bnBefore && bnBefore < bnValue)
        {
            m_PulseRoutine?.Stop();
            m_PulseRoutine = StartRoutine(Pulse());
        }

        m_CurrenctCurrencyValue = bnValue.Clone();
    }

    /// <summary>The first display, which is no change and so neither sounds nor pulses.</summary>
    private void Init()
    {
        m_CurrenctCurrencyValue = null;
        UpdateCurrency();
    }

    /// <summary>
    /// The old amount is formatted again and set against the new text, so growth too small to show
    /// stays silent.
    /// </summary>
    private bool ShouldSound(BigNumber bnValue) =>
        GameManager.instance is { loadingDone: true }
        && m_CurrenctCurrencyValue is { } bnBefore
        && !(m_PlayAudioOnlyWhenCurrencyGrows && bnBefore > bnValue)
        && bnBefore.ToString() != m_Txt.Text;

    private IEnumerator<Wait> Pulse()
    {
        for (var time = 0f; time < m_AnimateTime; time += Time.Delta)
        {
            ShowPulse(time / m_AnimateTime);
            yield return Wait.Frame;
        }

        // The loop ends before progress reaches 1, so the rest state is set here; with
        // m_AnimateTime at 0 this is the sole step.
        ShowPulse(1);
    }

    private void ShowPulse(float progress)
    {
        m_Txt.Owner.LocalScale = new Vector3(Maths.Lerp(m_MaxSize, 1, progress));
        m_Txt.Colour = Colour.Lerp(m_Color, Colour.White, progress);
    }
}
