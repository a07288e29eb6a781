using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>A vertex array with its vertex and index buffers, which are its own or another context's.</summary>
internal sealed class GpuGeometry : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Array;
    private readonly bool m_OwnsBuffers;
    private int m_VertexBytes = -1;

    /// <summary>Leaves the new array and its buffers bound, ready for their attributes to be described.</summary>
    public GpuGeometry(GL gl)
        : this(gl, gl.GenBuffer(), gl.GenBuffer())
    {
        m_OwnsBuffers = true;
    }

    /// <summary>An array of this context over buffers that a context sharing with it owns and fills.</summary>
    public GpuGeometry(GL gl, uint vertices, uint indices)
    {
        m_Gl = gl;
        (m_Array, VertexBuffer, IndexBuffer) = (gl.GenVertexArray(), vertices, indices);
        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
    }

    public uint VertexBuffer { get; }

    public uint IndexBuffer { get; }

    public void Bind() => m_Gl.BindVertexArray(m_Array);

    /// <summary>Says where an attribute lies in the buffer that is bound. Bytes are read as fractions of one.</summary>
    public void Describe(uint location, int components, int stride, int offset, GLEnum type = GLEnum.Float, bool perInstance = false)
    {
        m_Gl.EnableVertexAttribArray(location);
        m_Gl.VertexAttribPointer(location, components, type, type == GLEnum.UnsignedByte, (uint)stride, offset);
        m_Gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
    }

    /// <param name="inPlace">
    /// Vertices of the same size as before go into the same storage, so that another context drawing from this buffer cannot keep hold
    /// of storage that has been replaced. A GPU would rather have new storage, and not wait for the draws that read the old.
    /// </param>
    public unsafe void SetVertices<T>(ReadOnlySpan<T> vertices, GLEnum usage, bool inPlace = false)
        where T : unmanaged
    {
        m_Gl.BindBuffer(GLEnum.ArrayBuffer, VertexBuffer);
        var bytes = vertices.Length * sizeof(T);
        if (inPlace && bytes == m_VertexBytes)
        {
            m_Gl.BufferSubData(GLEnum.ArrayBuffer, 0, vertices);
            return;
        }

        m_VertexBytes = bytes;
        m_Gl.BufferData(GLEnum.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices, GLEnum usage)
    {
        Bind();
        m_Gl.BufferData(GLEnum.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Array);
        if (!m_OwnsBuffers)
            return;

        m_Gl.DeleteBuffer(VertexBuffer);
        m_Gl.DeleteBuffer(IndexBuffer);
    }
}
