/*
 * Keeps one row per template name, each with a queue of inactive copies ready to hand out. Init
 * starts a routine that creates the rows and their share of copies over several frames, then tops
 * up the rows that were held back, by priority. Request moves a copy from its queue to the set on
 * loan, making an extra one if the queue is empty, and Return moves it back. A name is unknown to
 * Request until the load has reached its entry.
 */
using Zalvo.UI;

namespace Zalvo.Pool;

/// <summary>Makes copies of templates ahead of time, a few per frame, hands them out by template name and takes them back.</summary>
public sealed class PoolManager : Component
{
    public required PoolData m_Data;
    /// <summary>
    /// Must not be zero, as the loading step divides by it. Top-ups during play use half of it.
    /// </summary>
    public int m_AmountOfInstantiatePerFrame = 10;
    public int m_LazyLoadDelayBetweenPrioritySpawns = 5;

    private readonly Dictionary<string, Row> m_Rows = [];
    /// <summary>
    /// Keyed by root object, so that Return can find the row and poolables of what it is given.
    /// </summary>
    private readonly Dictionary<SceneObject, Instance> m_InstancesInUse = [];
    private bool m_SendLoadingInfo;

    /// <summary>
    /// True only while the first pass runs; the later top-ups do not count as busy.
    /// </summary>
    public bool isBusy { get; private set; }

    /// <summary>
    /// Starts the load, which covers <paramref name="refValue"/> of the loading bar from <paramref name="initialValue"/>.
    /// </summary>
    public void Init(float refValue, float initialValue) => StartRoutine(Load(refValue, initialValue));

    /// <summary>
    /// Until this is called the load still adds up its progress but reports none of it.
    /// </summary>
    public void StartSendingPercent() => m_SendLoadingInfo = true;

    /// <summary>An active copy, or null for an unknown name. Only a copy made because none was waiting goes under the parent.</summary>
    public SceneObject? Request(string prefabName, SceneObject? parent = null)
    {
        if (!m_Rows.TryGetValue(prefabName, out var row))
            return null;
        // Extra copies are not destroyed on return, so a row can come to hold more than its
        // initial count.
        if (!row.Waiting.TryDequeue(out var instance))
            instance = Make(row, parent, "Extra");

        m_InstancesInUse.Add(instance.Root, instance);
        instance.Root.Active = true;
        foreach (var poolable in instance.Poolables)
            poolable.TakenFromPool();
        return instance.Root;
    }

    public T? Request<T>(string prefabName, SceneObject? parent = null)
        where T : class
    {
        var root = Request(prefabName, parent);
        if (root is null)
            Log.Warning("Entry not found!");
        return root?.Get<T>();
    }

    public void Return(SceneObject instance, bool changeParent = true)
    {
        // Also catches a second return of the same copy, which would otherwise be queued twice and
        // handed to two users.
        if (!m_InstancesInUse.Remove(instance, out var returned))
            throw new InvalidOperationException($"{instance} is not on loan from the pool.");

        instance.Active = false;
        if (changeParent)
            instance.SetParent(returned.Row.Holder);
        returned.Row.Waiting.Enqueue(returned);
        foreach (var poolable in returned.Poolables)
            poolable.SentToPool();
    }

    private IEnumerator<Wait> Load(float share, float progress)
    {
        isBusy = true;
        // With 100 copies, 10 per frame and a share of 0.5, each step is 0.05. Max avoids a
        // division by zero when there are fewer copies than one frame's worth.
        float step = share / Math.Max(1, m_Data.entriesSpawnCount / m_AmountOfInstantiatePerFrame);
        int madeThisFrame = 0;
        foreach (var entry in m_Data.m_Entries)
        {
            var row = new Row(entry, Owner.AddChild(new SceneObject("#" + entry.name)));
            m_Rows.Add(entry.name, row);
            for (int number = 0; number < entry.countAtLoad; number++)
            {
                Stock(row, number);
                // The count carries over from one entry to the next, so many small entries still
                // share a frame's limit.
                if (++madeThisFrame <= m_AmountOfInstantiatePerFrame)
                    continue;

                madeThisFrame = 0;
                progress += step;
                if (m_SendLoadingInfo)
                    GameManager.instance.loadInfo?.Invoke("", progress, LoadStatus.onlySetPercent);
                yield return Wait.EndOfFrame;
            }
        }

        isBusy = false;
        var deferred = m_Rows.Values.Where(row => row.Entry.countAtLoad < row.Entry.initialInstanceCount);
        // OrderBy reads all the rows before the first wait, so m_Rows is not being enumerated
        // while the routine is suspended. Medium rows come before Low ones.
        foreach (var rows in deferred.GroupBy(row => row.Entry.lazyLoadPriority).OrderBy(rows => rows.Key))
        {
            yield return Wait.Seconds(m_LazyLoadDelayBetweenPrioritySpawns);
            yield return Wait.For(TopUp([.. rows.Reverse()]));
        }
    }

    private IEnumerator<Wait> TopUp(List<Row> rows)
    {
        int madeThisFrame = 0;
        while (rows.Count > 0)
        {
            // Makes one copy per row and pass, so that the rows fill evenly. IsFull counts only
            // waiting copies, so those on loan are made up for.
            foreach (var row in rows.Where(row => !row.IsFull))
            {
                Stock(row, row.Waiting.Count + 1);
                if (++madeThisFrame <= m_AmountOfInstantiatePerFrame / 2)
                    continue;

                madeThisFrame = 0;
                yield return Wait.EndOfFrame;
            }

            // Done after the loop because removing from the list while it is enumerated would
            // throw.
            rows.RemoveAll(row => row.IsFull);
        }
    }

    private void Stock(Row row, int number) => row.Waiting.Enqueue(Make(row, row.Holder, $"#{number}"));

    private Instance Make(Row row, SceneObject? parent, string label)
    {
        var root = row.Entry.prefab.Build();
        root.Name = $"{row.Entry.name}_(Poolable {label})";
        root.Active = false;
        root.SetParent(parent);

        // Collected once per copy, so components added to it later get no pool calls.
        IPoolable[] poolables = [.. root.GetAllInChildren<IPoolable>()];
        foreach (var poolable in poolables)
            (poolable.prefabName, poolable.poolManager) = (row.Entry.name, this);
        return new Instance(root, row, poolables);
    }

    private sealed record Row(PoolEntry Entry, SceneObject Holder)
    {
        public Queue<Instance> Waiting { get; } = new();

        public bool IsFull => Waiting.Count >= Entry.initialInstanceCount;
    }

    private readonly record struct Instance(SceneObject Root, Row Row, IPoolable[] Poolables);
}
