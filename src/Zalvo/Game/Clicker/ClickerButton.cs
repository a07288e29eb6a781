using Zalvo.Audio;
using Zalvo.Pool;

namespace Zalvo.Clicker;

/// <summary>The tap area over the stage. It limits the presses that count, and answers each with a sound and a burst.</summary>
public sealed class ClickerButton : Component, IPressListener
{
    private const float k_Spread = Screen.Width * 0.1f;

    // The limit is for presses that come in a rush, frame after frame at a phone's rate. A longer frame leaves room for a pause
    // between two quick taps, so a slow machine must not take a player's steady tapping for one long rush.
    private const float k_RushFrameSeconds = 1f / 40;

    private static readonly Vector2 k_FakePressPosition = new(Screen.Width * 0.5f, Screen.Height * 0.675f);

    public required Button m_Button;
    public required SceneObject m_RtFeedbackParent;
    public required Template m_ClickerFeedbackPrefab;

    /// <summary>
    /// The presses that count until a frame goes by without one. A frame longer than a phone's counts as many for each phone's
    /// frame that it lasts.
    /// </summary>
    public int m_MaxNumberOfClicks = 2;

    public float m_MinDelayBetweenEachParticleSpawn = 0.15f;

    private PoolManager? m_PoolManager;
    private bool m_Clicked;
    private int m_NumberOfClicks;
    private double m_LastParticleSpawnTime = double.NegativeInfinity;

    public event Action? onPointerDown;

    /// <summary>Where the last press landed, scattered a little so that its texts do not pile up.</summary>
    public Vector2 clickPosition { get; private set; } = k_FakePressPosition;

    public SceneObject rtFeedbackParent => m_RtFeedbackParent;

    // A long frame brings the presses of all the phone's frames it stands for at once, so each of those frames keeps its own limit:
    // a steady tapping at 2 frames a second gives several presses a frame, and must count as at 60.
    private int clicksAllowed => m_MaxNumberOfClicks * Math.Max(1, (int)(Time.UnscaledDelta / k_RushFrameSeconds));

    public void Init(PoolManager poolManager) => m_PoolManager = poolManager;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!m_Button.Interactable || ++m_NumberOfClicks > clicksAllowed)
            return;

        m_Clicked = true;
        ExecuteClick(pointer.Position);
    }

    /// <summary>A press where the pointer is, for the tutorial, whose own button covers this one.</summary>
    public void OnPointerDownPosition() => OnPointerDown(new PointerEvent(Pointer.Position));

    /// <summary>An automatic press, which neither counts towards the limit nor obeys it.</summary>
    public void AutoClickOnPointerDown()
    {
        if (m_Button.Interactable)
            ExecuteClick(k_FakePressPosition);
    }

    void IPressListener.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    protected override void OnFrame()
    {
        if (!m_Clicked || Time.UnscaledDelta > k_RushFrameSeconds)
            m_NumberOfClicks = 0;
        m_Clicked = false;
    }

    private void ExecuteClick(Vector2 position)
    {
        SetClickPosition(position);
        AudioEventsEnum.ui_click.Post();
        onPointerDown?.Invoke();
    }

    private void SetClickPosition(Vector2 position)
    {
        if (Time.Real - m_LastParticleSpawnTime > m_MinDelayBetweenEachParticleSpawn)
        {
            m_LastParticleSpawnTime = Time.Real;
            m_PoolManager?.Request<ClickerFeedback>(m_ClickerFeedbackPrefab.Name)?.Play(m_RtFeedbackParent, position);
        }

        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        clickPosition = position + (new Vector2(cos, sin) * MathF.Sqrt(Rng.Value) * k_Spread);
    }
}
