/*
 * Collects pairs of key and callback through On, then registers them with the bus each time the
 * component is enabled; Listen ends them when it is disabled. A pair added while the component is
 * already enabled is not heard until the next enabling.
 */
namespace Zalvo.Blackboard;

/// <summary>Runs authored callbacks when keys are raised: <c>new BlackboardEventListener().On(key, action)</c>.</summary>
public sealed class BlackboardEventListener : Component
{
    public List<BlacboardEvent> m_BlacboardEvents = [];

    public BlackboardEventListener On(string key, Action action)
    {
        m_BlacboardEvents.Add(new BlacboardEvent(key, action));
        return this;
    }

    protected override void OnEnabled()
    {
        foreach (var entry in m_BlacboardEvents)
        {
            // Listen throws for a key that the table lacks. Catching inside the loop lets the
            // remaining entries still register.
            try
            {
                this.Listen(entry.m_EventName, entry.m_OnEventHappened);
            }
            catch (KeyNotFoundException exception)
            {
                Log.Warning($"### {Owner.Name}\n{exception.Message}");
            }
        }
    }

    /// <summary>A key and what it sets off.</summary>
    public sealed record BlacboardEvent(string m_EventName, Action m_OnEventHappened);
}
