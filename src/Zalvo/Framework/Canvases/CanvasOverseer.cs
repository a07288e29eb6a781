namespace Zalvo.UI;

/// <summary>A development aid: names the top-most visible canvas under it, and in a debug build hides them all on the H key.</summary>
public sealed class CanvasOverseer : Component
{
    public float m_UpdateFrequency = 0.1f;

    /// <summary>The names of canvases that never count as the top one.</summary>
    public string[] m_ExceptionUIs = [];

    private Canvas[] m_Canvases = [];
    private Canvas[]? m_Hidden;
    private float m_Timer;

    public string higherActiveUIName { get; private set; } = "";

    protected override void OnStarted() => m_Canvases = [.. Owner.GetAllInChildren<Canvas>()];

    protected override void OnFrame()
    {
        if (App.IsDebugBuild && Keyboard.WasPressed(Key.H) && !InputField.IsAnyFocused)
            ToggleCanvases();

        m_Timer += Time.Delta;
        if (m_Timer <= m_UpdateFrequency)
            return;

        m_Timer -= m_UpdateFrequency;
        higherActiveUIName = FindTop()?.Owner.Name ?? higherActiveUIName;
    }

    private Canvas? FindTop()
    {
        Canvas? top = null;
        foreach (var canvas in m_Canvases)
        {
            if (canvas.IsRunning && !m_ExceptionUIs.Contains(canvas.Owner.Name) && !(canvas.SortingOrder < top?.SortingOrder))
                top = canvas;
        }

        return top;
    }

    private void ToggleCanvases()
    {
        var show = m_Hidden is not null;
        var affected = m_Hidden ?? Array.FindAll(m_Canvases, canvas => canvas.Enabled);
        foreach (var canvas in affected)
        {
            canvas.Enabled = show;
            canvas.Owner.Get<Animator>()?.Enabled = show;
        }

        m_Hidden = show ? null : affected;
    }
}
