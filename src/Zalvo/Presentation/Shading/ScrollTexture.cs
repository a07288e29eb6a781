namespace Zalvo.Art;

/// <summary>Slides the texture of a material.</summary>
public sealed class ScrollTexture : Component
{
    private const float k_FramesPerSecond = 60;

    public required Material m_Material;

    /// <summary>How far it goes in a sixtieth of a second, whatever the frame rate.</summary>
    public required Vector2 m_ScrollSpeed;

    private Vector2 m_Offset;

    protected override void OnFrame()
    {
        var offset = m_Offset + m_ScrollSpeed * (Time.Delta * k_FramesPerSecond);
        m_Material["_MainTex_Offset"] = m_Offset = new Vector2(Maths.Repeat(offset.X, 1), Maths.Repeat(offset.Y, 1));
    }
}
