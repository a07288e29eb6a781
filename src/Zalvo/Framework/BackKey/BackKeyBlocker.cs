namespace Zalvo;

/// <summary>Swallows the back key while its canvas is the top one, for screens that cannot be left and must not be bypassed.</summary>
public sealed class BackKeyBlocker : UiElement
{
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && Rect is { IsShown: true, Canvas: { } canvas })
            BackbuttonVariable.Offer(canvas, null);
    }
}
