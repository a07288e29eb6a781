using System.Collections.Concurrent;

namespace Zalvo.Services.Storage;

/// <summary>The thread that does the services' disk work, in the order asked, so that no frame waits for the disk.</summary>
public sealed class DiskWorker : IDisposable
{
    private readonly BlockingCollection<Action> m_Jobs = [];
    private readonly Thread m_Thread;
    private int m_Unfinished;

    public DiskWorker()
    {
        m_Thread = new Thread(Work) { Name = "Disk", IsBackground = true };
        m_Thread.Start();
    }

    public void Post(Action job)
    {
        Interlocked.Increment(ref m_Unfinished);
        m_Jobs.Add(job);
    }

    /// <summary>Blocks until every job posted so far is done. For hosts that step their own clock, never for a frame.</summary>
    public void WaitUntilIdle()
    {
        if (Volatile.Read(ref m_Unfinished) == 0)
            return;

        var reached = new TaskCompletionSource();
        Post(reached.SetResult);
        reached.Task.Wait();
    }

    public void Dispose()
    {
        m_Jobs.CompleteAdding();
        m_Thread.Join();
    }

    private void Work()
    {
        foreach (var job in m_Jobs.GetConsumingEnumerable())
        {
            Guard.Run(job);
            Interlocked.Decrement(ref m_Unfinished);
        }
    }
}
