/*
 * Drives buttons, lists and text fields with simulated pointer, wheel and key input and checks
 * what they do in response. Most cases show controls through the fixture, act through its Driver,
 * let time pass on the Host, and then compare a click count or scroll offset. Buttons made by
 * Counting share m_Clicks, so a case can tell how many clicks landed but needs other evidence to
 * tell where.
 */
using Zalvo.Content.Widgets;
using Zalvo.UI;

namespace Zalvo.Tests.Engine;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// Starts at zero for each case, because xUnit creates a new instance of the class per case.
    /// </summary>
    private int m_Clicks;

    [Fact]
    public void EveryClickCountsEvenWithinOneFrameButNotOneLetGoElsewhere()
    {
        Show(Counting("Go"));
        for (var i = 0; i < 3; i++)
        {
            // Pushed straight into the input queue with no step between, so all three presses and
            // releases fall within one frame.
            Host.Input.Push(InputEvent.PointerDown(Screen.Size / 2));
            Host.Input.Push(InputEvent.PointerUp(Screen.Size / 2));
        }

        Host.Step();
        // The release lands 400 above the button, so this press adds no fourth click.
        Driver.Drag("Go", by: new Vector2(0, 400));
        Assert.Equal(3, m_Clicks);
    }

    [Fact]
    public void ALockedButtonDoesNotActButItsOtherComponentsHearTheClick()
    {
        var button = Counting("Go");
        var (helper, refused) = (new ButtonEventHelper { m_Button = button }, 0);
        helper.onDisableClick += () => refused++;
        button.Interactable = false;
        Show(button.Having(helper));

        Driver.Click("Go");
        // The button's own action stays silent, while the helper on the same object reports the
        // refused click once.
        Assert.Equal((0, 1), (m_Clicks, refused));
    }

    [Fact]
    public void AWheelTurnedInEveryFrameMovesTheListAsItTurns()
    {
        var list = Lists.Vertical([.. Enumerable.Range(0, 30).Select(i => Counting($"Item{i}"))]).Sized(600, 600);
        Show(list);

        // As a trackpad or a quickly spun wheel does: a turn in every frame, ten notches in all.
        for (var frame = 0; frame < 10; frame++)
            Driver.Wheel("List", notches: -1);
        // Read before the list settles. At least half the final distance must already be covered,
        // which fails if scrolling waits for the wheel to stop.
        var turning = list.Offset;
        Host.Wait(1);
        Assert.InRange(turning, list.Offset / 2, list.Offset);
        // Ten notches amount to 1700, or 170 each, unless the content ends sooner.
        Assert.Equal(Math.Min(list.Range, 1700), list.Offset, tolerance: 1);
    }

    [Fact]
    public void TheHighestShownCanvasGetsThePointer()
    {
        var cover = Canvases.Layer("Cover", 5, Panels.Dimmer());
        var canvas = Show(cover, Counting("Go"), Counting("Away").At(Anchor.Centre, 2000));
        // A click by name throws when something else would receive it, and the message says what
        // covers the target.
        Assert.Contains("covered by", Assert.Throws<InvalidOperationException>(() => Driver.Click("Go")).Message);

        cover.Group().BlocksPointer = false;
        Driver.Click("Go");
        Assert.Equal(1, m_Clicks);
        // "Away" sits 2000 from the centre, off the screen, so it does not count as pressable.
        Assert.Equal(["Go"], Driver.Pressable.Select(control => control.Owner.Name));

        canvas.Enabled = false;
        // Clicking by position hits whatever is there; with the canvas disabled, the spot where
        // "Go" stood gives nothing.
        Driver.ClickAt(Screen.Size / 2);
        Assert.Equal(1, m_Clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndClipsThePointer()
    {
        var list = Lists.Vertical([.. Enumerable.Range(0, 30).Select(i => Counting($"Item{i}"))]).Sized(600, 600);
        Show(list);
        // This point is just below the list's 600 high window, where overflowing rows are laid out
        // but clipped, so no row may take the click.
        Driver.ClickAt(new Vector2(540, 580));
        Driver.Drag("Item3", by: new Vector2(0, 300));
        var released = list.Offset;
        Host.Wait(3);
        // The offset at release stays near the 300 dragged; coasting then has to add more than
        // 100.
        Assert.InRange(released, 250, 340);
        Assert.True(list.Offset > released + 100, "It coasts.");
        Assert.Equal(0, m_Clicks);

        // Positive notches turn upwards, and a normalised position of 1 is the top.
        Driver.Wheel("List", notches: 50);
        Host.Wait(1);
        Assert.Equal(1, list.NormalisedPosition);

        // The last row lies far below the window at this point, yet a click by name still reaches
        // it.
        Driver.Click("Item29");
        Assert.Equal(1, m_Clicks);

        // The two rows left fit in the window, so the range falls to zero and the offset must
        // follow at once, without a step.
        foreach (var item in list.Content.Owner.Children.Skip(2))
            item.Active = false;
        Assert.Equal((0, 0), (list.Range, list.Offset));
    }

    [Fact]
    public void AWheelTurnedUpAtTheTopLeavesTheListThere()
    {
        var list = Lists.Vertical([.. Enumerable.Range(0, 30).Select(i => Counting($"Item{i}"))]).Sized(600, 600);
        Show(list);
        Driver.Wheel("List", notches: 3);
        Host.Wait(1);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileFocused()
    {
        var input = Fields.Text().Wide(500);
        input.MaxLength = 5;
        Show(input);
        // Nothing has focus yet, so this is lost. After the click, "Pippa!" is cut to five letters
        // and Backspace leaves "Pipp"; the click in the corner takes focus away before the "x".
        Driver.Type("no");
        Driver.Click("Field");
        Driver.Type("Pippa!");
        Host.Press(Key.Backspace);
        Driver.ClickAt(Vector2.One);
        Driver.Type("x");
        Assert.Equal("Pipp", input.Text);
    }

    [Fact]
    public void AHeldButtonRepeatsFasterAndFasterUntilItIsLocked()
    {
        var button = Counting("Go").Repeating();
        Show(button);
        Driver.Press("Go");
        // The first repeat takes longer than 1.4 seconds, and four have fired by 3.55 seconds.
        Host.Wait(1.4);
        Assert.Equal(0, m_Clicks);
        Host.Wait(2.15);
        Assert.Equal(4, m_Clicks);

        // One locked frame is enough to end the hold. Unlocking does not resume it, though the
        // pointer is still down.
        button.Interactable = false;
        Host.Step();
        button.Interactable = true;
        Host.Wait(2);
        Assert.Equal(4, m_Clicks);
    }

    [Fact]
    public void AHeldButtonStopsWhenAListTakesItsPressOverOrItsReleaseIsLost()
    {
        var list = Lists.Vertical([.. Enumerable.Range(0, 30).Select(i => Counting($"Item{i}").Repeating())]).Sized(600, 600);
        Show(list, Counting("Go").Repeating().At(Anchor.Bottom));
        Driver.Press("Item3");
        // Moving 300 turns the press into a scroll, which must cancel the row's hold before its
        // first repeat.
        Driver.MoveTo(Pointer.Position + new Vector2(0, 300));
        Host.Wait(3);
        Assert.Equal(0, m_Clicks);

        // A release can go to another window; the next press ends the drag and the hold it missed.
        Driver.Click("Item5");
        Driver.Press("Go");
        Host.Wait(1);
        // The single click counted below is Item5's: this new press ends the hold on "Go" after
        // one second, before it could repeat.
        Driver.PressAt(Vector2.One);
        Host.Wait(5);
        Assert.Equal(1, m_Clicks);
    }

    // A list under a dragging finger moves its rows under the pointer: none of them may light up as if it were about to be pressed.
    [Fact]
    public void NoControlLightsUpUnderADrag()
    {
        Button[] items = [.. Enumerable.Range(0, 30).Select(i => Counting($"Item{i}"))];
        Show(Lists.Vertical(items).Sized(600, 600));
        Driver.Hover("Item5");
        Driver.Press("Item5");
        // Shows that the row was lit before the drag, so the later check cannot pass by default.
        Assert.True(items[5].IsHovered);

        Driver.MoveTo(Pointer.Position + new Vector2(0, 40));
        Driver.MoveTo(Pointer.Position + new Vector2(0, 40));
        Assert.DoesNotContain(items, item => item.IsHovered);

        Driver.Release();
        Assert.Equal(0, m_Clicks);
    }

    private Button Counting(string name) => Buttons.Primary("Game/btn_Ok").Named(name).Doing(() => m_Clicks++);
}
