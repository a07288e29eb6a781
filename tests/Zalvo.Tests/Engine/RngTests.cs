using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Engine;

public sealed class RngTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    // Bodies of notifications, gifts and looks are picked this way: the last of a list must come up as the others do.
    [Fact]
    public void APickReachesEveryItemAndARangeStopsShortOfItsEnd()
    {
        string[] items = ["first", "middle", "last"];
        var picked = Enumerable.Range(0, 300).Select(_ => Rng.Pick(items)).ToHashSet();
        var drawn = Enumerable.Range(0, 300).Select(_ => Rng.Range(0, 3)).ToHashSet();

        Assert.Equal(items.Length, picked.Count);
        Assert.Equal([0, 1, 2], drawn.Order());
        Assert.Equal(5, Rng.Range(5, 5));
    }
}
