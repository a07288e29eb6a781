/*
 * Listens to the game manager's loadInfo and turns each report into a target for the bar, a status
 * line and a timing in the log overlay. Reports only set the target; OnFrame eases the bar towards
 * it. The complete report fills the bar at once, ends the listening and raises Completed.
 */
using System.Globalization;

namespace Zalvo.UI;

/// <summary>Shows the progress that start-up reports, and times each step for the log overlay.</summary>
public sealed class LoadingInfo : Component
{
    public required string m_LoadingTerm;
    public required string m_ServerTerm;
    public required string m_CoinsTerm;
    public required Label m_LoadingLabel;
    public required Slider m_SliderPercentage;
    public required Label m_TxtPercentage;

    private const float k_CatchUpRate = 2f;

    private string m_CurrentInfo = "";
    private long m_CurrentTimer;
    private long m_InitTimer;
    private float m_PercentValue;

    /// <summary>Loading is over; the screen's content decides how it leaves.</summary>
    public event Action? Completed;

    private static GameManager game => GameManager.instance;

    public void SetLoadInfo(string text, float fraction, LoadStatus status)
    {
        m_PercentValue = fraction;
        if (status == LoadStatus.onlySetPercent)
            return;

        SetLoadStatus(status);
        // A step is timed when the next one is reported, so this logs the previous step under its
        // own label.
        LogTimeSince(m_CurrentTimer, m_CurrentInfo);
        (m_CurrentInfo, m_CurrentTimer) = (text + ": ", App.Clock.GetTimestamp());
        if (status != LoadStatus.complete)
            return;

        LogTimeSince(m_InitTimer, text);
        // Reports made after completion are no longer heard, so Completed is not raised twice by
        // them.
        game.loadInfo -= SetLoadInfo;
        Completed?.Invoke();
    }

    protected override void OnCreated()
    {
        m_InitTimer = m_CurrentTimer = App.Clock.GetTimestamp();
        // Needs GameManager.instance to be set already.
        game.loadInfo += SetLoadInfo;
        Show(0f);
    }

    protected override void OnFrame()
    {
        // The bar does not run backwards: a lower report, such as the 0 of a repeated sign-in,
        // leaves it standing until the target passes it again.
        if (m_SliderPercentage.Value < m_PercentValue)
            Show(Maths.Lerp(m_SliderPercentage.Value, m_PercentValue, k_CatchUpRate * Time.Delta));
    }

    private static void LogTimeSince(long start, string label) =>
        game.SetDebugInfo(label + App.Clock.GetElapsedTime(start).TotalSeconds.ToString("0.00", CultureInfo.InvariantCulture), log: false);

    private void SetLoadStatus(LoadStatus status)
    {
        switch (status)
        {
            case LoadStatus.game: m_LoadingLabel.SetTerm(m_LoadingTerm); break;
            case LoadStatus.server: m_LoadingLabel.SetTerm(m_ServerTerm); break;
            case LoadStatus.coins: m_LoadingLabel.SetTerm(m_CoinsTerm); break;
            // Easing only nears its target, so the end is set outright, whatever fraction was
            // reported.
            case LoadStatus.complete: Show(m_PercentValue = 1f); break;
        }
    }

    private void Show(float fraction)
    {
        m_SliderPercentage.Value = fraction;
        // The cast cuts off decimals, so 0.999 still reads 99%.
        m_TxtPercentage.Text = $"{(int)(fraction * 100)}%";
    }
}
