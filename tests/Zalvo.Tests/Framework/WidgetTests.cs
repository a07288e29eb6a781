/*
 * Runs interface widgets in the test host: a test builds a widget, puts it on screen with Show,
 * works it through Driver or by setting its state, and lets time pass with Host.Wait or Host.Step
 * before it checks the result. Handlers write into lists and counters, so the order and number of
 * events can be compared as well as the final state. The renaming and canvas-hiding tests call
 * their objects directly and let no time pass. Helpers at the end of the class prepare a held
 * button, a tab that logs its switches and an item for lazy loading.
 */
using Zalvo.Audio;
using Zalvo.Content.Widgets;
using Zalvo.Pool;
using Zalvo.Tests.Engine;
using Zalvo.Tween;
using Zalvo.UI;

namespace Zalvo.Tests.Framework;

public sealed class WidgetTests : UiFixture
{
    [Fact]
    public void TabsTurnTheOldOneOffFirstAndTheChosenOneCannotBeClickedOff()
    {
        var events = new List<string>();
        var tabs = Switches.Tabs(Tab("A", events), Tab("B", events)).Wide(600);
        Show(tabs);
        // Two tabs have the indices 0 and 1, so 2 is out of range: no tab is chosen and the
        // current id stays at -1.
        tabs.SetDefault(2);
        Assert.Equal(-1, tabs.GetCurrentToggleId());

        tabs.SetDefault();
        Driver.Click("B");
        // The second click lands on the tab that is already on and must add no event, neither "B
        // off" nor another "B on".
        Driver.Click("B");
        Assert.Equal(["A on", "A off", "B on"], events);
    }

    [Fact]
    public void TheDefaultTabIsChosenAfreshWhicheverWasOn()
    {
        var events = new List<string>();
        var tabs = Switches.Tabs(Tab("A", events), Tab("B", events)).Wide(600);
        Show(tabs);
        tabs.SetDefault();
        Driver.Click("B");
        events.Clear();

        // Three calls leave two pairs of events. Choosing tab 0 moves from B to A, choosing it
        // again turns A off and on once more, and -1 changes nothing.
        tabs.SetDefault(0);
        tabs.SetDefault();
        tabs.SetDefault(-1);
        Assert.Equal(["B off", "A on", "A off", "A on"], events);
        Assert.Equal(0, tabs.GetCurrentToggleId());
        Assert.False(tabs.m_ZalvoToggles[1].isOn);
    }

    [Fact]
    public void AHeldButtonRepeatsFasterAndFasterUntilItIsLetGo()
    {
        var (_, clicks) = PressAndHold();

        // Repeats 1.5 s after the press, then 1, 0.65 and 0.3 s apart, then every 0.2 s.
        var held = 0.0;
        // Added up, the intervals put the repeats at 1.5, 2.5, 3.15, 3.45, 3.65 and 3.85 s. The
        // samples lie around these moments, so a repeat that comes clearly early or late gives a
        // wrong count. The press itself is no click: the count at 1.4 s is still 0.
        foreach (var (seconds, repeats) in new[] { (1.4, 0), (1.6, 1), (2.4, 1), (2.6, 2), (3.1, 2), (3.3, 3), (3.6, 4), (4.05, 6) })
        {
            // The table counts from the press, so each pass waits for the difference to the sample
            // before it.
            Host.Wait(seconds - held);
            held = seconds;
            // The time stands on both sides so that a failure message tells which sample was
            // wrong.
            Assert.Equal((seconds, repeats), (seconds, clicks()));
        }

        Driver.Release();
        // Counted after the release, so that the check concerns repeats that come later and not
        // the release itself.
        var released = clicks();
        Host.Wait(2);
        Assert.Equal(released, clicks());
    }

