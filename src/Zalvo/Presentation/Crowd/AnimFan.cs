namespace Zalvo.Art;

/// <summary>The rhythm of one figure of the crowd: a jump, a rest of random length, and again.</summary>
public sealed class AnimFan
{
    private readonly SceneObject m_Figure;
    private readonly Vector3 m_OnStartPos;
    private readonly Vector2 m_LoopDelayRange;
    private readonly Random m_Random;

    /// <param name="random">Not the shared generator, whose draws decide gifts and freebies.</param>
    public AnimFan(SceneObject figure, Vector2 delayRange, float jumpDuration, Random random)
    {
        (m_Figure, m_OnStartPos, m_LoopDelayRange, m_Random) = (figure, figure.LocalPosition, delayRange, random);
        PrepareNextJump();
        currentTime = random.Range(0, jumpDuration);
    }

    public double nextJump { get; private set; }

    public float currentTime { get; private set; }

    // In the figure's own parent's space, so that the crowd still slides as one layer of the parallax.
    public Vector3 CurrentPos(Curve jump, float height) => m_OnStartPos + Vector3.UnitY * (jump.Evaluate(currentTime) * height);

    public void PassTime(float deltaTime, float jumpDuration, Vector3 position)
    {
        m_Figure.LocalPosition = position;
        currentTime += deltaTime;
        if (currentTime > jumpDuration)
            PrepareNextJump();
    }

    private void PrepareNextJump() => (currentTime, nextJump) = (0, Time.Real + m_Random.Range(m_LoopDelayRange.X, m_LoopDelayRange.Y));
}
