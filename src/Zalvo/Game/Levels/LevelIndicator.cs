namespace Zalvo.Level;

/// <summary>One badge of the level track: a level's number, or the boss's face where that level is a boss level.</summary>
public sealed class LevelIndicator : Component
{
    /// <summary>How many levels after the current one this badge stands for.</summary>
    public int m_DisplacementLevel;

    public required Sprite m_BossPreviewSprite;
    public required Image m_Image;
    public required Label m_Level;
    public float m_LevelAnimationSize = 2;
    public float m_LevelAnimationDuration = 1;

    private Sprite? m_DefaultSprite;
    private Routine? m_LevelSizeRoutine;

    protected override void OnCreated() => m_DefaultSprite = m_Image.Sprite;

    protected override void OnEnabled() => this.Listen<LevelVariable>(GlobalVariables.LV_SetLevel, UpdateLevel);

    private void UpdateLevel(LevelVariable message)
    {
        var level = message.level + m_DisplacementLevel;
        var isBoss = GameManager.instance.levelManager.IsBossLevel(level);
        m_Image.Sprite = isBoss ? m_BossPreviewSprite : m_DefaultSprite;

        // Behind the first level there is nothing to show, and an empty badge looks like a fault.
        m_Image.Enabled = isBoss || level > 0;
        m_Level.Enabled = !isBoss && level > 0;
        if (!m_Level.Enabled)
            return;

        m_Level.Text = level.ToString();
        m_LevelSizeRoutine?.Stop();
        m_LevelSizeRoutine = StartRoutine(AnimateLevelSize());
    }

    /// <summary>Each blend starts from the size already reached, so the number shrinks fast at first.</summary>
    private IEnumerator<Wait> AnimateLevelSize()
    {
        var size = m_LevelAnimationSize;
        for (var t = 0f; t < 1; t += Time.Delta / m_LevelAnimationDuration)
        {
            size = Maths.Lerp(size, 1, Maths.PerFrame(t));
            m_Level.Owner.LocalScale = new Vector3(size);
            yield return Wait.Frame;
        }

        m_Level.Owner.LocalScale = Vector3.One;
    }
}