    [Fact]
    public void AHoldEndsForGoodWhenItsButtonStopsBeingUsable()
    {
        var (button, clicks) = PressAndHold();
        // Long enough for the first repeat at 1.5 s and too short for the second at 2.5 s, hence
        // the single click expected at the end.
        Host.Wait(1.6);
        button.Interactable = false;
        // One frame runs while the button is locked; without it the button would be locked and
        // unlocked between two frames. The press is never released, so a hold that merely paused
        // would go on repeating in the 3 s that follow.
        Host.Step();
        button.Interactable = true;
        Host.Wait(3);
        Assert.Equal(1, clicks());
    }

    // Pressed again during the bounce of its release, a button stays down for as long as it is held.
    [Fact]
    public void AButtonStaysDownWhileHeldAndComesBackUpWhenLetGo()
    {
        var button = Buttons.Primary("Game/btn_Ok").Named("Ok");
        // The scale is read from the object behind the tween's m_ButtonRT, since that is the part
        // that shrinks.
        var face = button.Owner.Get<ButtonTween>()!.m_ButtonRT.Owner;
        Show(button);
        Driver.Press("Ok");
        Driver.Release();
        // No time passes between the release and this press, so the bounce back has not finished.
        // If it still ran to its end, the scale would settle at 1 instead of 0.95.
        Driver.Press("Ok");
        Host.Wait(0.5);
        Assert.Equal(0.95f, face.LocalScale.X, 0.001f);

        Driver.Release();
        Host.Wait(0.5);
        Assert.Equal(1f, face.LocalScale.X, 0.001f);
    }

    // A minimised window hears nothing of a button let go meanwhile, so a hold ends with the minimising.
    [Fact]
    public void AHoldEndsWhenTheWindowIsMinimised()
    {
        var (_, clicks) = PressAndHold();
        Host.Wait(0.5);
        // The pause takes no time, so the signal alone has to end the hold. Otherwise four repeats
        // would have come by 3.5 s after the press.
        Host.Loop.SetPaused(true);
        Host.Loop.SetPaused(false);
        Host.Wait(3);
        Assert.Equal(0, clicks());
    }

    // A press sounds as it lands; on a locked button it sounds a refusal, or nothing where the button has none, as a popup's do.
    [Fact]
    public void AButtonSoundsItsPressAndALockedOneItsRefusalIfItHasOne()
    {
        var heard = new List<string>();
        SoundEvents.Posted += heard.Add;
        var (open, locked, silent) = (Buttons.Primary("Game/btn_Ok"), Buttons.Primary("Game/btn_Ok"), Buttons.Primary("Game/btn_Ok"));
        locked.Interactable = silent.Interactable = false;
        silent.Sounds.m_OnClickBlocked = AudioEventsEnum.EVENT_NOT_SET;
        Show(Layout.Column(open.Named("Open"), locked.Named("Locked"), silent.Named("Silent")));

        Driver.Click("Open");
        Driver.Click("Locked");
        Driver.Click("Silent");
        open.Sounds.SetOnClickSfx(AudioEventsEnum.ui_button_cancel);
        Driver.Click("Open");
        // EVENT_NOT_SET works differently in the two places: as the refusal it silences the
        // button, as the click sound it brings back ui_button_generic. Five clicks therefore leave
        // four sounds.
        open.Sounds.SetOnClickSfx(AudioEventsEnum.EVENT_NOT_SET);
        Driver.Click("Open");
        Assert.Equal(["ui_button_generic", "ui_button_disabled", "ui_button_cancel", "ui_button_generic"], heard);
    }

    [Fact]
    public void ABadgeWaitsForItsButton()
    {
        var badge = Badges.New();
        var button = Buttons.Primary("Game/btn_Ok").With(badge);
        button.Interactable = false;
        Show(button);
        // The new item is reported while the button is locked. The badge has to remember it,
        // because unlocking the button later is all that makes the dot appear.
        badge.SetNewItemOn();
        Host.Wait(1);
        Assert.False(Driver.IsShown("Dot"));

        button.Interactable = true;
        Host.Wait(1);
        Assert.True(Driver.IsShown("Dot"));

        badge.SetNewItemOff();
        Host.Wait(1);
        Assert.False(Driver.IsShown("Dot"));
    }

