/*
 * Runs a colour fade on a light as a routine, one step a frame, and keeps that routine so that a
 * new fade can replace it.
 */
namespace Zalvo.Art;

/// <summary>Fades the scenery's light to another colour, for trying looks out in a debug build.</summary>
public sealed class EnvironmentController : Component
{
    public required FrontLight m_FrontLight;
    public required Colour m_LightColorSet;
    public float m_ChangerTime = 5;

    private Routine? m_CurrentColorSwitchRoutine;

    public void SetFrontLight() => SetLight(m_FrontLight);

    public void SetLight(FrontLight lit)
    {
        lit.intensity *= m_LightColorSet.A;
        StartColorRoutine(lit, m_LightColorSet, m_ChangerTime);
    }

    public void StartColorRoutine(FrontLight lit, Colour color, float timeToChange)
    {
        // Two running fades would both write the light's colour each frame.
        m_CurrentColorSwitchRoutine?.Stop();
        m_CurrentColorSwitchRoutine = StartRoutine(Change(lit, color, timeToChange));
    }

    private static IEnumerator<Wait> Change(FrontLight lit, Colour target, float seconds)
    {
        // Read when the fade begins, so one that replaces another continues from the colour
        // reached.
        var start = lit.color;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            lit.color = Colour.Lerp(start, target, elapsed / seconds);
            yield return Wait.Frame;
        }
    }
}
