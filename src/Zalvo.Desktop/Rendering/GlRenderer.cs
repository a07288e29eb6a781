using Silk.NET.OpenGL;
using Zalvo.Desktop.Windowing;

namespace Zalvo.Desktop.Rendering;

/// <summary>Draws the running game with OpenGL: the backdrop beside the design surface, the stage, and the interface over it.</summary>
internal sealed class GlRenderer : IDisposable
{
    private static readonly string[] k_SoftwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    // The driver fills pixels on a thread for every core, and a second drawing thread takes one of them. On the fullest stage, two
    // threads were slower than one with four to seven cores (by 1-3 ms a frame) and faster from eight (by 0.6 ms there, 2.5 ms on 15).
    public const int CoresForTwoThreads = 8;

    private readonly GL m_Gl;
    private readonly FrameDescription m_Frame = new();
    private readonly Material m_Backdrop = new("backdrop");
    private readonly PaintingBudget m_Budget;
    private readonly MaterialBinder m_Materials;
    private readonly ScreenPass m_Pass;
    private readonly SceneRenderer m_Scene;
    private readonly InterfaceRenderer m_Interface;
    private long m_DrawnFrame;

    /// <param name="forStills">Time is no object: every picture is painted at once, and edges get the best smoothing.</param>
    public GlRenderer(GlWindow window, bool forStills = false)
    {
        NativeHeap.KeepFreedMemory();
        var gl = m_Gl = window.Gl;
        var multisampled = forStills || !IsSoftware(gl);
        m_Budget = new PaintingBudget(unlimited: forStills);
        m_Materials = new MaterialBinder(gl, m_Budget, multisampled);
        m_Pass = new ScreenPass(gl, m_Materials);

        // A software driver's frame is mostly setting up triangles on one thread; a GPU would gain nothing from a second.
        var shareContext = !multisampled && Environment.ProcessorCount >= CoresForTwoThreads ? window.ShareContext() : null;
        m_Scene = new SceneRenderer(gl, m_Materials, m_Pass, multisampled, shareContext);
        m_Interface = new InterfaceRenderer(gl, m_Materials);
    }

    /// <summary>Of the last frame, on both threads.</summary>
    public int DrawCalls => m_Materials.Bindings + m_Scene.SharedDrawCalls;

    /// <inheritdoc cref="MaterialBinder.IsPainting"/>
    public bool IsPainting => m_Materials.IsPainting;

    /// <inheritdoc cref="SceneRenderer.SharedTheStage"/>
    public bool SharedTheStage => m_Scene.SharedTheStage;

    /// <inheritdoc cref="SceneRenderer.MayShare"/>
    public bool MayShareTheStage
    {
        get => m_Scene.MayShare;
        set => m_Scene.MayShare = value;
    }

    /// <inheritdoc cref="SceneRenderer.MayFoldTheVignette"/>
    public bool MayFoldTheVignette
    {
        get => m_Scene.MayFoldTheVignette;
        set => m_Scene.MayFoldTheVignette = value;
    }

    public void Draw(Letterbox letterbox, uint framebuffer = 0)
    {
        m_Budget.Renew();
        m_Materials.HandOverPainted();
        Screen.PixelScale = letterbox.Scale;
        m_Materials.Bindings = 0;

        // A kept picture is no good at another size, or when frames went by undrawn.
        var resized = m_Scene.Stage.Resize(letterbox.Width, letterbox.Height);
        m_Frame.CollectViews(stageIsKept: !resized && Time.Frame == m_DrawnFrame + 1);
        m_DrawnFrame = Time.Frame;
        m_Scene.Draw(m_Frame.Views, letterbox);

        // By now the driver is busy with the stage, so this costs the frame nothing.
        m_Frame.CollectInterface();
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        DrawBackdrop(letterbox);
        if (m_Frame.HasStage)
            m_Scene.ShowStage(framebuffer, letterbox);

        m_Interface.Draw(m_Frame.Interface, letterbox);
        m_Materials.EndFrame();
    }

    public void Dispose()
    {
        m_Interface.Dispose();
        m_Scene.Dispose();
        m_Pass.Dispose();
        m_Materials.Dispose();
    }

    private static bool IsSoftware(GL gl) => k_SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

    // Only where the stage will not cover it: a software renderer pays for every pixel.
    private void DrawBackdrop(Letterbox box)
    {
        m_Materials.SetView(Matrix4x4.Identity, Matrix4x4.Identity, box.WindowWidth, box.WindowHeight);
        m_Backdrop["_Surface"] = new Vector4(box.Left, box.Bottom, box.Width, box.Height);
        if (!m_Frame.HasStage)
        {
            FillBackdrop(0, 0, box.WindowWidth, box.WindowHeight);
            return;
        }

        FillBackdrop(0, 0, box.Left, box.WindowHeight);
        FillBackdrop(box.Left + box.Width, 0, box.WindowWidth, box.WindowHeight);
        FillBackdrop(0, 0, box.WindowWidth, box.Bottom);
        FillBackdrop(0, box.Bottom + box.Height, box.WindowWidth, box.WindowHeight);
    }

    private void FillBackdrop(int left, int bottom, int right, int top)
    {
        if (right <= left || top <= bottom)
            return;

        m_Gl.Viewport(left, bottom, (uint)(right - left), (uint)(top - bottom));
        m_Pass.Draw(m_Backdrop, Texture.White);
    }
}
