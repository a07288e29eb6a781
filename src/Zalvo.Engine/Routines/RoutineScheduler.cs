namespace Zalvo.Engine.Routines;

/// <summary>Resumes the waiting routines, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> m_Routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActiveInScene)
        {
            Log.Warning($"{owner} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        owner.Owner.Track(routine);
        routine.Resume();

        // Listed after the routines that its first step started: one that it waits for then ends earlier in the same frame.
        if (routine.IsRunning)
            m_Routines.Add(routine);
        return routine;
    }

    public void Resume()
    {
        for (int i = 0, count = m_Routines.Count; i < count; i++)
        {
            if (m_Routines[i] is { IsRunning: true, MayResume: true } routine)
                routine.Resume();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = m_Routines.Count; i < count; i++)
        {
            if (m_Routines[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine)
                routine.Resume();
        }

        m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
