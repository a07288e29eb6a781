/*
 * Plays pop-ups through a whole running game: a test builds a PopUpData, shows it, moves game time
 * on with Wait or Step, presses buttons by widget path or by the back key, and checks texts,
 * sounds and recorded actions. xUnit makes a new instance of the class for every test case, so
 * m_Game and m_Actions start fresh each time and Dispose ends the game afterwards. Timing matters
 * throughout, because a pop-up ignores the back key just after it opens and closes over several
 * frames unless its animation is off.
 */
using Zalvo.Audio;
using Zalvo.Content.Widgets;
using Zalvo.Dev.Playing;

namespace Zalvo.Tests.Playthroughs;

public sealed class PopUpTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();
    /// <summary>
    /// Names logged by the callbacks in the order they run. Comparing the whole list catches a
    /// wrong order and an action that ran twice, as well as a missing one.
    /// </summary>
    private readonly List<string> m_Actions = [];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheBackKeyIsSwallowedWhileLockedThenConfirmsAOneButtonPopUp()
    {
        Notice("first").Show();
        m_Game.Wait(0.2);
        m_Game.Escape();
        m_Game.Wait(1);
        // The second waited before this check gives a close wrongly begun by the first press time
        // to show. The next press comes 1.2 s after the opening, when the lock is over.
        Assert.Equal("Shop", m_Game.Text("PopUp/Title"));
        Assert.Empty(m_Actions);

        m_Game.Escape();
        m_Game.Wait(1);
        Assert.Equal(["first"], m_Actions);
        Assert.False(m_Game.IsShown("PopUp"));
    }

    [Fact]
    public void ButtonsGivenNoTextSayCancelAndOk()
    {
        // Both labels fall back here: Notice passes an empty term for the confirm button, and
        // WithCancel gets one for the cancel button.
        Notice("confirmed").WithCancel(null, "").Show();
        m_Game.Wait(1);
        Assert.Equal("Cancel OK", m_Game.Text("PopUp/Buttons"));
    }

    [Theory]
    [InlineData(false, false, "Shop Stay OK")]
    [InlineData(true, false, "Stay OK")]
    [InlineData(false, true, "Shop OK")]
    public void ATitleOrABodyThatIsHiddenIsNotShown(bool hideTitle, bool hideContent, string shown)
    {
        // A button's term serves as the body because it gives one short word, so the panel reads
        // title, body, button: "Shop Stay OK".
        var notice = Notice("confirmed").Content("Game/btn_Stay");
        if (hideTitle)
            notice.HideTitle();
        if (hideContent)
            notice.HideContent();
        notice.Show();
        m_Game.Wait(1);
        Assert.Equal(shown, m_Game.Text("PopUp/Panel"));
    }

    [Theory]
    [InlineData(AudioEventsEnum.EVENT_NOT_SET, 0, "transition_window_open")]
    [InlineData(AudioEventsEnum.vfx_bonus_multiplier, 0, "vfx_bonus_multiplier")]
    [InlineData(AudioEventsEnum.vfx_bonus_multiplier, 1, "vfx_bonus_multiplier")]
    public void APopUpOpensWithItsOwnSoundAfterItsDelayOrElseWithTheViews(AudioEventsEnum sound, float delay, string heard)
    {
        m_Game.Sounds.Clear();
        Notice("confirmed").WithOpenSfx(sound, delay).Show();
        // With a delay of 1 this stops at 0.9 s, before the sound, and the next wait reaches 1.1
        // s, after it. With a delay of 0 the sound must already have been heard.
        m_Game.Wait(delay - 0.1);
        Assert.Equal(delay == 0, m_Game.Sounds.Contains(heard));

        m_Game.Wait(0.2);
        // The whole list is compared, so a pop-up's own sound must replace the view's and not play
        // on top of it.
        Assert.Equal([heard], m_Game.Sounds);
    }

    /// <summary>
    /// The last two rows differ only in the button: with the closing animation off, Confirm closes
    /// without the sound, while Cancel still makes it.
    /// </summary>
    [Theory]
    [InlineData(true, "Confirm", true)]
    [InlineData(false, "Confirm", false)]
    [InlineData(false, "Cancel", true)]
    public void APopUpSoundsItsClosingOnlyWhenItClosesWithItsAnimation(bool animated, string button, bool heard)
    {
        var notice = Notice("confirmed").WithCancel();
        if (!animated)
            notice.WithoutCloseAnimation();
        notice.Show();
        m_Game.Wait(1);
        m_Game.Sounds.Clear();
        m_Game.Click($"PopUp/{button}");
        m_Game.Wait(1);
        Assert.Equal(heard, m_Game.Sounds.Contains("transition_window_close"));
    }

    [Theory]
    [InlineData(false, "Leave")]
    [InlineData(true, "OK")]
    public void AConfirmGivenNoTextKeepsThePresetsUnlessItBelongsToTheVideo(bool useAds, string confirm)
    {
        var preset = new PopUpStruct { titleTerm = "Menu/Shop", confirmTerm = "Game/btn_Leave", useAds = useAds };
        // WithConfirm is given no term, so the label is the preset's "Leave", or the default "OK"
        // when useAds is set.
        new PopUpData(preset).WithConfirm(() => m_Actions.Add("confirmed")).Show();
        m_Game.Wait(1);
        Assert.Equal(confirm, m_Game.Text("PopUp/Buttons"));
    }

    [Fact]
    public void ALivePreviewIsShownInPlaceOfThePicture()
    {
        var preview = new Texture("Preview", 64, 64);
        Notice("confirmed").RenderTexture(preview).Show();
        m_Game.Wait(1);
        var picture = SceneLoader.Find("PopUp/Picture")!.Get<Image>()!;
        Assert.True(m_Game.IsShown("PopUp/Picture"));
        // Notice sets a gift icon as the picture, so a null sprite shows that the texture took its
        // place.
        Assert.Equal((null, preview), (picture.Sprite, picture.Texture));
    }

    [Fact]
    public void TheBackKeyCannotDropAPopUpThatHasOnlyAPriceButton()
    {
        Notice("bought", "25").WithGems().Show();
        // Waiting out the opening lock matters: a press during it would be swallowed whatever
        // buttons the pop-up has.
        m_Game.Wait(1);
        m_Game.Escape();
        Assert.Equal("25", m_Game.Text("PopUp/Buttons"));
        m_Game.Click("PopUp/Gems");
        Assert.Equal(["bought"], m_Actions);
    }

    [Fact]
    public void APopUpOpenedByAnothersActionStaysAndKeepsItsOwnAction()
    {
        // The second pop-up is built now but shown only when the first is confirmed. This
        // WithConfirm replaces the action that Notice set, so "unused" is never logged.
        Notice("unused").WithConfirm(Notice("second").Show).Show();
        m_Game.Click("PopUp/Confirm");
        // Long enough for the first pop-up to finish closing, which must not hide the second one.
        m_Game.Wait(2);
        Assert.True(m_Game.IsShown("PopUp/Panel"));
        Assert.Empty(m_Actions);

        m_Game.Click("PopUp/Confirm");
        Assert.Equal(["second"], m_Actions);
    }

    [Theory]
    [InlineData("after")]
    [InlineData("before")]
    public void APopUpThatMustBeAnsweredFirstIsNotCoveredAndWhatItCoversWaitsForIt(string lesser)
    {
        var warning = Notice("answered").WithHighestOrderInLayer();
        if (lesser == "before")
            Notice("prize").Show();
        warning.Show();
        if (lesser == "after")
            Notice("prize").Show();

        m_Game.Wait(1);
        // Single throws unless exactly one pop-up is open, so this also checks that the prize is
        // not open beside the warning.
        Assert.Equal(PopUpData.HighestOrder, SceneLoader.FindAll<UI.PopUp>().Single(popUp => popUp.IsOpen).m_Canvas.SortingOrder);
        m_Game.Click("PopUp/Confirm");
        m_Game.Wait(1);
        Assert.True(m_Game.IsShown("PopUp/Panel"));
        m_Game.Click("PopUp/Confirm");
        Assert.Equal(["answered", "prize"], m_Actions);
    }

    [Fact]
    public void AClosingPopUpTakesNoSecondPressAndStartsNothing()
    {
        Notice("once").Show();
        m_Game.Click("PopUp/Confirm");
        // No time is waited between these presses, so they land while the pop-up is still closing.
        m_Game.Pointer.ClickAt(Pointer.Position);
        m_Game.Escape();
        Assert.Equal(["once"], m_Actions);

        var raised = 0;
        Listen(GlobalVariables.TU_ShowTopic, () => raised++);
        Notice("never").WithEventWhenOver(GlobalVariables.TU_ShowTopic).Show();
        m_Game.Step();
        // Comes one step into the opening, so the event due once the pop-up is in place must stay
        // unraised, even a second later.
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        m_Game.Wait(1);
        Assert.Equal(0, raised);
        Assert.False(m_Game.IsShown("PopUp"));
    }

    [Fact]
    public void TheFullScreenPopUpReportsItsOpeningAndItsEnd()
    {
        Listen(GlobalVariables.TU_ShowTopic, () => m_Actions.Add("in place"));
        Listen(GlobalVariables.UI_HidePopUpFull, () => m_Actions.Add("hidden"));
        Notice("confirmed").WithEventWhenOver(GlobalVariables.TU_ShowTopic).WithoutOpenAnimation().WithoutCloseAnimation().ShowFull();
        m_Game.Click("PopUpFull/Confirm");
        // The order is what counts: the opening's event, then the hiding, and the confirm action
        // last. With both animations off, no wait is needed before checking.
        Assert.Equal(["in place", "hidden", "confirmed"], m_Actions);
        Assert.False(m_Game.IsShown("PopUpFull"));
    }

    [Fact]
    public void TheBackKeyClosesFromTheTopDownAndThenAsksToLeave()
    {
        m_Game.Click("MenuBar/Missions");
        Notice("confirmed").WithCancel(() => m_Actions.Add("cancelled"), "").Show();
        WaitAndEscape();
        Assert.Equal(["cancelled"], m_Actions);
        Assert.True(m_Game.IsShown("MissionsMenu"));

        // The first press closes the missions menu; the second finds nothing open and brings up
        // the question whether to leave, where Confirm is "Leave".
        WaitAndEscape();
        WaitAndEscape();
        Assert.False(m_Game.IsShown("MissionsMenu"));
        m_Game.Wait(1);
        Assert.Equal("Stay Leave", m_Game.Text("PopUp/Buttons"));

        m_Game.Click("PopUp/Confirm");
        m_Game.WaitUntil(() => m_Game.Host.Loop.HasQuit, timeoutSeconds: 5);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    [InlineData(2)]
    public void TwoQuickPressesOfTheBackKeyCloseAPopUpAndTheMenuUnderItAtAnyFrameRate(int framesPerSecond)
    {
        m_Game.Click("MenuBar/Missions");
        Notice("confirmed").WithCancel(() => m_Actions.Add("cancelled"), "").Show();
        m_Game.Wait(1);

        // The second press comes 0.15 s after the first: in the same frame, below 7 frames a second.
        m_Game.Host.FrameSeconds = 1.0 / framesPerSecond;
        m_Game.Host.Input.Push(InputEvent.KeyDown(Key.Escape));
        // The cast rounds down: 9 steps at 60 frames a second, but 0.75 and 0.3 both become 0, so
        // at 5 and 2 no frame runs between the presses.
        m_Game.Step((int)(0.15 * framesPerSecond));
        m_Game.Escape();
        m_Game.Wait(2);
        // A single "cancelled" shows that the second press went to the menu and not to the closing
        // pop-up again.
        Assert.Equal(["cancelled"], m_Actions);
        Assert.Equal((false, false), (m_Game.IsShown("MissionsMenu"), m_Game.IsShown("PopUp")));
    }

    [Fact]
    public void TheBackKeyIsIgnoredDuringAStoryAndLeavesNoOfferBehind()
    {
        Notice("confirmed").Show();
        Bus.Raise(GlobalVariables.ON_OnboardingStart);
        WaitAndEscape();
        // Takes the pop-up away unanswered, so the next back press finds nothing open and asks to
        // leave.
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        Bus.Raise(GlobalVariables.ON_OnboardingDone);
        WaitAndEscape();
        m_Game.Wait(1);
        Assert.Empty(m_Actions);
        Assert.Equal("Leaving already?", m_Game.Text("PopUp/Title"));
    }

    [Fact]
    public void QuibCheersUpAtTheThirdTapAndOnlyOnce()
    {
        Listen(GlobalVariables.AC_MakeQuibHappy, () => m_Actions.Add("happy"));
        // With nothing open, the back key brings up the question to leave, whose icon the taps
        // land on.
        WaitAndEscape();
        Tap(2);
        Assert.Empty(m_Actions);

        Tap(1);
        Assert.Equal(["happy"], m_Actions);
        Assert.Same(Icons.QuibHappy, SceneLoader.Find("PopUp/Picture")!.Get<Image>()!.Sprite);
        Tap(2);
        Assert.Equal(["happy"], m_Actions);

        void Tap(int times)
        {
            for (var i = 0; i < times; i++)
                m_Game.Click("PopUp/Icon");
        }
    }

    [Fact]
    public void OnceCheeredUpQuibCheersUpAtTheFirstTapOfEveryLaterQuestion()
    {
        Listen(GlobalVariables.AC_MakeQuibHappy, () => m_Actions.Add("happy"));
        WaitAndEscape();
        for (var i = 0; i < 3; i++)
            m_Game.Click("PopUp/Icon");
        m_Game.Click("PopUp/Cancel");

        WaitAndEscape();
        // A new question starts with the ordinary picture again; only the number of taps needed
        // has changed, from three to one.
        Assert.NotSame(Icons.QuibHappy, Picture());
        m_Game.Click("PopUp/Icon");
        Assert.Equal(["happy", "happy"], m_Actions);
        Assert.Same(Icons.QuibHappy, Picture());

        static Sprite? Picture() => SceneLoader.Find("PopUp/Picture")!.Get<Image>()!.Sprite;
    }

    [Fact]
    public void TheBackKeySoundsTheCloseButtonItStandsFor()
    {
        m_Game.Click("MenuBar/Missions");
        // Lets the sounds of the opening pass before the list is cleared, as the check below
        // allows just one sound.
        m_Game.Wait(1);
        m_Game.Sounds.Clear();
        m_Game.Escape();
        m_Game.Wait(1);
        Assert.Equal(["ui_button_cancel"], m_Game.Sounds);
        Assert.False(m_Game.IsShown("MissionsMenu"));
    }

    /// <summary>
    /// The listener joins the live scene, so call this before the step that raises the event.
    /// </summary>
    private static void Listen(string key, Action action) => SceneLoader.MainRoot.Add(new BlackboardEventListener().On(key, action));

    /// <summary>
    /// Builds a pop-up that logs the given name when confirmed. It is not shown yet: the caller
    /// adds options and then calls Show.
    /// </summary>
    private PopUpData Notice(string action, string buttonTerm = "") =>
        new PopUpData().Title("Menu/Shop", Icons.Gift).WithConfirm(() => m_Actions.Add(action), buttonTerm);

    /// <summary>
    /// The second outlasts the opening lock, so the press is acted on and not swallowed.
    /// </summary>
    private void WaitAndEscape()
    {
        m_Game.Wait(1);
        m_Game.Escape();
    }
}
