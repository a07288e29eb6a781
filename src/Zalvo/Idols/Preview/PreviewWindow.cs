namespace Zalvo.UI;

/// <summary>
/// Marks a place in the menus that shows a preview's texture. A preview is drawn only while one of its windows is on screen.
/// </summary>
public sealed class PreviewWindow : UiElement
{
    public required RenderTexture m_Texture;

    private static readonly List<PreviewWindow> k_Running = [];

    public static bool AnyShows(RenderTexture? texture)
    {
        foreach (var window in k_Running)
        {
            if (window.m_Texture == texture && window.Rect.IsShown)
                return true;
        }

        return false;
    }

    protected override void OnEnabled() => k_Running.Add(this);

    protected override void OnDisabled() => k_Running.Remove(this);
}
