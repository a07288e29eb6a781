using System.Diagnostics;
using Silk.NET.OpenGL;
using Zalvo.Desktop.Windowing;

namespace Zalvo.Desktop.Rendering;

/// <summary>Draws the cameras' views into their textures, and those of the screen into the stage picture.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly Func<Material, bool> s_IsNotMergeable = material => !IsMergeable(material);

    // What a draw costs a software driver on the thread that makes it, in microseconds: the draw itself more than its instances, and
    // those more than their triangles. The split corrects them by what it measures.
    private const double k_CostOfDraw = 60;
    private const double k_CostOfInstance = 5;
    private const double k_CostOfTriangle = 0.14;

    // Under a menu the stage rests, and the other context's picture is not kept for it: it would add to the peak of memory that
    // opening a menu brings.
    private const int k_FramesBeforeRest = 5;

    // Each batch handed to a software driver loads and stores again every tile of the picture that it touches, and ends with all its
    // filling threads waiting on the slowest. On the fullest stage, batches of 2000 triangles let the filling start early but cost more
    // than that gained: 20000 made the median frame 15% shorter with the second thread (on 15 cores), and 3% shorter without it (on 6).
    // Far bigger ones, which hand the stage over at its end, did as well with the second thread and 10% worse without it.
    private const int k_TrianglesBetweenFlushes = 20000;

    // How far one frame's measurement moves the correction.
    private const double k_Learning = 0.1;

    private const string k_Vignette = "vignette";

    // The shaders whose vertices land where their meshes put them, or for an outline swollen along their normals by its width. Others
    // move them on the way (the crowd waves, the scenery slides), and the merge of their draws covers the whole picture. The margin
    // takes up what rounding and stretched objects may add to an outline, as a share of the figure it goes round.
    private const string k_OutlineWidth = "_Width";
    private const float k_CoverMargin = 0.02f;
    private static readonly HashSet<string> k_DrawnWhereModelled = ["character", "character_outline"];

    private readonly GL m_Gl;
    private readonly MaterialBinder m_Materials;
    private readonly ScreenPass m_Pass;
    private readonly bool m_Multisampled;
    private readonly GpuCache<Mesh, GpuMesh> m_Meshes;
    private readonly ViewDrawer m_Drawer;
    private readonly RenderTexture m_Stage;
    private readonly Material m_SmoothEdges = new("smooth_edges");
    private readonly RenderTexture m_EffectInput = new("Effect input", Screen.Width, Screen.Height);
    private readonly StageObjects m_Prepared = new();
    private StageShare? m_Share;
    private ShaderProgram? m_Merge;

    // How much longer the other context takes for what the costs say than this one does.
    private double m_Slowness = 1;
    private int m_FramesUnshared;

    /// <param name="multisampled">
    /// Several samples a pixel nearly double a software driver's frame. Without them, a filter smooths the stage's edges, and the small
    /// anti-aliased textures are drawn at twice their size.
    /// </param>
    /// <param name="shareContext">A context sharing this one's objects, to draw a share of the stage with on a thread of its own.</param>
    public SceneRenderer(GL gl, MaterialBinder materials, ScreenPass pass, bool multisampled, GlContext? shareContext)
    {
        (m_Gl, m_Materials, m_Pass, m_Multisampled) = (gl, materials, pass, multisampled);
        m_Meshes = new(mesh => new GpuMesh(gl, mesh, shared: shareContext is not null));
        m_Drawer = new ViewDrawer(gl, materials, mesh => m_Meshes[mesh], k_TrianglesBetweenFlushes);
        m_Stage = new RenderTexture("Stage", Screen.Width, Screen.Height) { AntiAliased = multisampled };
        if (shareContext is null)
            return;

        try
        {
            m_Share = new StageShare(shareContext, gl, m_Prepared, IsMergeable);
        }
        catch (DisplayException exception)
        {
            Log.Warning($"The stage is drawn on one thread: {exception.Message}");
            shareContext.Dispose();
        }
    }

    /// <summary>Whether the last stage was drawn on two threads.</summary>
    public bool SharedTheStage { get; private set; }

    /// <summary>The draw calls that the second thread made for the last stage.</summary>
    public int SharedDrawCalls => SharedTheStage ? m_Share?.DrawCalls ?? 0 : 0;

    /// <summary>Whether a second drawing thread may take a share of the stage, where there is one.</summary>
    public bool MayShare { get; set; } = true;

    /// <summary>Whether the pass that shows the stage may lay on its vignette, where it has one and draws without several samples.</summary>
    public bool MayFoldTheVignette { get; set; } = true;

    /// <summary>It outlasts the frame, so it is still there when its camera has stopped.</summary>
    public RenderTarget Stage => m_Materials.TargetOf(m_Stage);

    public void Draw(ReadOnlySpan<CameraView> views, Letterbox letterbox)
    {
        // A scene's first frame can bring many new pictures at once, such as every idol's face: they are painted side by side.
        foreach (var view in views)
        {
            foreach (var draw in view.Draws)
                m_Materials.PaintAhead(draw.Material);
        }

        while (!views.IsEmpty)
        {
            var sharing = 1;
            while (sharing < views.Length && views[sharing].Target == views[0].Target)
                sharing++;

            DrawInto(views[0].Target ?? m_Stage, views[..sharing], letterbox);
            views = views[sharing..];
        }

        m_Gl.Flush();
        m_Meshes.EndFrame();
        if (++m_FramesUnshared == k_FramesBeforeRest)
            m_Share?.Rest();
    }

    /// <summary>Puts the stage picture on the design surface of the framebuffer, which is the bound one.</summary>
    public void ShowStage(uint framebuffer, Letterbox box)
    {
        if (m_Multisampled)
        {
            Stage.CopyTo(framebuffer, box.Left, box.Bottom);
            return;
        }

        m_Gl.Viewport(box.Left, box.Bottom, (uint)box.Width, (uint)box.Height);
        m_Materials.SetView(Matrix4x4.Identity, Matrix4x4.Identity, box.Width, box.Height);
        m_Pass.Draw(m_SmoothEdges, m_Stage);
        m_Gl.Flush();
    }

    public void Dispose()
    {
        m_Share?.Dispose();
        m_Merge?.Dispose();
        m_Drawer.Dispose();
        m_Meshes.Dispose();
    }

    // Effects wait for the last camera of the target, so that its samples are resolved only once.
    private void DrawInto(RenderTexture texture, ReadOnlySpan<CameraView> views, Letterbox letterbox)
    {
        var target = m_Materials.TargetOf(texture);
        var fineness = texture.AntiAliased && !m_Multisampled ? 2 : 1;
        target.Resize(fineness * letterbox.PixelsOf(texture.Width), fineness * letterbox.PixelsOf(texture.Height));
        if (texture == m_Stage)
            SharedTheStage = m_Share is not null && MayShare && DrawSideBySide(views, target);
        if (texture != m_Stage || !SharedTheStage)
        {
            target.BeginScene();
            m_Drawer.Draw(views, target.Width, target.Height);
        }

        target.EndScene();
        var laidOnLater = texture == m_Stage && !m_Multisampled && MayFoldTheVignette ? LastVignette(views) : null;
        foreach (var view in views)
        {
            foreach (var effect in view.Effects)
            {
                if (effect != laidOnLater)
                    Apply(effect, target);
            }
        }

        if (texture == m_Stage)
            LayOnWhenShown(laidOnLater);
    }

    /// <summary>
    /// A vignette that is the stage's last effect comes out the same when the pass that shows the stage lays it on, and a software driver
    /// then goes over every pixel once less. It only reads its mask, and softening the edges after it or before it is all one.
    /// </summary>
    private static Material? LastVignette(ReadOnlySpan<CameraView> views)
    {
        for (var i = views.Length - 1; i >= 0; i--)
        {
            if (views[i].Effects is [.., var last])
                return last is { Shader: k_Vignette, Blend: BlendMode.Alpha } ? last : null;
        }

        return null;
    }

    // Until the stage is drawn again, the picture that is shown is the one that this vignette belongs to.
    private void LayOnWhenShown(Material? vignette)
    {
        if (vignette is null)
        {
            m_SmoothEdges["_MaskColor"] = Colour.Clear;
            return;
        }

        m_SmoothEdges.CopyValuesFrom(vignette);
    }

    /// <summary>
    /// The first view's solid draws are shared out between this context and the other, each drawing into a picture of its own, and the
    /// other's is laid over this one's wherever it drew something no farther away. What blends, and the views after the first, then go on
    /// top of both.
    /// </summary>
    /// <returns>False where there was nothing to share, or the other thread failed: then the target is still to be drawn in full.</returns>
    private bool DrawSideBySide(ReadOnlySpan<CameraView> views, RenderTarget target)
    {
        var (width, height) = (target.Width, target.Height);
        var first = views[0];
        var (from, solid, sharedCost, ownCost) = SplitOf(first.Draws);
        if (sharedCost == 0)
            return false;

        // Whatever the other context reads is on the GPU before it starts.
        m_Prepared.Clear();
        foreach (var draw in first.Draws[from..solid])
        {
            if (!IsMergeable(draw.Material))
                continue;

            if (!m_Prepared.Meshes.ContainsKey(draw.Mesh))
                (m_Prepared.Meshes[draw.Mesh] = m_Meshes[draw.Mesh]).Update();
            m_Materials.Prepare(draw.Material, m_Prepared);
        }

        var ready = m_Gl.FenceSync(GLEnum.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        m_Gl.Flush();
        m_Share!.Start(first, views.Length, from, solid, width, height, ready);

        var started = Stopwatch.GetTimestamp();
        double milliseconds;
        (int Left, int Bottom, int Width, int Height) covered;
        Exception? fault;
        try
        {
            target.BeginScene();
            m_Drawer.Begin(first, 0, views.Length, width, height);
            m_Drawer.DrawRun(first, 0, from);
            m_Drawer.DrawRun(first, from, solid, s_IsNotMergeable);
            milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

            // While the other thread is still drawing, this one has time to spare.
            covered = SharedCover(first, from, solid, width, height);
        }
        finally
        {
            // A picture that fails here must not leave the other thread unwaited for: the next frame would take this one's answer for
            // its own, and show the other's picture, or change what it draws from, while it is still drawing.
            fault = m_Share.Finish();
            m_Gl.DeleteSync(ready);
        }

        if (fault is not null)
        {
            Log.Error($"The stage's second drawing thread failed, and the stage is drawn on one from now on: {fault.Message}", fault);
            m_Share.Dispose();
            m_Share = null;
            return false;
        }

        Merge(covered);
        m_Drawer.Begin(first, 0, views.Length, width, height, clears: false);
        m_Drawer.DrawRun(first, solid, first.Draws.Length);
        for (var i = 1; i < views.Length; i++)
        {
            m_Drawer.Begin(views[i], i, views.Length, width, height);
            m_Drawer.DrawRun(views[i], 0, views[i].Draws.Length);
        }

        Learn(m_Share.Milliseconds / sharedCost, milliseconds / ownCost);
        m_FramesUnshared = 0;
        return true;
    }

    // Solid draws that test and write depth come out the same in whichever order they are drawn, and whichever context draws them.
    private static bool IsMergeable(Material material) => material is { Blend: BlendMode.Opaque, WritesDepth: true, TestsDepth: true };

    /// <returns>
    /// Where the solid draws end, and from where on those that can be merged by depth go to the other context; with what each side's
    /// share is thought to cost. Nothing before a draw that ignores depth is shared, as that draw covers what came before it.
    /// </returns>
    private (int From, int Solid, double SharedCost, double OwnCost) SplitOf(ReadOnlySpan<MeshDraw> draws)
    {
        var solid = 0;
        while (solid < draws.Length && draws[solid].Material.Blend == BlendMode.Opaque)
            solid++;

        var total = CostOf(draws[..solid]);
        var (best, bestGap, bestCost, shared) = (solid, total, 0.0, 0.0);
        for (var from = solid - 1; from > 0 && draws[from].Material.TestsDepth; from--)
        {
            if (!IsMergeable(draws[from].Material))
                continue;

            shared += CostOf(draws.Slice(from, 1));
            var gap = Math.Abs(total - shared - shared * m_Slowness);
            if (gap < bestGap)
                (best, bestGap, bestCost) = (from, gap, shared);
        }

        return (best, solid, bestCost, total - bestCost);
    }

    private static double CostOf(ReadOnlySpan<MeshDraw> draws)
    {
        var cost = 0.0;
        foreach (var draw in draws)
        {
            var triangles = draw.Mesh.Geometry.Indices.Length / 3 * draw.InstanceCount;
            cost += k_CostOfDraw + draw.InstanceCount * k_CostOfInstance + triangles * k_CostOfTriangle;
        }

        return cost;
    }

    /// <summary>
    /// The pixels that the other context's share of the view can have drawn, from where its meshes' vertices fall, or the whole target
    /// where that cannot be told from them. Merging only those is worth a millisecond of a software driver's frame: a pass that writes
    /// depths fills every pixel it covers in full.
    /// </summary>
    /// <returns>In pixels, counted from the bottom left as the target's are.</returns>
    private static (int Left, int Bottom, int Width, int Height) SharedCover(CameraView view, int from, int to, int width, int height)
    {
        var viewProjection = view.View * view.Projection;
        var (least, most) = (new Vector2(1), new Vector2(-1));
        foreach (var draw in view.Draws[from..to])
        {
            if (!IsMergeable(draw.Material))
                continue;
            if (!k_DrawnWhereModelled.Contains(draw.Material.Shader))
                return (0, 0, width, height);

            var swell = draw.Material.TryGet(k_OutlineWidth, out var outline) ? outline.Numbers.X : 0;
            var (drawLeast, drawMost) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var instance in view.Instances.Slice(draw.FirstInstance, draw.InstanceCount))
            {
                var toClip = instance.Matrix * viewProjection;
                foreach (var vertex in draw.Mesh.Geometry.Vertices)
                {
                    var clip = Vector4.Transform(new Vector4(vertex.Position + vertex.Normal * (swell * vertex.Colour.A), 1), toClip);
                    if (clip.W <= 0)
                        return (0, 0, width, height);

                    var place = new Vector2(clip.X, clip.Y) / clip.W;
                    (drawLeast, drawMost) = (Vector2.Min(drawLeast, place), Vector2.Max(drawMost, place));
                }
            }

            if (drawLeast.X > drawMost.X)
                continue;

            var margin = new Vector2(k_CoverMargin * MathF.Max(drawMost.X - drawLeast.X, drawMost.Y - drawLeast.Y));
            (least, most) = (Vector2.Min(least, drawLeast - margin), Vector2.Max(most, drawMost + margin));
        }

        // From the range that the screen's edges are at, -1 to 1, to whole pixels.
        var size = new Vector2(width, height);
        var (bottomLeft, topRight) = ((least + Vector2.One) / 2 * size, (most + Vector2.One) / 2 * size);
        var left = Math.Clamp((int)MathF.Floor(bottomLeft.X), 0, width);
        var bottom = Math.Clamp((int)MathF.Floor(bottomLeft.Y), 0, height);
        var right = Math.Clamp((int)MathF.Ceiling(topRight.X), left, width);
        var top = Math.Clamp((int)MathF.Ceiling(topRight.Y), bottom, height);
        return (left, bottom, right - left, top - bottom);
    }

    /// <param name="covered">Only these pixels, counted from the bottom left.</param>
    private void Merge((int Left, int Bottom, int Width, int Height) covered)
    {
        m_Merge ??= new ShaderProgram(m_Gl, "screen.vert", "depth_merge.frag");
        m_Merge.Use();
        for (var unit = 0; unit < m_Merge.Uniforms.Length; unit++)
        {
            var uniform = m_Merge.Uniforms[unit];
            m_Gl.ActiveTexture(GLEnum.Texture0 + unit);
            m_Gl.BindTexture(GLEnum.Texture2D, uniform.Name == "_Depths" ? m_Share!.Depths : m_Share!.Colours);
            uniform.Set(new Vector4(unit));
        }

        m_Gl.DepthRange(0, 1);
        m_Gl.Disable(GLEnum.Blend);
        m_Gl.Disable(GLEnum.CullFace);
        m_Gl.Enable(GLEnum.DepthTest);
        m_Gl.DepthFunc(GLEnum.Lequal);
        m_Gl.DepthMask(true);
        m_Gl.Enable(GLEnum.ScissorTest);
        m_Gl.Scissor(covered.Left, covered.Bottom, (uint)covered.Width, (uint)covered.Height);
        m_Pass.Cover();
        m_Gl.Disable(GLEnum.ScissorTest);
    }

    private void Learn(double sharedPace, double ownPace)
    {
        if (sharedPace > 0 && ownPace > 0)
            m_Slowness = Math.Clamp(m_Slowness * Math.Pow(sharedPace / ownPace / m_Slowness, k_Learning), 0.25, 4);
    }

    private void Apply(Material effect, RenderTarget target)
    {
        if (effect.Blend == BlendMode.Opaque)
        {
            var input = m_Materials.TargetOf(m_EffectInput);
            input.Resize(target.Width, target.Height);
            target.CopyTo(input.Framebuffer, 0, 0);
        }

        target.BeginPass();
        m_Pass.Draw(effect, m_EffectInput);
    }
}
