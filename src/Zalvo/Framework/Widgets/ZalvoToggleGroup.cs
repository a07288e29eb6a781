using Zalvo.Audio;

namespace Zalvo.UI;

/// <summary>Switches of which at most one is on. A group that allows none to be on closes its open switch on the back key.</summary>
public sealed class ZalvoToggleGroup : UiElement
{
    /// <summary>The canvas offered to the back key; the nearest one above unless set.</summary>
    public Canvas? m_Canvas;
    public ZalvoToggle? m_Default;
    public bool m_AllowSwitchOff;

    /// <summary>Announces on the bus that a menu opened, was replaced or closed.</summary>
    public bool m_InformMenuEvents;
    public required ZalvoToggle[] m_ZalvoToggles;
    public AudioEventsEnum m_OnCloseEvent = AudioEventsEnum.ui_button_cancel;

    private bool m_HaveAnyOn;

    private ZalvoToggle? Current => Array.Find(m_ZalvoToggles, toggle => toggle.isOn);

    public void SetDefault()
    {
        if (m_Default is null)
            return;

        SetTogglesOff();
        m_Default.SetIsOn(true);
    }

    public void SetDefault(int id)
    {
        if (m_ZalvoToggles.ElementAtOrDefault(id) is not { } toggle)
            return;

        m_Default = toggle;
        SetDefault();
    }

    public void SetTogglesOff()
    {
        foreach (var toggle in m_ZalvoToggles)
            toggle.SetIsOn(false);
    }

    /// <returns>-1 when all are off.</returns>
    public int GetCurrentToggleId() => Array.FindIndex(m_ZalvoToggles, toggle => toggle.isOn);

    public void ForceFireEvent(int i, bool isOn) => m_ZalvoToggles.ElementAtOrDefault(i)?.FireEvent(isOn);

    public void Back()
    {
        if ((m_Canvas ?? Rect.Canvas) is { Enabled: true } canvas && Current is not null)
            BackbuttonVariable.Offer(canvas, CloseAction);
    }

    public void CloseAction()
    {
        if (Current is not { } open)
            return;

        m_OnCloseEvent.Post();
        open.OnClick();
    }

    protected override void OnCreated()
    {
        foreach (var toggle in m_ZalvoToggles)
        {
            toggle.onClick += SetTogglesOff;
            toggle.onClickEventFinished += Announce;
            toggle.SetAllowSwitchOff(m_AllowSwitchOff);
        }
    }

    protected override void OnFrame()
    {
        if (m_AllowSwitchOff && Keyboard.WasPressed(Key.Escape))
            Back();
    }

    private void Announce()
    {
        if (!m_InformMenuEvents)
            return;

        var hadAnyOn = m_HaveAnyOn;
        m_HaveAnyOn = Current is not null;
        Bus.Raise((hadAnyOn, m_HaveAnyOn) switch
        {
            (_, false) => GlobalVariables.UI_AllMenusClosed,
            (true, true) => GlobalVariables.UI_AnotherMenuOpen,
            (false, true) => GlobalVariables.UI_AnyMenuOpen,
        });
    }
}
