/*
 * Makes a copy at a source's first lookup and returns that same one until it is swept. Each lookup
 * marks its source; a sweep frees the copies left unmarked, then clears the marks for the next
 * round.
 */
namespace Zalvo.Desktop.Rendering;

/// <summary>The GPU's copies of the engine's plain data. One left undrawn for a while is freed, and made again if need be.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    /// <summary>
    /// A copy goes 1800 to 3600 frames after its last lookup, as the first sweep only clears its
    /// mark.
    /// </summary>
    private const int k_FramesBetweenSweeps = 1800;

    private readonly Dictionary<TSource, TCopy> m_Copies = [];
    private readonly HashSet<TSource> m_Used = [];
    private int m_Frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!m_Copies.TryGetValue(source, out var copy))
                m_Copies[source] = copy = create(source);

            m_Used.Add(source);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++m_Frames % k_FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        // With no marks left, the sweep frees every copy.
        m_Used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (source, copy) in m_Copies)
        {
            if (m_Used.Contains(source))
                continue;

            copy.Dispose();
            m_Copies.Remove(source);
        }

        m_Used.Clear();
    }
}
