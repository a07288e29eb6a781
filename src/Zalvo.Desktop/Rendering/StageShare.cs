using System.Diagnostics;
using Silk.NET.OpenGL;
using Zalvo.Desktop.Windowing;

namespace Zalvo.Desktop.Rendering;

/// <summary>
/// Draws a share of the stage's solid draws on a context and thread of its own, into a picture with depths of its own, while the
/// frame's thread draws the others. A software driver sets up every triangle on the thread that draws it, which is most of a stage
/// frame. Solid draws that test and write depth come out the same in any order, so the two pictures can be merged by depth.
/// </summary>
internal sealed class StageShare : IDisposable
{
    private const ulong k_NoTimeout = ulong.MaxValue;

    // The driver fills one handed-over batch at a time, its threads sharing out the batch's tiles of the screen, and both contexts hand
    // theirs to the same threads. This context draws the idols, who stand on a few tiles: a batch of one idol keeps a few threads busy
    // while the rest wait. Batches of 6000 triangles hold several idols; from 5000 to 10000 the frame came out the same.
    private const int k_TrianglesBetweenFlushes = 6000;

    private readonly GlContext m_Context;
    private readonly GL m_Gl;
    private readonly StageObjects m_Prepared;
    private readonly Func<Material, bool> m_Mergeable;
    private readonly Thread m_Thread;
    private readonly SemaphoreSlim m_Asked = new(0);
    private readonly SemaphoreSlim m_Answered = new(0);
    private CameraView? m_View;
    private (int Views, int From, int To, int Width, int Height) m_Job;
    private nint m_Ready;
    private bool m_Quitting;
    private bool m_Resting;
    private Exception? m_Fault;
    private MaterialBinder? m_Materials;
    private GpuCache<GpuMesh, GpuMesh>? m_Meshes;
    private ViewDrawer? m_Drawer;
    private RenderTarget? m_Target;

    /// <param name="prepared">What the draws need, which the window's context makes ready before each start.</param>
    /// <param name="mergeable">Which draws come out the same in any order and on either context: the only ones it draws.</param>
    /// <exception cref="DisplayException">The context cannot draw on another thread.</exception>
    public StageShare(GlContext context, GL gl, StageObjects prepared, Func<Material, bool> mergeable)
    {
        (m_Context, m_Gl, m_Prepared, m_Mergeable) = (context, gl, prepared, mergeable);
        m_Thread = new Thread(Run) { Name = "Stage share", IsBackground = true };
        m_Thread.Start();
        m_Answered.Wait();
        if (m_Fault is null)
            return;

        m_Thread.Join();
        throw new DisplayException($"A second drawing thread cannot start ({m_Fault.Message}).");
    }

    /// <summary>The finished picture's colours.</summary>
    public uint Colours => m_Target!.Texture;

    /// <summary>The finished picture's depths.</summary>
    public uint Depths => m_Target!.DepthTexture;

    /// <summary>How many draw calls it made the last time.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How long its last draws took, up to their last pixel.</summary>
    public double Milliseconds { get; private set; }

    /// <summary>
    /// Starts drawing those of the view's draws from <paramref name="from"/> to <paramref name="to"/> that can be merged, into a picture
    /// of the target's size, once the window's context has passed the fence.
    /// </summary>
    /// <param name="views">How many views share the target, of which this is the first.</param>
    public void Start(CameraView view, int views, int from, int to, int width, int height, nint ready)
    {
        (m_View, m_Job, m_Ready) = (view, (views, from, to, width, height), ready);
        m_Asked.Release();
    }

    /// <summary>Waits until every pixel is there.</summary>
    /// <returns>What went wrong on its thread, if anything did.</returns>
    public Exception? Finish()
    {
        m_Answered.Wait();
        m_View = null;
        var fault = m_Fault;
        m_Fault = null;
        return fault;
    }

    /// <summary>Frees its picture until it is next asked to draw, and waits for that.</summary>
    public void Rest()
    {
        m_Resting = true;
        m_Asked.Release();
        m_Answered.Wait();
        m_Resting = false;
    }

    /// <summary>On the window's thread.</summary>
    public void Dispose()
    {
        m_Quitting = true;
        m_Asked.Release();
        m_Thread.Join();
        m_Context.Dispose();
        m_Asked.Dispose();
        m_Answered.Dispose();
    }

    private void Run()
    {
        try
        {
            m_Context.MakeCurrent();
            m_Materials = new MaterialBinder(m_Gl, m_Prepared);
            m_Meshes = new GpuCache<GpuMesh, GpuMesh>(owner => new GpuMesh(m_Gl, owner));
            m_Drawer = new ViewDrawer(m_Gl, m_Materials, mesh => m_Meshes[m_Prepared.Meshes[mesh]], k_TrianglesBetweenFlushes);
        }
        catch (Exception exception)
        {
            m_Fault = exception;
            m_Context.Release();
            m_Answered.Release();
            return;
        }

        m_Answered.Release();
        while (true)
        {
            m_Asked.Wait();
            if (m_Quitting)
                break;

            try
            {
                if (m_Resting)
                    FreePicture();
                else
                    Draw();
            }
            catch (Exception exception)
            {
                m_Fault = exception;
            }

            m_Answered.Release();
        }

        m_Target?.Dispose();
        m_Drawer.Dispose();
        m_Meshes.Dispose();
        m_Materials.Dispose();
        m_Context.Release();
    }

    private void Draw()
    {
        var started = Stopwatch.GetTimestamp();
        var (views, from, to, width, height) = m_Job;
        m_Gl.WaitSync(m_Ready, SyncBehaviorFlags.None, k_NoTimeout);
        m_Target ??= new RenderTarget(m_Gl, InternalFormat.Rgba8, samples: 0, depthTexture: true);
        m_Target.Resize(width, height);
        m_Target.BeginScene();
        m_Drawer!.Begin(m_View!, 0, views, width, height);
        m_Drawer.DrawRun(m_View!, from, to, m_Mergeable);
        m_Gl.Finish();
        m_Meshes!.EndFrame();
        (DrawCalls, m_Materials!.Bindings) = (m_Materials.Bindings, 0);
        Milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private void FreePicture()
    {
        m_Target?.Dispose();
        m_Target = null;
    }
}
