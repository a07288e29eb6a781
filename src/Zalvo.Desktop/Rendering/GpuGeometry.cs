using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>A vertex array with its vertex and index buffers.</summary>
internal sealed class GpuGeometry : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Array;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;

    /// <summary>Leaves the new array and its buffers bound, ready for their attributes to be described.</summary>
    public GpuGeometry(GL gl)
    {
        m_Gl = gl;
        (m_Array, m_Vertices, m_Indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, m_Vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, m_Indices);
    }

    public void Bind() => m_Gl.BindVertexArray(m_Array);

    /// <summary>Says where an attribute lies in the buffer that is bound. Bytes are read as fractions of one.</summary>
    public void Describe(uint location, int components, int stride, int offset, GLEnum type = GLEnum.Float, bool perInstance = false)
    {
        m_Gl.EnableVertexAttribArray(location);
        m_Gl.VertexAttribPointer(location, components, type, type == GLEnum.UnsignedByte, (uint)stride, offset);
        m_Gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, GLEnum usage)
        where T : unmanaged
    {
        m_Gl.BindBuffer(GLEnum.ArrayBuffer, m_Vertices);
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
        m_Gl.DeleteBuffer(m_Vertices);
        m_Gl.DeleteBuffer(m_Indices);
    }
}
