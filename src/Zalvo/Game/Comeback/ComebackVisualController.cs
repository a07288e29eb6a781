/*
 * Cutscene clips start from an animator trigger and share one speed parameter, which a skip
 * request on the bus changes, while named events run the actions listed for them in m_Events.
 */
namespace Zalvo.Prestige;

/// <summary>Drives the cutscenes around a comeback: starts their clips, runs their events, and hurries them on request.</summary>
public sealed class ComebackVisualController : Component
{
    public const string k_AnimationSpeed = "AN_Speed";

    public required Animator m_CutsceneAnimator;
    public required ComebackVisualData[] m_Events;

    public void PlayCutscene(string trigger)
    {
        m_CutsceneAnimator.SetTrigger(trigger);
        // A skip leaves its speed in the animator, so a new start puts it back to 1.
        SetAnimationSpeed(1);
    }

    public void SetAnimationSpeed(float speed) => m_CutsceneAnimator.SetFloat(k_AnimationSpeed, speed);

    public void FireEvent(string eventName)
    {
        // An unknown name runs nothing; of entries sharing a name, the first one counts.
        foreach (var call in GetEventByName(eventName)?.m_EventsToTrigger ?? [])
            call();
    }

    public ComebackVisualData? GetEventByName(string eventName) => Array.Find(m_Events, known => known.m_EventName == eventName);

    protected override void OnEnabled() => this.Listen(GlobalVariables.GP_SkipCutsceneRequested, OnSkipCutsceneRequested);

    private void OnSkipCutsceneRequested() => SetAnimationSpeed(GameManager.instance.gameStateConfig.skipCutsceneSpeed);
}
