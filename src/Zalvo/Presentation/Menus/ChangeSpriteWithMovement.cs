namespace Zalvo.UI;

/// <summary>Swaps an image's sprite half-way through a short fade, shrink and shake.</summary>
public sealed class ChangeSpriteWithMovement : Component
{
    public required Image m_Image;

    /// <summary>The length of the whole fade, out and in.</summary>
    public float m_Delay = 0.4f;
    public float m_MinAlpha = 0.5f;
    public Vector3 m_MinScale = new(0.98f, 0.98f, 1);

    /// <summary>The length of one swing of the shake, out and back.</summary>
    public float m_ShakeDelay = 0.05f;
    public float m_MaxDistance;

    private Sprite? m_NextSprite;
    private float m_ChangingTimer;
    private bool m_Changing;
    private Vector2 m_DefaultAnchoredPosition;
    private float m_ShakingTimer;
    private bool m_Shaking;

    public void SetSprite(Sprite? sprite) => m_Image.Sprite = m_NextSprite = sprite;

    public void ChangeSprites(Sprite? next)
    {
        (m_Image.Sprite, m_NextSprite) = (m_NextSprite, next);
        (m_Changing, m_ChangingTimer) = (true, 0);
        if (!m_Shaking)
            (m_Shaking, m_ShakingTimer, m_DefaultAnchoredPosition) = (true, 0, m_Image.Rect.AnchoredPosition);
    }

    protected override void OnFrame()
    {
        if (m_Changing)
            Fade();
        if (m_Shaking)
            Shake();
    }

    // Rises from 0 to 1 and falls back as the phase goes from 0 to 1.
    private static float Peak(float phase) => 1 - Math.Abs(2 * phase - 1);

    private void Fade()
    {
        m_ChangingTimer += Time.Delta;
        var phase = Maths.Clamp01(m_ChangingTimer / m_Delay);
        if (phase > 0.5f)
            m_Image.Sprite = m_NextSprite;

        m_Image.Colour = m_Image.Colour.WithAlpha(Maths.Lerp(1, m_MinAlpha, Peak(phase)));
        m_Image.Owner.LocalScale = Vector3.Lerp(Vector3.One, m_MinScale, Peak(phase));
        m_Changing = phase < 1;
    }

    private void Shake()
    {
        var swingBefore = (int)(m_ShakingTimer / m_ShakeDelay);
        m_ShakingTimer += Time.Delta;
        var swings = m_ShakingTimer / m_ShakeDelay;
        m_Shaking = m_Changing || (int)swings == swingBefore;

        var side = (int)swings % 2 == 0 ? -1 : 1;
        var reach = m_Shaking ? side * m_MaxDistance * Peak(swings % 1) : 0;
        m_Image.Rect.AnchoredPosition = m_DefaultAnchoredPosition + new Vector2(reach, 0);
    }
}
