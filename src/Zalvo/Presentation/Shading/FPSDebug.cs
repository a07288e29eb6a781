/*
 * Writes a running average of the unscaled frame time to a label.
 */
namespace Zalvo.Art;

/// <summary>Shows the smoothed frame time and frame rate.</summary>
public sealed class FPSDebug : Component
{
    private const float k_Smoothing = 0.1f;

    public required Label m_Text;

    private float m_Time;

    protected override void OnFrame()
    {
        // The average climbs from zero, so a first 20 ms frame shows as 2.0 ms.
        m_Time += (Time.UnscaledDelta - m_Time) * k_Smoothing;
        m_Text.Text = FormattableString.Invariant($"{m_Time * 1000:0.0} ms ({1 / m_Time:0.} fps)");
    }
}
