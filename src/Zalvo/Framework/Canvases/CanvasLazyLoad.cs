/*
 * Drains one shared item list from two sides: timed background routines and a per-frame check for
 * opened canvases. LoadItem removes an item before activating it, which lets both loops end.
 * NoPreload items wait until their canvas is enabled.
 */
using Zalvo.Pool;

namespace Zalvo.UI;

/// <summary>Keeps start-up short by switching menus' contents on later: one per frame by priority, or at once when one is opened.</summary>
public sealed class CanvasLazyLoad : Component
{
    public required LazyLoadPriorityDelay[] m_LazyLoadPriorityDelays;
    public required List<CanvasLazyLoadItem> m_CanvasLazyLoadItems;

    public void LoadItem(CanvasLazyLoadItem item)
    {
        m_CanvasLazyLoadItems.Remove(item);
        if (item.Exists)
            item.Active();
    }

    protected override void OnCreated()
    {
        foreach (var (priority, delay) in m_LazyLoadPriorityDelays)
        {
            if (priority != LazyLoadPriority.NoPreload)
                StartRoutine(LoadInBackground(priority, delay));
        }
    }

    protected override void OnFrame()
    {
        // Destroyed items match too; left in the list, they would keep this component running.
        while (m_CanvasLazyLoadItems.FindLast(static item => !item.Exists || item.canvas.Enabled) is { } opened)
            LoadItem(opened);

        if (m_CanvasLazyLoadItems.Count > 0)
            return;

        StopAllRoutines();
        Enabled = false;
    }

    private IEnumerator<Wait> LoadInBackground(LazyLoadPriority priority, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // Searches afresh after each wait, because OnFrame may have removed items meanwhile.
        while (m_CanvasLazyLoadItems.FindLast(item => item.lazyLoadPriority == priority) is { } next)
        {
            LoadItem(next);
            // With a delay of zero or less, the whole priority loads without a pause.
            if (delay > 0)
                yield return Wait.Frame;
        }
    }
}
