namespace OrnFramework.Blackboard;

/// <summary>The authored table of the event bus: every key with its payload variable.</summary>
public sealed class Blackboard : DataAsset
{
    public required IReadOnlyList<BlackboardData> m_Data;

    public void ClearListeners()
    {
        foreach (var entry in m_Data)
            entry.ClearListeners();
    }
}
