using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>A texture to draw into, with a depth buffer. An anti-aliased one is drawn elsewhere and resolved into it.</summary>
/// <param name="depthTexture">Whether the depths are a texture too, for a shader to read; only without samples.</param>
internal sealed class RenderTarget(GL gl, InternalFormat format, int samples, bool depthTexture = false) : IDisposable
{
    private readonly uint m_Texture = gl.GenTexture();
    private readonly uint m_DepthTexture = depthTexture ? gl.GenTexture() : 0;
    private readonly uint m_Depth = gl.GenRenderbuffer();
    private readonly uint m_SampledColour = gl.GenRenderbuffer();
    private readonly uint m_SampledFramebuffer = gl.GenFramebuffer();

    /// <summary>The framebuffer of the finished picture.</summary>
    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>The name on the GPU of the finished picture's texture.</summary>
    public uint Texture => m_Texture;

    /// <summary>The name on the GPU of the depths' texture, if it was asked for.</summary>
    public uint DepthTexture => m_DepthTexture;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <returns>Whether the size changed, which wipes the picture.</returns>
    public unsafe bool Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return false;

        (Width, Height) = (width, height);
        BindTexture();
        gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        GpuTexture.SetSampling(gl, repeats: false, mipmaps: false);
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, m_Texture, 0);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        BeginScene();
        if (depthTexture)
            AttachDepthTexture();
        else
            Attach(m_Depth, InternalFormat.DepthComponent24, GLEnum.DepthAttachment);
        if (samples > 0)
            Attach(m_SampledColour, format, GLEnum.ColorAttachment0);

        return true;
    }

    public void BindTexture() => gl.BindTexture(GLEnum.Texture2D, m_Texture);

    public void BeginScene() => DrawInto(samples > 0 ? m_SampledFramebuffer : Framebuffer);

    public void EndScene()
    {
        if (samples > 0)
            Copy(m_SampledFramebuffer, Framebuffer, 0, 0);
    }

    /// <summary>What is drawn from now on goes straight onto the finished picture.</summary>
    public void BeginPass() => DrawInto(Framebuffer);

    public void CopyTo(uint framebuffer, int left, int bottom) => Copy(Framebuffer, framebuffer, left, bottom);

    public void Dispose()
    {
        gl.DeleteFramebuffers([Framebuffer, m_SampledFramebuffer]);
        gl.DeleteRenderbuffers([m_Depth, m_SampledColour]);
        gl.DeleteTextures([m_Texture, m_DepthTexture]);
    }

    private unsafe void AttachDepthTexture()
    {
        gl.BindTexture(GLEnum.Texture2D, m_DepthTexture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent24, (uint)Width, (uint)Height, 0, GLEnum.DepthComponent,
            GLEnum.UnsignedInt, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, m_DepthTexture, 0);
    }

    private void DrawInto(uint framebuffer)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    private void Attach(uint renderbuffer, InternalFormat storage, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, renderbuffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, storage, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, renderbuffer);
    }

    private void Copy(uint from, uint to, int left, int bottom)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        var (right, top) = (left + Width, bottom + Height);
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, right, top, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}
