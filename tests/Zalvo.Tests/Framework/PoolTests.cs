/*
 * Checks how the object pool fills up and how it lends and takes back objects. Load shows a pool
 * in a host and initialises it; the cases then advance the host or request and return objects, and
 * read the results from the scene tree.
 */
using Zalvo.Engine.Headless;
using Zalvo.Pool;

namespace Zalvo.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void LoadingIsSpreadOverFramesAndTheRestFollowsByPriority()
    {
        var pool = Load(Entry("Low", 10, LazyLoadPriority.Low), Entry("High", 30), Entry("Medium", 10, LazyLoadPriority.Medium));
        int[] Made() => [.. pool.Owner.Children.Select(holder => holder.Children.Count)];
        // Straight after Init, 11 of the first 37 objects exist; the others come over later
        // frames.
        Assert.Equal(11, Made().Sum());

        m_Host.WaitUntil(() => !pool.isBusy);
        // No longer busy does not mean full: High is complete, Medium has half and Low a fifth.
        // The rest comes later, Medium before Low.
        Assert.Equal([2, 30, 5], Made());
        m_Host.Wait(5.5);
        Assert.Equal([2, 30, 10], Made());
        m_Host.Wait(5);
        Assert.Equal([10, 30, 10], Made());
    }

    [Fact]
    public void AnEmptyQueueGrowsAndHandsOutTheOldestFirst()
    {
        var pool = Load(Entry("Heart", 1));
        var (first, extra) = (pool.Request("Heart")!, pool.Request("Heart")!);
        Assert.Equal("Heart_(Poolable Extra)", extra.Name);

        // Returned in the reverse order of lending, so getting the extra back shows that the queue
        // goes by time of return.
        pool.Return(extra);
        pool.Return(first);
        Assert.False(first.Active);
        // A second return would queue the same object twice and lend it to two users.
        Assert.Throws<InvalidOperationException>(() => pool.Return(first));
        Assert.Same(extra, pool.Request("Heart"));
        Assert.Null(pool.Request("Unknown"));
    }

    private static PoolEntry Entry(string name, int count, LazyLoadPriority priority = LazyLoadPriority.High) =>
        new(new Template(name, () => new SceneObject(name)), count, priority);

    private PoolManager Load(params PoolEntry[] entries)
    {
        var pool = new PoolManager { m_Data = new PoolData { m_Entries = entries } };
        // The pool has to be in the scene before Init fills it.
        m_Host.Show(new SceneObject("Pool", pool));
        pool.Init(refValue: 1, initialValue: 0);
        return pool;
    }
}
