using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Engine.Localisation;

public sealed class LocaliserTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    // A text missing from a language shows its term, so that the gap is seen and named rather than left blank.
    [Fact]
    public void AMissingTermShowsItselfAndIsLoggedButNoTermIsNoText()
    {
        Assert.Equal(("Nowhere/no_such_term", ""), (Localiser.Translate("Nowhere/no_such_term"), Localiser.Translate("")));
        Assert.Equal(1, m_Host.Log.TakeErrors("no_such_term"));
        Assert.Empty(m_Host.Log.Errors);
    }
}
