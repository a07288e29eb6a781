using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>Covers the viewport with one material.</summary>
internal sealed class ScreenPass(GL gl, MaterialBinder materials) : IDisposable
{
    // The vertex shader makes up its own corners, but OpenGL still wants an array bound.
    private readonly GpuGeometry m_Empty = new(gl);

    public void Draw(Material material, Texture picture)
    {
        materials.BindForPass(material, picture);
        Cover();
    }

    /// <summary>Covers the viewport with the program and textures that are bound.</summary>
    public void Cover()
    {
        m_Empty.Bind();
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    public void Dispose() => m_Empty.Dispose();
}
