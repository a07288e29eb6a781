namespace Zalvo.UI;

/// <summary>Hides a set of canvases for a cutscene, and afterwards puts each back as it was.</summary>
public sealed class CanvasManager : Component
{
    public required List<Canvas> m_CanvasToControll;

    /// <summary>Always switched on when showing.</summary>
    public List<Canvas> m_IgnoreStateWhenShowing = [];

    private bool[] m_PrevCanvasState = [];

    public void SetCanvasVisible(bool visible)
    {
        if (!visible)
        {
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
