using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>Draws the cameras' views into their textures, and those of the screen into the stage picture.</summary>
/// <param name="multisampled">
/// Several samples a pixel nearly double a software driver's frame. Without them, a filter smooths the stage's edges, and the small
/// anti-aliased textures are drawn at twice their size.
/// </param>
internal sealed class SceneRenderer(GL gl, MaterialBinder materials, ScreenPass pass, bool multisampled) : IDisposable
{
    private const int k_TrianglesBetweenFlushes = 2000;

    private readonly GpuCache<Mesh, GpuMesh> m_Meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly uint m_Instances = gl.GenBuffer();
    private readonly RenderTexture m_Stage = new("Stage", Screen.Width, Screen.Height) { AntiAliased = multisampled };
    private readonly Material m_SmoothEdges = new("smooth_edges");
    private readonly RenderTexture m_EffectInput = new("Effect input", Screen.Width, Screen.Height);
    private int m_PiledUp;

    /// <summary>It outlasts the frame, so it is still there when its camera has stopped.</summary>
    public RenderTarget Stage => materials.TargetOf(m_Stage);

    public void Draw(ReadOnlySpan<CameraView> views, Letterbox letterbox)
    {
        // A scene's first frame can bring many new pictures at once, such as every idol's face: they are painted side by side.
        foreach (var view in views)
        {
            foreach (var draw in view.Draws)
                materials.PaintAhead(draw.Material);
        }

        while (!views.IsEmpty)
        {
            var sharing = 1;
            while (sharing < views.Length && views[sharing].Target == views[0].Target)
                sharing++;

            DrawInto(views[0].Target ?? m_Stage, views[..sharing], letterbox);
            views = views[sharing..];
        }

        gl.Flush();
        m_Meshes.EndFrame();
    }

    /// <summary>Puts the stage picture on the design surface of the framebuffer, which is the bound one.</summary>
    public void ShowStage(uint framebuffer, Letterbox box)
    {
        if (multisampled)
        {
            Stage.CopyTo(framebuffer, box.Left, box.Bottom);
            return;
        }

        gl.Viewport(box.Left, box.Bottom, (uint)box.Width, (uint)box.Height);
        materials.SetView(Matrix4x4.Identity, Matrix4x4.Identity, box.Width, box.Height);
        pass.Draw(m_SmoothEdges, m_Stage);
        gl.Flush();
    }

    public void Dispose()
    {
        m_Meshes.Dispose();
        gl.DeleteBuffer(m_Instances);
    }

    // Effects wait for the last camera of the target, so that its samples are resolved only once.
    private void DrawInto(RenderTexture texture, ReadOnlySpan<CameraView> views, Letterbox letterbox)
    {
        var target = materials.TargetOf(texture);
        var fineness = texture.AntiAliased && !multisampled ? 2 : 1;
        target.Resize(fineness * letterbox.PixelsOf(texture.Width), fineness * letterbox.PixelsOf(texture.Height));
        target.BeginScene();
        m_PiledUp = 0;
        for (var i = 0; i < views.Length; i++)
        {
            // Each camera gets a nearer slice of the depth buffer than the one before, which is cheaper than clearing it for each.
            gl.DepthRange((views.Length - i - 1.0) / views.Length, (views.Length - (double)i) / views.Length);
            if (i == 0 || views[i].Background is not null)
                Clear(views[i].Background);
            DrawView(views[i], target);
        }

        target.EndScene();
        foreach (var view in views)
        {
            foreach (var effect in view.Effects)
                Apply(effect, target);
        }
    }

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

    private void DrawView(CameraView view, RenderTarget target)
    {
        materials.SetView(view.View, view.Projection, target.Width, target.Height);
        gl.BindBuffer(GLEnum.ArrayBuffer, m_Instances);
        gl.BufferData(GLEnum.ArrayBuffer, view.Instances, GLEnum.StreamDraw);
        foreach (var draw in view.Draws)
        {
            materials.BindForMesh(draw.Material, draw.Mirrored);
            m_Meshes[draw.Mesh].Draw(m_Instances, draw.FirstInstance, draw.InstanceCount);
            HandOverIfPiledUp(draw);
        }
    }

    // A software driver shades vertices on this thread and fills pixels on others, which it only starts at a flush. Flushing on the way
    // lets the two overlap, and keeps its list of triangles short.
    private void HandOverIfPiledUp(MeshDraw draw)
    {
        m_PiledUp += draw.Mesh.Geometry.Indices.Length / 3 * draw.InstanceCount;
        if (m_PiledUp < k_TrianglesBetweenFlushes)
            return;

        m_PiledUp = 0;
        gl.Flush();
    }

    private void Apply(Material effect, RenderTarget target)
    {
        if (effect.Blend == BlendMode.Opaque)
        {
            var input = materials.TargetOf(m_EffectInput);
            input.Resize(target.Width, target.Height);
            target.CopyTo(input.Framebuffer, 0, 0);
        }

        target.BeginPass();
        pass.Draw(effect, m_EffectInput);
    }
}
