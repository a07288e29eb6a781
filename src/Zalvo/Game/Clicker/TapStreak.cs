namespace Zalvo.Clicker;

/// <summary>The ladder of multipliers that tapping climbs. When the taps stop it holds a moment, then drains step by step.</summary>
internal sealed class TapStreak(ClickerBaseData data, ClickerMultiplierBar bar)
{
    private const int k_NoStreak = -1;

    private int m_ClickCount;
    private int m_ClicksForNextMultiplier;
    private int m_StepsHeld;
    private float m_TimeUntilStartLosingMultiplier;
    private float m_DelayToLoseMultiplier;
    private bool m_IsOnStreak;
    private double m_TimeBreackMultiplier;
    private double m_TimeStartMaxMultiplier;
    private float m_TimeToReachMaxMultiplier;
    private bool m_ReachFinalMultiplier;

    public int multiplier { get; private set; } = 1;

    /// <summary>The bar that shows the streak now: show time has its own.</summary>
    public ClickerMultiplierBar currentBar { get; set; } = bar;

    private ClickMultiplier? nextStep => data.GetMultiplier(m_StepsHeld);
    private float fill => (float)m_ClickCount / m_ClicksForNextMultiplier;

    public void ResetClickMultiplier()
    {
        m_ClickCount = 0;
        m_StepsHeld = 0;
        multiplier = 1;
        m_ClicksForNextMultiplier = data.m_ClickMultiplier[0].noOfClicks;
        m_DelayToLoseMultiplier = 0;
        currentBar.SetMultiplier(multiplier);
        currentBar.ResetFill();
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, k_NoStreak);
        m_ReachFinalMultiplier = false;
        m_IsOnStreak = false;
    }

    /// <summary>Counts one tap.</summary>
    public void CheckMultiplier()
    {
        m_IsOnStreak = true;
        m_ClickCount++;
        if (nextStep is { } step && m_ClickCount >= m_ClicksForNextMultiplier)
            Climb(step);

        currentBar.SetBar(fill);
        m_TimeUntilStartLosingMultiplier = data.timeUntilStartLosingMultiplier;
    }

    /// <summary>Brings the bar up for the first tap of a streak.</summary>
    public void FirstClick()
    {
        if (currentBar.showing)
            return;

        currentBar.SetMultiplier(multiplier);
        currentBar.TurnOn();
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, m_StepsHeld);
        m_TimeBreackMultiplier = Time.Elapsed;
    }

    public void CheckStreakStop()
    {
        if (m_TimeUntilStartLosingMultiplier > 0)
            Hold();
        else if (m_DelayToLoseMultiplier > 0)
            Drain();
        else if (m_StepsHeld > 0)
            Drop();
        else if (m_IsOnStreak)
            ResetClickMultiplier();
    }

    /// <summary>Times the climb to the top step and the stay there, and reports both when the stay ends.</summary>
    public void CheckMaxMultiplier()
    {
        var atTop = data.ReachMaxMultiplier(multiplier);
        if (atTop == m_ReachFinalMultiplier)
            return;

        m_ReachFinalMultiplier = atTop;
        if (atTop)
        {
            m_TimeStartMaxMultiplier = Time.Elapsed;
            m_TimeToReachMaxMultiplier = (float)(Time.Elapsed - m_TimeBreackMultiplier);
            return;
        }

        m_TimeBreackMultiplier = Time.Elapsed;
        Bus.Get<ArrayFloatVariable>(GlobalVariables.GP_MaxClickMultiplier).m_Value =
            [(float)(Time.Elapsed - m_TimeStartMaxMultiplier), m_TimeToReachMaxMultiplier];
        Bus.Raise(GlobalVariables.GP_MaxClickMultiplier);
    }

    private void Climb(ClickMultiplier step)
    {
        if (step.multiplier > 0)
            multiplier = step.multiplier;
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, ++m_StepsHeld);

        // At the top there is nothing left to climb, and the bar stays full.
        if (nextStep is { } next)
            (m_ClickCount, m_ClicksForNextMultiplier) = (0, next.noOfClicksRuntime);
        currentBar.SetMultiplier(multiplier);
    }

    private void Hold()
    {
        m_TimeUntilStartLosingMultiplier -= Time.Delta;

        // A partly filled bar drains in less time; the top step falls without draining.
        if (m_TimeUntilStartLosingMultiplier <= 0)
            m_DelayToLoseMultiplier = nextStep is null ? 0 : data.delayToLoseMultiplier * fill;
    }

    private void Drain()
    {
        m_DelayToLoseMultiplier -= Time.Delta;
        if (m_DelayToLoseMultiplier <= 0)
            return;

        var left = m_DelayToLoseMultiplier / data.delayToLoseMultiplier;
        m_ClickCount = (int)(left * m_ClicksForNextMultiplier);
        currentBar.SetBar(left);
    }

    private void Drop()
    {
        Bus.Raise(GlobalVariables.GP_SetClickMultiplier, --m_StepsHeld);
        m_ClickCount = m_ClicksForNextMultiplier = data.m_ClickMultiplier[m_StepsHeld].noOfClicksRuntime;
        multiplier = data.m_ClickMultiplier.Take(m_StepsHeld).LastOrDefault(step => step.multiplier > 0)?.multiplier ?? 1;
        currentBar.SetMultiplier(multiplier);
        currentBar.SetBar(1);
        m_DelayToLoseMultiplier = data.delayToLoseMultiplier;
    }
}
