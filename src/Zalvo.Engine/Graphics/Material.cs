namespace Zalvo.Engine.Graphics;

/// <summary>
/// A shader with its values and drawing state. The shader is assets/shaders/NAME.frag, with NAME.vert where there is one and otherwise
/// the stock vertex shader for what is drawn: mesh.vert, ui.vert or screen.vert.
/// </summary>
public sealed class Material(string shader) : ShaderValues
{
    public const int OpaqueQueue = 0;
    public const int BlendedQueue = 1000;

    /// <summary>In this queue nothing is sorted by depth: small things are better drawn in few calls.</summary>
    public const int ParticleQueue = 2000;

    private static int s_LastId;

    private readonly int? m_Queue;
    private readonly bool? m_WritesDepth;

    public string Shader { get; } = shader;

    public string Name { get; init; } = shader;

    public BlendMode Blend { get; init; }

    public CullMode Cull { get; init; }

    public bool TestsDepth { get; init; } = true;

    /// <summary>Unless set, only opaque materials do.</summary>
    public bool WritesDepth
    {
        get => m_WritesDepth ?? Blend == BlendMode.Opaque;
        init => m_WritesDepth = value;
    }

    /// <summary>Lower queues are drawn first. Unless set, it follows from <see cref="Blend"/>.</summary>
    public int Queue
    {
        get => m_Queue ?? (Blend == BlendMode.Opaque ? OpaqueQueue : BlendedQueue);
        init => m_Queue = value;
    }

    internal int Id { get; } = Interlocked.Increment(ref s_LastId);

    public Material Clone()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            Cull = Cull,
            TestsDepth = TestsDepth,
            WritesDepth = WritesDepth,
            Queue = Queue,
        };
        copy.CopyValuesFrom(this);
        return copy;
    }
}
