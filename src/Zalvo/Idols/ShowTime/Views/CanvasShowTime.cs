/*
 * Holds the references to a show's interface and writes its money and time texts. ShowTimeTargets
 * takes the buttons and rectangles from here to place its targets. The graphics follow two pairs
 * of events: one records whether a show is on, the other applies that state.
 */
using Zalvo.Clicker;

namespace Zalvo.ShowTime;

/// <summary>What the player sees of a show: the targets, the multiplier, the money so far and the seconds left.</summary>
public sealed class CanvasShowTime : Component
{
    public required ClickerMultiplierBar m_ClickerMultiplierBar;
    public required Label m_TXTGainValue;
    public required Label m_TXTTimerValue;
    public required UiRect m_RectTransform;
    public required UiRect m_ButtonsParent;
    public required ShowTimeButton[] m_ShowTimeButtons;
    public required SceneObject[] m_GraphicsForShowTime;

    private bool m_InShowTime;
    private float m_ShownSeconds = -1;

    public UiRect rectTransform => m_RectTransform;

    public UiRect buttonsParent => m_ButtonsParent;

    public ShowTimeButton[] showTimeButtons => m_ShowTimeButtons;

    public ClickerMultiplierBar clickerMultiplierBar => m_ClickerMultiplierBar;

    public void SetGainMoney(string money) => m_TXTGainValue.Text = money;

    public void SetTimer(float seconds)
    {
        // Rounding first means 12.34 and 12.31 both give 12.3, so the text is rebuilt only when
        // the visible tenth changes.
        var tenths = MathF.Round(seconds, 1);
        if (tenths != m_ShownSeconds)
            (m_ShownSeconds, m_TXTTimerValue.Text) = (tenths, tenths.ToString("n1"));
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.ST_ShowTimeEntered, () => m_InShowTime = true);
        this.Listen(GlobalVariables.ST_ShowTimeStopInteractions, () => m_InShowTime = false);
        // Both events share one handler that only copies the flag, so the flag has to change
        // first: an outro raised before the stop would leave the graphics on.
        this.Listen(GlobalVariables.ST_ShowTimeUiIntro, SwitchGraphics);
        this.Listen(GlobalVariables.ST_ShowTimeUiOutro, SwitchGraphics);
    }

    private void SwitchGraphics()
    {
        foreach (var graphic in m_GraphicsForShowTime)
            graphic.Active = m_InShowTime;
    }
}
