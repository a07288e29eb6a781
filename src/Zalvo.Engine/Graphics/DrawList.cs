using System.Runtime.InteropServices;

namespace Zalvo.Engine.Graphics;

/// <summary>
/// The 2D triangles of one frame, back to front, in design units. Neighbours that share texture, material and clip share a batch.
/// Colours are given straight, not premultiplied.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<DrawBatch> m_Batches = [];

    /// <summary>Applied to every position added from now on.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Nothing added from now on shows outside this part of the screen. <see cref="Transform"/> does not move it.</summary>
    public Box? Clip { get; set; }

    /// <summary>What is added from now on is drawn through this material, which gets the texture as "_MainTex".</summary>
    public Material? Material { get; set; }

    /// <summary>What is added from now on adds its light to what is behind, in place of covering it. Costs no batch.</summary>
    public bool Additive { get; set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(m_Batches);

    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Batches.Clear();
        (Transform, Clip, Material, Additive) = (Matrix3x2.Identity, null, null, false);
    }

    public void AddQuad(Texture texture, Box quad, Box uv, Colour colour) => AddQuad(texture, quad, uv, colour, colour);

    /// <summary>A quad that shades from its bottom edge to its top edge.</summary>
    public void AddQuad(Texture texture, Box quad, Box uv, Colour bottom, Colour top)
    {
        var first = AddVertex(quad.Min, uv.Min, bottom);
        AddVertex(new Vector2(quad.Max.X, quad.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), bottom);
        AddVertex(quad.Max, uv.Max, top);
        AddVertex(new Vector2(quad.Min.X, quad.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), top);
        AddTriangle(texture, first, first + 1, first + 2);
        AddTriangle(texture, first, first + 2, first + 3);
    }

    /// <summary>Returns the index by which <see cref="AddTriangle"/> knows the vertex.</summary>
    public int AddVertex(Vector2 position, Vector2 uv, Colour colour)
    {
        m_Vertices.Add(new DrawVertex(Vector2.Transform(position, Transform), uv, Pack(colour)));
        return m_Vertices.Count - 1;
    }

    public void AddTriangle(Texture texture, int a, int b, int c)
    {
        if (Batches is not [.., var last] || last.Texture != texture || last.Material != Material || last.Clip != Clip)
            m_Batches.Add(new DrawBatch(texture, Material, Clip, m_Indices.Count, 0));

        m_Indices.Add(a);
        m_Indices.Add(b);
        m_Indices.Add(c);
        CollectionsMarshal.AsSpan(m_Batches)[^1].IndexCount += 3;
    }

    // Under premultiplied blending, colour without alpha is pure added light.
    private uint Pack(Colour colour)
    {
        var straight = Vector4.Clamp(colour.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = Additive ? 0 : 1 }) * straight.W * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
