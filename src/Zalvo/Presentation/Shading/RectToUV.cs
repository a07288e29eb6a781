namespace Zalvo.Art;

/// <summary>Tells an image's material where on the screen the image is, from 0 to 1 each way.</summary>
public sealed class RectToUV : Component
{
    public required Image m_Image;

    private Vector2? m_RectPosition;

    protected override void OnFrame()
    {
        var position = m_Image.Rect.ScreenPosition / Screen.Size;
        if (position == m_RectPosition)
            return;

        m_RectPosition = position;
        m_Image.Material?["_RectPosition"] = position;
    }
}
