namespace Zalvo.Blackboard;

/// <summary>Within the frame of a back-key press, the close action offered from the highest canvas so far.</summary>
public sealed class BackbuttonVariable : DataAsset
{
    private Canvas? m_Canvas;

    public Action? action { get; private set; }

    public bool noCanvasSet => m_Canvas is null;

    /// <summary>Makes an offer to the game's variable. An offer without an action swallows the key.</summary>
    public static void Offer(Canvas canvas, Action? action) =>
        Bus.Get<BackbuttonVariable>(GlobalVariables.UI_BackButtonPressed).SetCanvas(canvas, action);

    /// <summary>Among equal sorting orders the first offer stays.</summary>
    public void SetCanvas(Canvas canvas, Action? action)
    {
        if (m_Canvas is null || canvas.SortingOrder > m_Canvas.SortingOrder)
            (m_Canvas, this.action) = (canvas, action);
    }

    public void Execute()
    {
        var winner = action;
        Clear();
        winner?.Invoke();
    }

    public void Clear() => (m_Canvas, action) = (null, null);
}
