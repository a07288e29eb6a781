namespace Zalvo.Engine.Graphics;

/// <summary>A shape to draw. Its geometry is preloaded or built when first drawn, so a game without a window never builds it.</summary>
public sealed class Mesh
{
    /// <summary>A white square of side one about the origin, which faces an unrotated camera.</summary>
    public static readonly Mesh Quad = new("Quad", () => new MeshGeometry(
        [QuadCorner(0, 0), QuadCorner(0, 1), QuadCorner(1, 1), QuadCorner(1, 0)], [0, 1, 2, 0, 2, 3]));

    private static int s_LastId;

    private readonly Lazy<MeshGeometry> m_Geometry;
    private bool m_IsOrdered;

    /// <param name="isVariant">Another mesh can stand in for it, so it takes no memory until <see cref="IsAtHand"/> asks for it.</param>
    public Mesh(string name, Func<MeshGeometry> build, bool isVariant = false)
    {
        (Name, m_Geometry) = (name, new Lazy<MeshGeometry>(build));
        if (!isVariant)
            Order();
    }

    public string Name { get; }

    /// <summary>Any thread may ask, so that a costly mesh can be built ahead of its first frame.</summary>
    public MeshGeometry Geometry => m_Geometry.Value;

    /// <summary>A finer version, drawn instead by cameras that are close up.</summary>
    public Mesh? CloseUp { get; init; }

    /// <summary>For each material of a skinned renderer, a lighter version that will do while the figure faces a distant camera.</summary>
    public Mesh[]? FromFront { get; set; }

    public int Version { get; private set; }

    internal int Id { get; } = Interlocked.Increment(ref s_LastId);

    /// <summary>Tells the renderer that the vertices were rewritten in place.</summary>
    public void MarkChanged() => Version++;

    /// <summary>False while it is being built in the background, which asking sets off.</summary>
    internal bool IsAtHand()
    {
        if (!m_IsOrdered)
            Order();
        return m_Geometry.IsValueCreated || !Preloader.IsRunning;
    }

    private void Order()
    {
        m_IsOrdered = true;
        Preloader.Add(() => _ = Geometry);
    }

    private static MeshVertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, new Vector2(u, v), Colour.White);
}
