namespace Zalvo.Content.Screens;

/// <summary>Rocks an element from side to side and makes it hop, about the pose it was given.</summary>
internal sealed class Sway : UiElement
{
    private float m_RestAngle;
    private Vector2 m_RestPosition;

    public float Degrees { get; init; }

    public float HopHeight { get; init; }

    /// <summary>One rock there and back, which is two hops.</summary>
    public required float Seconds { get; init; }

    protected override void OnCreated() => (m_RestAngle, m_RestPosition) = (Owner.LocalEuler.Z, Rect.AnchoredPosition);

    protected override void OnFrame()
    {
        float wave = MathF.Sin((float)(Time.Real / Seconds % 1) * MathF.Tau);
        Owner.LocalEuler = new Vector3(0, 0, m_RestAngle + Degrees * wave);
        Rect.AnchoredPosition = m_RestPosition + new Vector2(0, HopHeight * Math.Abs(wave));
    }
}
