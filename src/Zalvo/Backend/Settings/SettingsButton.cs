namespace Zalvo.UI;

/// <summary>The gear, which opens the settings or closes them.</summary>
public sealed class SettingsButton : Component
{
    public required Canvas m_Canvas;

    public void Click() => Bus.Raise(m_Canvas.Enabled ? GlobalVariables.UI_ButtonSettingsClose : GlobalVariables.UI_ButtonSettings);
}
