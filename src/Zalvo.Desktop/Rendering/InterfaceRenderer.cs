/*
 * Uploads a whole draw list into one geometry, then draws its batches in list order, each with its
 * own material, texture and clip. Vertices are in design units, which the projection and viewport
 * fit to the letterbox, while Clip works out the matching scissor rectangle in window pixels.
 */
using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>Draws a draw list over the design surface.</summary>
internal sealed unsafe class InterfaceRenderer : IDisposable
{
    private static readonly Material k_Plain = new("ui");
    private static readonly Matrix4x4 k_Projection = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly GL m_Gl;
    private readonly MaterialBinder m_Materials;
    private readonly GpuGeometry m_Geometry;

    public InterfaceRenderer(GL gl, MaterialBinder materials)
    {
        (m_Gl, m_Materials, m_Geometry) = (gl, materials, new GpuGeometry(gl));
        // Describe reads from the bound vertex buffer, which the new geometry has just left bound.
        m_Geometry.Describe(0, 2, sizeof(DrawVertex), 0);
        m_Geometry.Describe(1, 2, sizeof(DrawVertex), sizeof(Vector2));
        m_Geometry.Describe(2, 4, sizeof(DrawVertex), 2 * sizeof(Vector2), GLEnum.UnsignedByte);
    }

    public void Draw(DrawList list, Letterbox letterbox)
    {
        m_Gl.Viewport(letterbox.Left, letterbox.Bottom, (uint)letterbox.Width, (uint)letterbox.Height);
        m_Materials.SetView(Matrix4x4.Identity, k_Projection, letterbox.Width, letterbox.Height);
        // SetIndices also binds the vertex array that the draws below need.
        m_Geometry.SetIndices(list.Indices, GLEnum.StreamDraw);
        m_Geometry.SetVertices(list.Vertices, GLEnum.StreamDraw);

        m_Gl.Enable(GLEnum.ScissorTest);
        foreach (var batch in list.Batches)
        {
            Clip(batch.Clip ?? new Box(Vector2.Zero, Screen.Size), letterbox);
            m_Materials.BindForInterface(batch.Material ?? k_Plain, batch.Texture);
            m_Gl.DrawElements(GLEnum.Triangles, (uint)batch.IndexCount, GLEnum.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
        }

        // Left on, the scissor would cut later passes and clears too.
        m_Gl.Disable(GLEnum.ScissorTest);
    }

    public void Dispose() => m_Geometry.Dispose();

    private void Clip(Box clip, Letterbox letterbox)
    {
        var scale = new Vector2(letterbox.Width, letterbox.Height) / Screen.Size;
        // Edges are rounded, not the size, so adjoining clips meet: at scale 1.25, 1 to 3 becomes
        // 1 to 4. A reversed clip gets size zero and shows nothing.
        var corner = Vector2.Round(clip.Min * scale);
        var size = Vector2.Max(Vector2.Round(clip.Max * scale) - corner, Vector2.Zero);
        m_Gl.Scissor(letterbox.Left + (int)corner.X, letterbox.Bottom + (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
