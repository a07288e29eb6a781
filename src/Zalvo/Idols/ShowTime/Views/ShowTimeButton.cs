/*
 * Runs one target through a routine that scales it up, lets it idle and scales it down.
 * ShowTimeTargets starts each life with Set, a tap only raises a flag that the routine reads, and
 * the manager hears of a hit at once but of a miss only when the target has vanished. Init must
 * come before the first Set, since both reports go to the manager it stores.
 */
namespace Zalvo.ShowTime;

/// <summary>A target of a show. It grows, waits and shrinks away, and is a miss unless it was hit meanwhile.</summary>
public sealed class ShowTimeButton : Component
{
    public required UiRect m_RectTransform;
    public required Button m_Button;
    public required SceneObject m_ButtonTransform;
    public required float m_MaxScale;
    public required string m_ClickAudioEvent;

    private ShowTimeManager m_ShowTimeManager = null!;
    private Routine? m_Life;
    private bool m_Clicked;

    public bool isButtonActive => Owner.IsActiveInScene;

    /// <summary>
    /// Call this once per button: a second call would subscribe again and count each tap twice.
    /// </summary>
    public void Init(ShowTimeManager manager)
    {
        m_ShowTimeManager = manager;
        m_Button.Clicked += OnPointerDown;
        Vanish();
    }

    public void Set(Vector2 position, float spawn, float idle, float despawn)
    {
        (m_Clicked, m_Button.Interactable, m_RectTransform.AnchoredPosition) = (false, true, position);
        // A life still running would go on scaling the same object, and could report a miss for a
        // target that has already moved.
        m_Life?.Stop();
        m_Life = StartRoutine(LifeSpawn(spawn, idle, despawn));
    }

    /// <summary>
    /// Only refuses further taps. The routine runs on, and an unhit target still ends as a miss.
    /// </summary>
    public void Disable() => m_Button.Interactable = false;

    private void OnPointerDown()
    {
        m_Clicked = true;
        Disable();
        m_ShowTimeManager.OnClick(m_RectTransform.AnchoredPosition);
        SoundEvents.Post(m_ClickAudioEvent);
    }

    private IEnumerator<Wait> LifeSpawn(float spawn, float idle, float despawn)
    {
        var (time, phase) = (0f, spawn);
        while (time < spawn && !m_Clicked)
            yield return Step(0, m_MaxScale);

        if (!m_Clicked)
        {
            (time, phase) = (0, idle);
            while (time < idle && !m_Clicked)
                yield return Step(m_MaxScale, 1);
        }

        // The earlier in a phase it was hit, the sooner it is gone.
        (time, phase) = (m_Clicked ? despawn * (phase - time) / phase : 0, despawn);
        // With a despawn of 0.4 s, a hit 0.25 s into a 1 s phase starts the shrink at 0.3, so it
        // begins at a quarter of full size and lasts 0.1 s.
        while (time < despawn)
            yield return Step(1, 0);

        Vanish();
        // The button stays tappable while it shrinks, so the flag is read only now and a late hit
        // is not also a miss.
        if (!m_Clicked)
            m_ShowTimeManager.ButtonMissed();

        Wait Step(float from, float to)
        {
            time += Time.Delta;
            m_ButtonTransform.LocalScale = new Vector3(Maths.Lerp(from, to, Maths.Clamp01(time / phase)));
            return Wait.Frame;
        }
    }

    private void Vanish()
    {
        m_ButtonTransform.LocalScale = Vector3.Zero;
        Disable();
    }
}
