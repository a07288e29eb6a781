/*
 * Fills two input fields from the manager on start, passes edits back to it, and prints its move
 * rate each frame.
 */
using System.Globalization;

namespace Zalvo.Art;

/// <summary>A debug panel that shows the parallax's rates and lets its speed and threshold be typed in.</summary>
public sealed class ParalaxHelper : Component
{
    public required ParalaxManager m_ParalaxManager;
    public required Label m_Text;
    public required InputField m_InpSpeed;
    public required InputField m_InpMinForce;

    protected override void OnStarted()
    {
        Bind(m_InpSpeed, m_ParalaxManager.speed, m_ParalaxManager.SetSpeed);
        Bind(m_InpMinForce, m_ParalaxManager.minForce, m_ParalaxManager.SetMinForce);
    }

    protected override void OnFrame() =>
        m_Text.Text = FormattableString.Invariant($"X: {m_ParalaxManager.moveRate.X:0.000}\nY: {m_ParalaxManager.moveRate.Y:0.000}");

    private static void Bind(InputField input, float current, Action<float> set)
    {
        input.Text = current.ToString(CultureInfo.InvariantCulture);
        input.FocusChanged += isFocused =>
        {
            // Applied only when the field loses focus, so half-typed numbers never reach the
            // manager. Text that does not parse is ignored, and the finite check is needed because
            // NaN and infinity do parse.
            if (!isFocused && float.TryParse(input.Text, CultureInfo.InvariantCulture, out var typed) && float.IsFinite(typed))
                set(typed);
        };
    }
}
