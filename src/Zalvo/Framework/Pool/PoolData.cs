namespace Zalvo.Pool;

/// <summary>The authored list of what the pool holds. Each template name may appear once.</summary>
public sealed class PoolData : DataAsset
{
    public required IReadOnlyList<PoolEntry> m_Entries;

    public int entriesSpawnCount => m_Entries.Sum(entry => entry.initialInstanceCount);
}