    [Fact]
    public void LazyContentComesByPriorityOrWhenItsCanvasOpens()
    {
        CanvasLazyLoadItem[] items = [Item(LazyLoadPriority.High), Item(LazyLoadPriority.Low), Item(LazyLoadPriority.NoPreload)];
        // NoPreload also has a delay of 0, yet its content must not come with that of High: it
        // waits until its canvas is enabled.
        var loader = Show([.. items.Select(item => item.canvas)]).Owner.Add(new CanvasLazyLoad
        {
            m_LazyLoadPriorityDelays = [new(LazyLoadPriority.High, 0), new(LazyLoadPriority.Low, 1), new(LazyLoadPriority.NoPreload, 0)],
            m_CanvasLazyLoadItems = [.. items],
        });
        Assert.Equal([true, false, false], Loaded());
        Host.Wait(2);
        Assert.Equal([true, true, false], Loaded());

        items[2].canvas.Enabled = true;
        Host.Step();
        Assert.Equal([true, true, true], Loaded());
        // With the last item loaded there is nothing left to wait for, so the loader has to have
        // stopped.
        Assert.False(loader.IsRunning);

        IEnumerable<bool> Loaded() => items.Select(item => item.gameObjs[0].Active);
    }

    // Content switched on in the background comes one canvas a frame, from the end of the list, so that no frame grows long.
    [Fact]
    public void BackgroundLoadingTakesOneCanvasAFrameFromTheEnd()
    {
        CanvasLazyLoadItem[] items = [Item(LazyLoadPriority.Low), Item(LazyLoadPriority.Low), Item(LazyLoadPriority.Low)];
        Show([.. items.Select(item => item.canvas)]).Owner.Add(new CanvasLazyLoad
        {
            m_LazyLoadPriorityDelays = [new(LazyLoadPriority.Low, 0.5f)],
            m_CanvasLazyLoadItems = [.. items],
        });
        // Waiting ends in the first frame that shows any content. That makes the next check exact:
        // one item is on, and it is the last of the list.
        Host.WaitUntil(() => items.Any(item => item.gameObjs[0].Active));
        Assert.Equal([false, false, true], Loaded());

        Host.Step();
        Assert.Equal([false, true, true], Loaded());

        IEnumerable<bool> Loaded() => items.Select(item => item.gameObjs[0].Active);
    }

    /// <summary>
    /// The area goes in after the prefix and the id goes to the end. A second call that built on
    /// the current name would start from "BTN_Upgrade_Buy_3" and repeat the area.
    /// </summary>
    [Fact]
    public void RenamingAlwaysStartsFromTheFirstName()
    {
        var target = new SceneObject("BTN_Buy");
        var naming = new NamingGuidelineApplier { m_ObjectArea = "Upgrade", m_Id = "any", items = [new(target)] };
        naming.ApplyNaming("3");
        Assert.Equal("BTN_Upgrade_Buy_3", target.Name);
        naming.ApplyNaming("");
        Assert.Equal("BTN_Upgrade_Buy_any", target.Name);
    }

    [Fact]
    public void CanvasesHiddenByTwoCutscenesAtOnceComeBackAsTheyWere()
    {
        var (open, closed) = (Canvases.Layer("Open", 1), Canvases.Closed("Closed", 1));
        var manager = new CanvasManager { m_CanvasToControll = [open, closed] };
        manager.SetCanvasVisible(false);
        // The second hide finds the canvases already off. If it recorded that state, the open
        // canvas would stay off after the show.
        manager.SetCanvasVisible(false);
        Assert.False(open.Enabled);

        // A change made while the canvases are hidden does not last: the show puts back the state
        // from before the first hide, and a single show undoes both hides.
        closed.Enabled = true;
        manager.SetCanvasVisible(true);
        Assert.Equal((true, false), (open.Enabled, closed.Enabled));
    }

