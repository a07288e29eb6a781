using System.Collections.Immutable;

namespace OrnFramework.Blackboard;

/// <summary>One key of the event bus: its payload variable and its listeners, newest first.</summary>
public sealed class BlackboardData(string key, DataAsset? designValue = null)
{
    // Replaced, never changed, so that a raise walks a snapshot without allocating, however listeners come, go or raise again.
    private ImmutableArray<Action<DataAsset?>> m_Listeners = [];
    private ImmutableArray<Action<string, DataAsset?>> m_ListenersWithKey = [];

    public string Key => key;

    /// <summary>The copy of the authored variable that the running game reads and writes.</summary>
    public DataAsset? Value { get; set; }

    public void MakeRuntimeCopy() => Value = designValue?.Clone();

    public void AddListener(Action<DataAsset?> listener) => m_Listeners = m_Listeners.Insert(0, listener);

    public void RemoveListener(Action<DataAsset?> listener) => m_Listeners = m_Listeners.Remove(listener);

    public void AddListener(Action<string, DataAsset?> listener) => m_ListenersWithKey = m_ListenersWithKey.Insert(0, listener);

    public void RemoveListener(Action<string, DataAsset?> listener) => m_ListenersWithKey = m_ListenersWithKey.Remove(listener);

    public void ClearListeners() => (m_Listeners, m_ListenersWithKey) = ([], []);

    /// <summary>A listener's fault is logged and the others still run: a broken label must not stop a save.</summary>
    public void Invoke()
    {
        foreach (var listener in m_Listeners)
            Guard.Run(listener, Value);
        foreach (var listener in m_ListenersWithKey)
            Guard.Run(static call => call.listener(call.key, call.Value), (listener, key, Value));
    }
}
