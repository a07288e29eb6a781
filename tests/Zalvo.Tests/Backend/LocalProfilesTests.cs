using Zalvo.Services.Social;

namespace Zalvo.Tests.Backend;

public sealed class LocalProfilesTests : ServiceFolderFixture
{
    // A name is typed by hand: a stray space or another letter case must not make a second row, nor a second player.
    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("ann", "Ann")]
    [InlineData("  Ann ", "Ann")]
    [InlineData(" Bea", "Ann,Bea")]
    public void ATypedNameFindsItsProfileInAnyCaseAndSpacing(string typed, string rows)
    {
        Choose("Ann");
        var profiles = Choose(typed);
        Assert.Equal(rows.Split(','), profiles.Names);
        Assert.Equal("profile:" + typed.Trim().ToUpperInvariant(), profiles.AccessToken);
        Assert.Equal(profiles.Names, Reopened().Names);
    }

    // The name field takes sixteen letters, all of which a new profile must take; a name that is refused ends the sign-in.
    [Theory]
    [InlineData("Abcdefghijklmnop", SignInOutcome.SignedIn)]
    [InlineData("Abcdefghijklmnopq", SignInOutcome.Failed)]
    [InlineData("   ", SignInOutcome.Failed)]
    [InlineData("Ann\tBea", SignInOutcome.Failed)]
    public void ANameIsTakenUpToSixteenLettersAndWithoutControlCharacters(string name, SignInOutcome expected)
    {
        var profiles = Reopened();
        SignInOutcome? outcome = null;
        profiles.SignIn(answer => outcome = answer);
        profiles.Choose(name);
        Answers.Deliver();
        Assert.Equal((expected, expected == SignInOutcome.SignedIn), (outcome, profiles.Names.Contains(name)));
    }

    [Fact]
    public void ASignOutLastsToTheNextLaunch()
    {
        Choose("Ann").SignOut();
        var next = Reopened();
        Assert.Null(next.AccessToken);
        Assert.Equal(["Ann"], next.Names);
    }

    private LocalProfiles Choose(string name)
    {
        var profiles = Reopened();
        profiles.SignIn(_ => { });
        profiles.Choose(name);
        Answers.Deliver();
        return profiles;
    }

    private LocalProfiles Reopened()
    {
        Folder.Worker.WaitUntilIdle();
        return new LocalProfiles(Folder, Answers);
    }
}