    [Fact]
    public void ASpriteChangesHalfWayThroughItsFadeAndEndsAtRest()
    {
        var image = Icons.Show(null, 100).At(Anchor.Centre, 30, 0);
        var changer = image.Owner.Add(new ChangeSpriteWithMovement { m_Image = image, m_MaxDistance = 10 });
        Show(image);
        // Taken before any change starts, so that an offset left behind by the interrupted
        // movement would show in the last check.
        var rest = image.Rect.AnchoredPosition;
        changer.SetSprite(Icons.QuibSad);
        changer.ChangeSprites(Icons.QuibNeutral);
        Host.Wait(0.1);
        // The second change comes 0.1 s after the first. At 0.2 s the image already carries the
        // first new sprite but not the second, and is still partly transparent.
        changer.ChangeSprites(Icons.QuibHappy);
        Host.Wait(0.1);
        Assert.True(image.Sprite == Icons.QuibNeutral && image.Colour.A < 1);

        Host.Wait(0.5);
        Assert.Equal((Icons.QuibHappy, 1f, rest), (image.Sprite, image.Colour.A, image.Rect.AnchoredPosition));
    }

    [Fact]
    public void IconsThatShareARowBecomeSquares()
    {
        UiRect[] icons = [UiRect.Create("A").High(50).Flexible(), UiRect.Create("B").High(50).Flexible()];
        var squarer = new ChangeSizeAtLoad { m_UseWidthAsParameter = true, m_ChildsToChange = icons };
        // Two flexible icons share 400 without spacing, so each is 200 wide. The width is the
        // measure, so the height of 50 has to become 200 as well.
        Show(Layout.Row(icons).Spaced(0).Wide(400).Having(squarer));
        Host.Step(2);
        Assert.All(icons, icon => Assert.Equal(new Vector2(200), icon.Size));
    }

    [Fact]
    public void ABlinkStartsAfterItsDelayAndKeepsItsInterval()
    {
        var dot = Icons.Show(Icons.Star, 50);
        Show(dot.Having(new ButtonBlinking { imageToToggle = dot }));
        // The waits add up to samples at 0.4, 0.6, 1.4 and 1.6 s. The dot thus goes out between
        // the first two and comes back between the last two, which checks the default delay and
        // interval, as the test sets neither.
        foreach (var (seconds, isLit) in new[] { (0.4, true), (0.2, false), (0.8, false), (0.2, true) })
        {
            Host.Wait(seconds);
            Assert.Equal(isLit, dot.Enabled);
        }
    }

    /// <summary>Presses and holds a repeating button; the count is of its clicks so far.</summary>
    private (Button Button, Func<int> Clicks) PressAndHold()
    {
        var button = Buttons.Primary("Game/btn_Ok").Named("Held").Repeating();
        var clicks = 0;
        button.Clicked += () => clicks++;
        Show(button);
        Driver.Press("Held");
        // The count is handed out as a function because it goes on changing after the return; a
        // plain number would stay at 0.
        return (button, () => clicks);
    }

    /// <summary>
    /// Tabs that share one list leave their events in a common order, which shows whether the old
    /// tab went off before the new one came on.
    /// </summary>
    private static ZalvoToggle Tab(string name, List<string> events)
    {
        var tab = Switches.Tab(name);
        (tab.m_OnEvent, tab.m_OffEvent) = (() => events.Add($"{name} on"), () => events.Add($"{name} off"));
        return tab;
    }

    private static CanvasLazyLoadItem Item(LazyLoadPriority priority)
    {
        // The content starts switched off under a closed canvas, so finding it active proves that
        // the loader switched it on.
        var content = UiRect.Create("Content").Hidden();
        var canvas = Canvases.Closed("Menu", 1, content);
        return canvas.Owner.Add(new CanvasLazyLoadItem { lazyLoadPriority = priority, canvas = canvas, gameObjs = [content.Owner] });
    }
}
