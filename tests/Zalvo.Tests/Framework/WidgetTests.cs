using Zalvo.Content.Widgets;
using Zalvo.Pool;
using Zalvo.Tests.Engine;
using Zalvo.UI;

namespace Zalvo.Tests.Framework;

public sealed class WidgetTests : UiFixture
{
    [Fact]
    public void TabsTurnTheOldOneOffFirstAndTheChosenOneCannotBeClickedOff()
    {
        var events = new List<string>();
        var tabs = Switches.Tabs(Tab("A"), Tab("B")).Wide(600);
        Show(tabs);
        tabs.SetDefault(2);
        Assert.Equal(-1, tabs.GetCurrentToggleId());

        tabs.SetDefault();
        Driver.Click("B");
        Driver.Click("B");
        Assert.Equal(["A on", "A off", "B on"], events);

        ZalvoToggle Tab(string name)
        {
            var tab = Switches.Tab(name);
            (tab.m_OnEvent, tab.m_OffEvent) = (() => events.Add($"{name} on"), () => events.Add($"{name} off"));
            return tab;
        }
    }

    [Fact]
    public void ABadgeWaitsForItsButton()
    {
        var badge = Badges.New();
        var button = Buttons.Primary("Game/btn_Ok").With(badge);
        button.Interactable = false;
        Show(button);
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
        Assert.False(loader.IsRunning);

        IEnumerable<bool> Loaded() => items.Select(item => item.gameObjs[0].Active);
    }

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

    private static CanvasLazyLoadItem Item(LazyLoadPriority priority)
    {
        var content = UiRect.Create("Content").Hidden();
        var canvas = Canvases.Closed("Menu", 1, content);
        return canvas.Owner.Add(new CanvasLazyLoadItem { lazyLoadPriority = priority, canvas = canvas, gameObjs = [content.Owner] });
    }
}
