namespace Zalvo.Level;

/// <summary>The level's progress bar. It grows at a limited speed, and jumps when it falls or fills.</summary>
public sealed class LevelBar : Component
{
    public required Image m_Image;

    /// <summary>The share of the bar gained in a second.</summary>
    public float m_Speed = 0.5f;

    /// <summary>The fill that the bar is heading for.</summary>
    public float fill { get; private set; }

    public void SetFillAmount(float amount)
    {
        if (amount >= 1 || amount < fill)
            m_Image.Fill = amount;
        fill = amount;
    }

    public void UpdateBar(float frameTime) => m_Image.Fill = MathF.Min(fill, m_Image.Fill + (m_Speed * frameTime));

    protected override void OnFrame() => UpdateBar(Time.Delta);
}
