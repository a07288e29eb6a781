/*
 * Runs a small state machine from OnFrame: fade in at object A, move to object B, fade out there,
 * then start over. Play enters the loop and shows the object; Stop hides it and sets the state
 * none, for which OnFrame has no case. The phases share one timer, which SetState zeroes at each
 * change.
 */
namespace Zalvo.Tutorial;

/// <summary>A pointing hand that fades in at one place, moves to another and fades out there, over and over.</summary>
public sealed class TutorialHand : Component
{
    public required float m_FadeDuration;
    public required float m_MoveDuration;
    public required Curve m_FadeCurve;
    public required Curve m_MoveCurve;
    public required UiRect m_RtObject;
    public required Image m_ImgObject;
    public required UiRect m_ObjectA;
    public required UiRect m_ObjectB;

    private float m_Timer;
    private State m_CurrenState;

    private enum State
    {
        none = 0,
        fadeIn = 1,
        fadeOut = 2,
        moving = 3,
    }

    /// <summary>
    /// Read afresh on every use, as is B, so the path follows the two objects if they move during
    /// the animation.
    /// </summary>
    private Vector2 m_PointA => m_ObjectA.ScreenPosition;

    private Vector2 m_PointB => m_ObjectB.ScreenPosition;

    public void Play()
    {
        SetToFadeIn();
        m_RtObject.Owner.Active = true;
    }

    public void Stop()
    {
        SetState(State.none);
        m_RtObject.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        m_Timer += Time.Delta;
        switch (m_CurrenState)
        {
            case State.fadeIn:
                // The curve gets the elapsed share of the phase: 0.1 s into a 0.4 s fade is 0.25.
                // The limit is tested after drawing, so the last frame of a phase can pass
                // slightly more than 1.
                Fade(0, 1, m_Timer / m_FadeDuration);
                if (m_Timer > m_FadeDuration)
                    SetState(State.moving);
                break;
            case State.moving:
                Move(m_Timer / m_MoveDuration);
                if (m_Timer > m_MoveDuration)
                    SetState(State.fadeOut);
                break;
            case State.fadeOut:
                Fade(1, 0, m_Timer / m_FadeDuration);
                if (m_Timer > m_FadeDuration)
                    SetToFadeIn();
                break;
        }
    }

    private void SetToFadeIn()
    {
        SetState(State.fadeIn);
        // The jump back to A and the zero alpha belong together: otherwise the hand could show at
        // A before its fade begins.
        m_RtObject.ScreenPosition = m_PointA;
        m_ImgObject.Colour = m_ImgObject.Colour.WithAlpha(0);
    }

    private void SetState(State state) => (m_Timer, m_CurrenState) = (0, state);

    private void Fade(float from, float to, float t) =>
        m_ImgObject.Colour = m_ImgObject.Colour.WithAlpha(Maths.Lerp(from, to, m_FadeCurve.Evaluate(t)));

    private void Move(float t) => m_RtObject.ScreenPosition = Vector2.Lerp(m_PointA, m_PointB, m_MoveCurve.Evaluate(t));
}
