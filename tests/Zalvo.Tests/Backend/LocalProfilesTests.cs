using Zalvo.Services;
using Zalvo.Services.Social;
using Zalvo.Services.Storage;

namespace Zalvo.Tests.Backend;

public sealed class LocalProfilesTests : IDisposable
{
    private readonly DataFolder m_Folder = new(Directory.CreateTempSubdirectory("zalvo").FullName);
    private readonly AnswerQueue m_Answers = new();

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

    [Fact]
    public void ASignOutLastsToTheNextLaunch()
    {
        Choose("Ann").SignOut();
        var next = Reopened();
        Assert.Null(next.AccessToken);
        Assert.Equal(["Ann"], next.Names);
    }

    public void Dispose()
    {
        m_Folder.Dispose();
        Directory.Delete(m_Folder.Root, recursive: true);
    }

    private LocalProfiles Choose(string name)
    {
        var profiles = Reopened();
        profiles.SignIn(_ => { });
        profiles.Choose(name);
        m_Answers.Deliver();
        return profiles;
    }

    private LocalProfiles Reopened()
    {
        m_Folder.Worker.WaitUntilIdle();
        return new LocalProfiles(m_Folder, m_Answers);
    }
}
