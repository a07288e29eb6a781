namespace Zalvo.Engine;

/// <summary>A list borrowed for a <c>using</c> block, for snapshots that must not allocate. Main thread only.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> k_Spare = new();

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(k_Spare.TryPop(out var spare) ? spare : []);

    public void Dispose()
    {
        Items.Clear();
        k_Spare.Push(Items);
    }
}
