/*
 * Plays a list of triggers as delayed routines, one routine per entry. The delays for the way out
 * are worked out once at start, from the longest delay, so that the last trigger in is the first
 * out.
 */
namespace Zalvo.ShowTime;

/// <summary>Sets an animator's triggers one after another when the tapping begins, and again in reverse order when it ends.</summary>
public sealed class ShowTimeAnimation : Component
{
    public required Animator m_Animator;
    public required AnimationTrigger[] m_AnimationTrigger;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.ST_ShowTimeBeginInteractions, TurnOn);
        this.Listen(GlobalVariables.ST_ShowTimeStopInteractions, TurnOff);
    }

    protected override void OnStarted()
    {
        // Delays of 0, 0.5 and 2 give a reference of 2 and inverse delays of 2, 1.5 and 0. The
        // appended 0 keeps Max from throwing on an empty list.
        var reference = m_AnimationTrigger.Select(entry => entry.delay).Append(0).Max();
        // The entries are structs, so without ref the inverse delay would be set on a copy and
        // lost.
        foreach (ref var entry in m_AnimationTrigger.AsSpan())
            entry.SetInverseDelay(reference);
    }

    private void TurnOn() => Array.ForEach(m_AnimationTrigger, entry => StartRoutine(Fire(entry.trigger, entry.delay)));

    private void TurnOff() => Array.ForEach(m_AnimationTrigger, entry => StartRoutine(Fire(entry.trigger, entry.inverseDelay)));

    private IEnumerator<Wait> Fire(string trigger, float delay)
    {
        yield return Wait.Seconds(delay);
        m_Animator.SetTrigger(trigger);
    }
}
