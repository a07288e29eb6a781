using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>A texture's pixels on the GPU, kept in step with it.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture texture, PaintingBudget budget) : IDisposable
{
    private uint m_Handle;
    private int m_PatchesDone;

    public static void SetSampling(GL gl, bool repeats, bool mipmaps)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
    }

    public void Bind()
    {
        if (m_Handle == 0)
            Allocate();

        gl.BindTexture(GLEnum.Texture2D, m_Handle);
        while (m_PatchesDone < texture.Patches.Count && !(texture.CanWait && budget.IsSpent))
            Upload(texture.Patches[m_PatchesDone++]);
    }

    public void Dispose() => gl.DeleteTexture(m_Handle);

    private void Allocate()
    {
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var clear = NativeMemory.AllocZeroed(width * height, sizeof(uint));
        gl.BindTexture(GLEnum.Texture2D, m_Handle = gl.GenTexture());
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, clear);
        NativeMemory.Free(clear);
        SetSampling(gl, texture.Repeats, texture.Mipmaps);
    }

    private void Upload(TexturePatch patch)
    {
        var (started, area) = (Stopwatch.GetTimestamp(), patch.Area);
        using var bitmap = patch.Render(bottomRowFirst: true);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, area.X, texture.Height - area.Y - area.Height, (uint)area.Width, (uint)area.Height,
            GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        if (texture.Mipmaps)
            gl.GenerateMipmap(GLEnum.Texture2D);
        budget.ChargeSince(started);
    }
}
