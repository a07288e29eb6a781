namespace Zalvo.UI;

/// <summary>Scrolls the pattern of a progress bar, on a material copy of its own.</summary>
public sealed class LevelProgressBarUI : Component
{
    public float m_Speed = -0.1f;
    public required Image m_Image;
    public Vector2 m_Offset;

    private const string k_OffsetProperty = "_MainTex_Offset";

    protected override void OnStarted() => m_Image.Material = m_Image.Material?.Clone();

    // Wrapped, since a float loses the fraction after a few hours of play.
    protected override void OnFrame() => m_Image.Material?[k_OffsetProperty] = m_Offset with { X = (float)(Time.Elapsed * m_Speed % 1) };
}
