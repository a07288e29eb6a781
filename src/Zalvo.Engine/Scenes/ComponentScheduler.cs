/*
 * Holds a list of components for each frame phase and a queue of those yet to start. A component
 * comes in through Add whenever it begins running; Run later drops it if it has stopped, so
 * disabling needs no removal. Reflection finds the phases once for each type.
 */
using System.Reflection;

namespace Zalvo.Engine.Scenes;

/// <summary>Calls the per-frame hooks. A component is listed only for the hooks it overrides, so the others cost nothing.</summary>
internal sealed class ComponentScheduler
{
    /// <summary>
    /// The order must match FramePhase, whose value indexes this table and the lists and gives the
    /// bit: AfterFrame is 2, so its bit is 4.
    /// </summary>
    private static readonly (string Method, Hook Hook)[] k_Phases =
        [("OnFrame", Hook.Frame), ("OnAnimate", Hook.Animate), ("OnAfterFrame", Hook.AfterFrame)];

    private static readonly Dictionary<Type, int> k_PhasesByType = [];

    private readonly List<Component>[] m_Lists = [[], [], []];
    private readonly Queue<Component> m_Starting = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
            m_Starting.Enqueue(component);

        // A component switched off and on between passes is still listed, and its bits keep it
        // from being added twice.
        var missing = PhasesOf(component.GetType()) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        for (var phase = 0; phase < m_Lists.Length; phase++)
        {
            if ((missing & (1 << phase)) != 0)
                m_Lists[phase].Add(component);
        }
    }

    public void Start()
    {
        while (m_Starting.TryDequeue(out var component))
        {
            // One that stopped while queued is skipped, and Add queues it again when it next runs.
            if (!component.IsRunning || component.HasStarted)
                continue;

            // Set before the call, so that switching off and on inside OnStarted does not queue it
            // again.
            component.HasStarted = true;
            component.Call(Hook.Started);
        }
    }

    public void Run(FramePhase phase)
    {
        Start();

        // Stopped components are dropped while walking; those that hooks add meanwhile wait for the next frame.
        var list = m_Lists[(int)phase];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~(1 << (int)phase);
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;
            if (component.HasStarted)
                component.Call(k_Phases[(int)phase].Hook);
        }

        // If A has stopped and B's hook adds C, B moves to slot 0 and only slot 1 is removed,
        // which leaves B and C.
        list.RemoveRange(kept, count - kept);
    }

    private static int PhasesOf(Type type)
    {
        if (k_PhasesByType.TryGetValue(type, out var phases))
            return phases;

        for (var phase = 0; phase < k_Phases.Length; phase++)
        {
            // NonPublic finds both protected and internal hooks, and the declaring type tells
            // whether one is overridden.
            var method = type.GetMethod(k_Phases[phase].Method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(Component))
                phases |= 1 << phase;
        }

        return k_PhasesByType[type] = phases;
    }
}
