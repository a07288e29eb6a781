using Zalvo.Services;
using Zalvo.Services.Web;
using Zalvo.UI;

namespace Zalvo.Tests.Playthroughs;

public sealed class SmallPrintTests
{
    /// <summary>
    /// The browser opens only for a web address that answers. A file address, a bare path, an empty
    /// text or a silent site shows the game's own page instead.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true, true)]
    [InlineData("https://example.org/privacy", false, false)]
    [InlineData("file:///bin/sh", true, false)]
    [InlineData("/bin/sh", true, false)]
    [InlineData("", true, false)]
    public void OnlyAWebAddressThatAnswersGoesToTheBrowser(string address, bool answers, bool opensBrowser)
    {
        using var game = TestGame.Start();
        var web = new FakeWeb(game.Services.Answers, answers);
        // Put in place before the click, which starts the check of the address.
        game.Services.Web = web;
        Page("Privacy").m_Url = address;

        game.OpenSettings();
        game.Click("SettingsScreen/Privacy");
        game.Wait(0.5);

        Assert.Equal((opensBrowser, !opensBrowser), (web.HasOpened, game.IsShown("PrivacyPage")));
    }

    [Fact]
    public void APageStillOpensAndClosesAfterItsAnimationsWereCutShort()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        game.Click("SettingsScreen/Privacy");
        game.Click("PrivacyPage/Close");
        game.Step();
        // Closes the whole menu one step into the page's closing animation. If the page kept a
        // half-finished state, the second round would not open or close it.
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        game.Step();

        game.Click("SettingsScreen/Privacy");
        game.Click("PrivacyPage/Close");
        game.Wait(1);

        Assert.False(game.IsShown("PrivacyPage"));
    }

    [Fact]
    public void TheCreditsRestThenRollFasterUnderAPressAndCanBeDraggedAtTheEnd()
    {
        using var game = TestGame.Start();
        var list = Page("Credits").m_ScrollRect;
        game.OpenSettings();
        game.Click("SettingsScreen/Credits");
        game.Wait(1);
        // For the first second the list stands still and does not take a drag.
        Assert.Equal((0, false), (list.Offset, list.Interactable));

        game.Wait(3);
        float cruising = RolledInHalfASecond();
        game.Pointer.Press("CreditsPage/List");
        // Compared with the list's own earlier pace and not with a fixed speed, so the test holds
        // if the credits are made slower or faster.
        Assert.InRange(RolledInHalfASecond() / cruising, 3, 7);

        game.Pointer.Release();
        Assert.InRange(RolledInHalfASecond() / cruising, 0.8, 1.25);
        game.Skip(15);
        // Position 0 is the end of the list, and only there may the player drag it.
        Assert.Equal((0, true), (list.NormalisedPosition, list.Interactable));

        float RolledInHalfASecond()
        {
            float before = list.Offset;
            game.Wait(0.5);
            return list.Offset - before;
        }
    }

    private static PrivacyPolicy Page(string name) => SceneLoader.Find($"{name}Page")!.GetInChildren<PrivacyPolicy>()!;

    private sealed class FakeWeb(AnswerQueue answers, bool isReachable) : IWeb
    {
        public bool HasOpened { get; private set; }

        /// <summary>
        /// Posts the answer to the game's queue and does not call back at once, so the page has to
        /// cope with an answer that comes later.
        /// </summary>
        public void Check(Uri address, Action<bool> answer) => answers.Post(() => answer(isReachable));

        /// <summary>
        /// The assignment also gives the return value, so each call records the opening and reports
        /// success.
        /// </summary>
        public bool OpenInBrowser(Uri address) => HasOpened = true;
    }
}
