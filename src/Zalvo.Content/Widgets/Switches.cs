using Zalvo.Audio;
using Zalvo.UI;

namespace Zalvo.Content.Widgets;

/// <summary>The on/off switch and the strip of tabs. Bind their <c>m_OnEvent</c> and <c>m_OffEvent</c>.</summary>
internal static class Switches
{
    private const float k_KnobTravel = 42;
    private const float k_SlideSeconds = 0.2f;

    public static ZalvoToggle OnOff()
    {
        var lit = UiRect.Create("Lit", new Image { Sprite = Plates.Gloss(Theme.Ready) }).Stretched(6);
        var knob = Icons.Show(Plates.Bead(Theme.QuietText.Lighter(0.6f)), 84).Named("Knob");
        var button = Buttons.Around(Layout.Holder("Track", lit, knob).High(72).Backed(Plates.Pill)).Named("Switch")
            .Sized(168, Theme.TouchSize);
        var toggle = button.Owner.Add(new ZalvoToggle { m_Button = button, m_AllowSwitchOff = true });
        toggle.Applied += isOn =>
        {
            var seconds = toggle.Rect.IsShown ? k_SlideSeconds : 0;
            Tweens.Kill(knob.Rect);
            Tweens.Kill(lit);
            UiTweens.Move(knob.Rect, new Vector2(isOn ? k_KnobTravel : -k_KnobTravel, 0), seconds).WithEase(Ease.OutBack);
            UiTweens.Tint(lit, Colour.White.WithAlpha(isOn ? 1 : 0), seconds);
        };
        return toggle;
    }

    /// <summary>One tab of a strip: bright while it is the chosen one.</summary>
    public static ZalvoToggle Tab(string name, params ReadOnlySpan<UiElement> content)
    {
        var button = Buttons.Of(Theme.Card, content).Named(name).High(Theme.TouchSize).Flexible();
        button.Look.GreysOut = false;
        button.Sounds.m_OnClickBlocked = AudioEventsEnum.EVENT_NOT_SET;
        var toggle = button.Owner.Add(new ZalvoToggle { m_Button = button });
        toggle.Applied += isOn => button.Look.Recolour(isOn ? Theme.Charm : Theme.Card);
        return toggle;
    }

    /// <summary>A row of tabs of which one is on. None is until <c>SetDefault</c> is called, which chooses the first.</summary>
    public static ZalvoToggleGroup Tabs(params ZalvoToggle[] tabs) =>
        Layout.Row([.. tabs]).Named("Tabs").Spaced(Theme.Step)
            .Owner.Add(new ZalvoToggleGroup { m_ZalvoToggles = tabs, m_Default = tabs[0] });
}
