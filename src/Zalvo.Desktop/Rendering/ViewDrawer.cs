using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>Draws cameras' views into the bound target, with one context's programs and vertex arrays.</summary>
/// <param name="trianglesBetweenFlushes">How many triangles it hands the driver at a time.</param>
internal sealed class ViewDrawer(GL gl, MaterialBinder materials, Func<Mesh, GpuMesh> meshes, int trianglesBetweenFlushes)
    : IDisposable
{
    private readonly uint m_Instances = gl.GenBuffer();
    private int m_PiledUp;

    /// <param name="width">Of the whole target, which is what the shaders are told of.</param>
    /// <param name="height">Of the whole target.</param>
    public void Draw(ReadOnlySpan<CameraView> views, int width, int height)
    {
        for (var i = 0; i < views.Length; i++)
        {
            Begin(views[i], i, views.Length, width, height);
            DrawRun(views[i], 0, views[i].Draws.Length);
        }
    }

    /// <summary>Readies the target for a view: its slice of the depth buffer, its camera, its instances, and its clear if it has one.</summary>
    /// <param name="index">Of the view among the <paramref name="count"/> that share the target.</param>
    public void Begin(CameraView view, int index, int count, int width, int height, bool clears = true)
    {
        // Each camera gets a nearer slice of the depth buffer than the one before, which is cheaper than clearing it for each.
        gl.DepthRange((count - index - 1.0) / count, (count - (double)index) / count);
        if (clears && (index == 0 || view.Background is not null))
            Clear(view.Background);

        if (index == 0)
            m_PiledUp = 0;
        materials.SetView(view.View, view.Projection, width, height);
        gl.BindBuffer(GLEnum.ArrayBuffer, m_Instances);
        gl.BufferData(GLEnum.ArrayBuffer, view.Instances, GLEnum.StreamDraw);
    }

    /// <summary>Draws the view's draws from <paramref name="from"/> up to <paramref name="to"/>, once it has begun.</summary>
    /// <param name="only">Which of them; all if null.</param>
    public void DrawRun(CameraView view, int from, int to, Func<Material, bool>? only = null)
    {
        foreach (var draw in view.Draws[from..to])
        {
            if (only is not null && !only(draw.Material))
                continue;

            materials.BindForMesh(draw.Material, draw.Mirrored);
            meshes(draw.Mesh).Draw(m_Instances, draw.FirstInstance, draw.InstanceCount);
            HandOverIfPiledUp(draw);
        }
    }

    public void Dispose() => gl.DeleteBuffer(m_Instances);

    private void Clear(Colour? background)
    {
        var cleared = ClearBufferMask.DepthBufferBit;
        if (background is { } colour)
        {
            gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
            cleared |= ClearBufferMask.ColorBufferBit;
        }

        gl.DepthMask(true);
        gl.Clear(cleared);
    }

    // A software driver shades vertices on this thread and fills pixels on others, which it only starts at a flush. Flushing on the way
    // lets the two overlap, and keeps its list of triangles short.
    private void HandOverIfPiledUp(MeshDraw draw)
    {
        m_PiledUp += draw.Mesh.Geometry.Indices.Length / 3 * draw.InstanceCount;
        if (m_PiledUp < trianglesBetweenFlushes)
            return;

        m_PiledUp = 0;
        gl.Flush();
    }
}
