/*
 * Enabling the component starts an endless routine that waits startDelay, then toggles the graphic
 * and posts the sound once per interval.
 */
using Zalvo.Audio;

namespace Zalvo.UI;

/// <summary>Blinks a graphic, with an optional sound at each change.</summary>
public sealed class ButtonBlinking : Component
{
    public required Graphic imageToToggle;
    public float interval = 1;
    public float startDelay = 0.5f;
    public bool defaultState = true;
    public AudioEventsEnum clip;

    private Routine? m_Blink;

    public bool isBlinking => m_Blink is { IsRunning: true };

    public void StartBlink()
    {
        // A second loop beside the first would toggle the graphic twice per interval.
        if (!isBlinking)
            m_Blink = StartRoutine(Blink());
    }

    public void ToggleState()
    {
        imageToToggle.Enabled = !imageToToggle.Enabled;
        clip.Post();
    }

    /// <summary>
    /// Applied on creation only, so a later enabling blinks on from whatever state the graphic is
    /// in.
    /// </summary>
    protected override void OnCreated() => imageToToggle.Enabled = defaultState;

    protected override void OnEnabled() => StartBlink();

    private IEnumerator<Wait> Blink()
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            ToggleState();
            yield return Wait.Seconds(interval);
        }
    }
}
