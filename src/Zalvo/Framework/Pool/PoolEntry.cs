namespace Zalvo.Pool;

/// <summary>A template that the pool keeps copies of, how many, and how soon they are made.</summary>
public sealed record PoolEntry(Template prefab, int initialInstanceCount, LazyLoadPriority lazyLoadPriority = LazyLoadPriority.High)
{
    private const float k_MediumShare = 0.5f;
    private const float k_LowShare = 0.2f;

    public string name => prefab.Name;

    /// <summary>How many copies are made behind the loading screen; the rest follow during play.</summary>
    public int countAtLoad => lazyLoadPriority switch
    {
        LazyLoadPriority.Medium => (int)(k_MediumShare * initialInstanceCount),
        LazyLoadPriority.Low => (int)(k_LowShare * initialInstanceCount),
        _ => initialInstanceCount,
    };
}
