namespace Zalvo.Engine.UI;

/// <summary>Fades, greys, locks or lets the pointer through everything on and under its object.</summary>
public sealed class CanvasGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    public bool Greyed { get; set; }

    /// <summary>When false, the controls inside still take the pointer but do not act.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
