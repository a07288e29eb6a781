namespace Zalvo.UI;

/// <summary>Hides a set of canvases for a cutscene, and afterwards puts each back as it was.</summary>
public sealed class CanvasManager : Component
{
    public required List<Canvas> m_CanvasToControll;

    /// <summary>Always switched on when showing.</summary>
    public List<Canvas> m_IgnoreStateWhenShowing = [];

    private bool[] m_PrevCanvasState = [];
    private bool m_IsHiding;

    public void SetCanvasVisible(bool visible)
    {
        var wasHiding = m_IsHiding;
        m_IsHiding = !visible;
        if (!visible)
        {
            // A second cutscene must not record the first one's empty screen as the one to come back to.
            if (!wasHiding)
                m_PrevCanvasState = [.. m_CanvasToControll.Select(canvas => canvas.Enabled)];
            m_CanvasToControll.ForEach(canvas => canvas.Enabled = false);
            return;
        }

        foreach (var (canvas, wasEnabled) in m_CanvasToControll.Zip(m_PrevCanvasState))
            canvas.Enabled = wasEnabled;
        m_IgnoreStateWhenShowing.ForEach(canvas => canvas.Enabled = true);
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_HideAllCanvas, () => SetCanvasVisible(false));
        this.Listen(GlobalVariables.GM_ShowAllCanvas, () => SetCanvasVisible(true));
    }
}
