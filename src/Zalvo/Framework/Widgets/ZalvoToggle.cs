namespace Zalvo.UI;

/// <summary>An on/off switch built on a button.</summary>
public sealed class ZalvoToggle : UiElement
{
    public bool m_IsOn;
    public bool m_IgnoreInitialState;

    /// <summary>Without it, a switch that is on cannot be clicked.</summary>
    public bool m_AllowSwitchOff;
    public required Button m_Button;
    public SceneObject[] m_EnableObjects = [];
    public SceneObject[] m_DisableObjects = [];
    public Action? m_OnEvent;
    public Action? m_OffEvent;

    /// <summary>Raised by a click that is about to turn the switch on.</summary>
    public event Action? onClick;

    public event Action? onClickEventFinished;

    /// <summary>Raised whenever a state is applied, with or without events. It is for the switch's looks.</summary>
    public event Action<bool>? Applied;

    public bool isOn => m_IsOn;

    public void SetIsOn(bool isOn)
    {
        var changed = m_IsOn != isOn;
        SetIsOnDontFireEvent(isOn);
        if (changed)
            FireEvent(isOn);
    }

    public void SetIsOnDontFireEvent(bool isOn)
    {
        m_IsOn = isOn;
        if (!m_AllowSwitchOff)
            m_Button.Interactable = !isOn;

        foreach (var shownWhileOn in m_EnableObjects)
            shownWhileOn.Active = isOn;
        foreach (var shownWhileOff in m_DisableObjects)
            shownWhileOff.Active = !isOn;
        Applied?.Invoke(isOn);
    }

    public void FireEvent(bool isOn) => (isOn ? m_OnEvent : m_OffEvent)?.Invoke();

    public void SetAllowSwitchOff(bool allowSwitchOff) => m_AllowSwitchOff = allowSwitchOff;

    public void OnClick()
    {
        if (m_AllowSwitchOff && m_IsOn)
        {
            SetIsOn(false);
        }
        else
        {
            onClick?.Invoke();
            SetIsOn(!m_AllowSwitchOff || !m_IsOn);
        }

        onClickEventFinished?.Invoke();
    }

    public void RefreshToogle()
    {
        Log.Info($"{m_IsOn} {Owner.Name}");
        SetIsOnDontFireEvent(m_IsOn);
    }

    protected override void OnCreated()
    {
        m_Button.Clicked += OnClick;
        if (!m_IgnoreInitialState)
            SetIsOnDontFireEvent(m_IsOn);
    }
}
