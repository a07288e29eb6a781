namespace Zalvo.Art;

/// <summary>Slides the stage's layers against each other as the pointer moves, and lets them drift back while it rests.</summary>
public sealed class ParalaxManager : Component
{
    public required float m_Speed;

    /// <summary>The slowest movement that counts, in screen widths a second.</summary>
    public required float m_MinForce;

    public required Vector2 m_MinMaxHor;
    public required Vector2 m_MinMaxVert;
    public required List<ParalaxContainer> m_ParalaxContainers;

    public float speed => m_Speed;
    public float minForce => m_MinForce;
    public Vector2 moveRate { get; private set; }

    public void SetSpeed(float value) => m_Speed = value;

    public void SetMinForce(float value) => m_MinForce = value;

    protected override void OnStarted()
    {
        foreach (var layer in m_ParalaxContainers)
            layer.Init(m_MinMaxHor, m_MinMaxVert);
    }

    protected override void OnFrame()
    {
        moveRate = Time.UnscaledDelta > 0 ? Pointer.Delta / Screen.Width / Time.UnscaledDelta : Vector2.Zero;
        var isStill = Math.Abs(moveRate.X) < m_MinForce && Math.Abs(moveRate.Y) < m_MinForce;
        foreach (var layer in m_ParalaxContainers)
        {
            if (isStill)
                layer.Return(Time.Delta);
            else
                layer.UpdatePosition(new Vector3(moveRate * m_Speed * Time.Delta, 0));
        }
    }
}
