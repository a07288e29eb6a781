namespace Zalvo.Idols.Dancing;

/// <summary>A loose bone for hair or cloth: a weight on a spring that hangs from another bone and trails behind it.</summary>
/// <param name="modelledWeight">Where the weight hangs in the modelled figure.</param>
internal sealed class Sway(Bone bone, Bone parent, Vector3 modelledWeight, float stiffness, float reach)
{
    private const float k_Step = 1f / 120;
    private const float k_Damping = 7;
    private const float k_Droop = 0.7f;

    // After a longer gap nobody saw where the weight was, so it starts at rest.
    private const float k_LongestGap = 0.25f;

    private Vector3 m_Weight;
    private Vector3 m_Velocity;

    public void Advance(float seconds, Span<Placement> bones)
    {
        var carrier = bones[(int)parent];
        var carried = carrier.Carry(parent, modelledWeight);
        var pivot = modelledWeight with { Y = Skeleton.JointOf(parent).Y + 0.3f };
        var plumb = carrier.Carry(parent, pivot) + modelledWeight - pivot;
        var rest = Vector3.Lerp(carried, plumb, k_Droop);
        if (seconds > k_LongestGap)
            (m_Weight, m_Velocity, seconds) = (rest, Vector3.Zero, 0);

        for (; seconds > 0; seconds -= k_Step)
        {
            var step = MathF.Min(seconds, k_Step);
            m_Velocity += ((rest - m_Weight) * stiffness - m_Velocity * k_Damping) * step;
            m_Weight += m_Velocity * step;
        }

        // Eased towards its limit, so that it never stops with a jolt.
        var trail = m_Weight - rest;
        var offset = rest - carried + trail * (reach / (reach + trail.Length()));
        bones[(int)bone] = carrier with { Position = carrier.Position + offset };
    }
}
