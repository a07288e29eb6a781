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

    // An achievement's toast is given the achievement's title as a term, and must show it in the player's language.
    [Fact]
    public void AParameterThatIsATermIsTranslatedAndAnyOtherStandsAsItIs() =>
        Assert.Equal(("Achievement: OK", "Achievement: 12"), (
            Localiser.Translate("Achievements/toast_Unlocked", ("0", "Game/btn_Ok")),
            Localiser.Translate("Achievements/toast_Unlocked", ("0", "12"))));
}
