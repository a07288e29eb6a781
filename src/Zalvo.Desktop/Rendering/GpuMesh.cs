using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>A mesh on the GPU, kept in step with it. The attribute locations are those of mesh_inputs.glsl.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint k_FirstInstanceLocation = 4;

    private readonly GL m_Gl;
    private readonly Mesh m_Mesh;
    private readonly GpuGeometry m_Geometry;
    private readonly GpuMesh? m_Owner;
    private readonly bool m_Shared;
    private int m_Version = -1;

    /// <param name="shared">Whether other contexts draw from its buffers, which then keep their storage.</param>
    public GpuMesh(GL gl, Mesh mesh, bool shared = false)
    {
        (m_Gl, m_Mesh, m_Geometry, m_Shared) = (gl, mesh, new GpuGeometry(gl), shared);
        DescribeVertices();
        m_Geometry.SetIndices(mesh.Geometry.Indices, GLEnum.StaticDraw);
    }

    /// <summary>This context's way into the buffers of another's copy, which keeps them filled.</summary>
    public GpuMesh(GL gl, GpuMesh owner)
    {
        (m_Gl, m_Mesh, m_Owner) = (gl, owner.m_Mesh, owner);
        m_Geometry = new GpuGeometry(gl, owner.m_Geometry.VertexBuffer, owner.m_Geometry.IndexBuffer);
        DescribeVertices();
    }

    /// <summary>Puts the mesh's latest vertices on the GPU, if they are not there yet.</summary>
    public void Update()
    {
        if (m_Owner is not null || m_Version == m_Mesh.Version)
            return;

        m_Version = m_Mesh.Version;
        var usage = m_Version == 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        m_Geometry.SetVertices<MeshVertex>(m_Mesh.Geometry.Vertices, usage, inPlace: m_Shared);
    }

    public void Draw(uint instanceBuffer, int firstInstance, int instanceCount)
    {
        m_Geometry.Bind();
        Update();

        // OpenGL 3.3 cannot start a draw at a given instance, so the attributes are pointed at it instead.
        m_Gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        for (var row = 0; row < sizeof(MeshInstance) / sizeof(Vector4); row++)
        {
            var offset = firstInstance * sizeof(MeshInstance) + row * sizeof(Vector4);
            m_Geometry.Describe(k_FirstInstanceLocation + (uint)row, 4, sizeof(MeshInstance), offset, perInstance: true);
        }

        m_Gl.DrawElementsInstanced(GLEnum.Triangles, (uint)m_Mesh.Geometry.Indices.Length, GLEnum.UnsignedInt, null, (uint)instanceCount);
    }

    public void Dispose() => m_Geometry.Dispose();

    // With the vertex buffer bound, as a new geometry leaves it.
    private void DescribeVertices()
    {
        m_Geometry.Describe(0, 3, sizeof(MeshVertex), 0);
        m_Geometry.Describe(1, 3, sizeof(MeshVertex), sizeof(Vector3));
        m_Geometry.Describe(2, 2, sizeof(MeshVertex), 2 * sizeof(Vector3));
        m_Geometry.Describe(3, 4, sizeof(MeshVertex), 2 * sizeof(Vector3) + sizeof(Vector2));
    }
}
