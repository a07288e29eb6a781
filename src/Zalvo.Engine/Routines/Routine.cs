/*
 * Drives an iterator of waits over several frames. Resume takes steps until one yields a wait that
 * takes time, a condition is not met or the routine ends. Nested steps run inside the same
 * routine, with their suspended callers on a stack.
 */
namespace Zalvo.Engine.Routines;

/// <summary>Steps that run over several frames, started by <see cref="Component.StartRoutine"/>. A fault is logged and ends it.</summary>
public sealed class Routine
{
    private Stack<IEnumerator<Wait>>? m_Callers;
    private IEnumerator<Wait> m_Steps;
    private Wait m_Wait;
    private double m_DueAt;
    private long m_WaitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, m_Steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => m_Wait.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// The frame test holds a routine back in the frame where its wait began, so even Seconds(0)
    /// takes one. A condition passes here and is tested in Resume.
    /// </summary>
    internal bool MayResume => m_WaitingSinceFrame < Time.Frame && m_Wait.Kind switch
    {
        WaitKind.EndOfFrame => false,
        WaitKind.Seconds => Time.Elapsed >= m_DueAt,
        WaitKind.RealSeconds => Time.Real >= m_DueAt,
        _ => true,
    };

    public void Stop() => IsRunning = false;

    /// <summary>Runs until the next wait that takes time.</summary>
    internal void Resume()
    {
        try
        {
            while (IsRunning && !WaitsForCondition() && Step())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {Owner} failed: {exception.Message}", exception);
        }
    }

    private bool WaitsForCondition() => m_Wait.Subject is Func<bool> condition && !condition();

    /// <returns>Whether the next step may follow in the same frame.</returns>
    private bool Step()
    {
        // Cleared first, so that when the iterator ends, the loop does not test the old condition
        // again before the caller's next step.
        m_Wait = default;
        if (!m_Steps.MoveNext())
        {
            // Finished inner steps hand back to their caller within the same frame. With no caller
            // left, Stop makes the loop in Resume end.
            if (m_Callers is { Count: > 0 })
                m_Steps = m_Callers.Pop();
            else
                Stop();
            return true;
        }

        m_Wait = m_Steps.Current;
        m_WaitingSinceFrame = Time.Frame;
        m_DueAt = m_Wait.Duration + (m_Wait.Kind == WaitKind.RealSeconds ? Time.Real : Time.Elapsed);
        if (m_Wait.Subject is IEnumerator<Wait> inner)
        {
            (m_Callers ??= new()).Push(m_Steps);
            m_Steps = inner;
        }

        return m_Wait.Subject is not null;
    }
}
