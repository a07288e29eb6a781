using System.Buffers;
using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>A texture's pixels on the GPU, kept in step with it.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private readonly uint m_Handle = gl.GenTexture();
    private (int Width, int Height) m_Size;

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
        gl.BindTexture(GLEnum.Texture2D, m_Handle);
        var pixels = texture.Pixels;
        var changed = texture.TakeChanged();
        if (m_Size != (texture.Width, texture.Height))
        {
            Allocate();
            changed = new PixelRect(0, 0, texture.Width, texture.Height);
        }

        if (!changed.IsEmpty)
            Upload(pixels, changed);
    }

    public void Dispose() => gl.DeleteTexture(m_Handle);

    private unsafe void Allocate()
    {
        m_Size = (texture.Width, texture.Height);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, null);
        SetSampling(gl, texture.Repeats, texture.Mipmaps);
    }

    private void Upload(byte[] pixels, PixelRect area)
    {
        var rowBytes = area.Width * Texture.BytesPerPixel;
        var rows = ArrayPool<byte>.Shared.Rent(rowBytes * area.Height);

        // OpenGL wants the bottom row first.
        for (var row = 0; row < area.Height; row++)
        {
            var from = ((area.Y + area.Height - 1 - row) * texture.Width + area.X) * Texture.BytesPerPixel;
            Array.Copy(pixels, from, rows, row * rowBytes, rowBytes);
        }

        gl.TexSubImage2D<byte>(GLEnum.Texture2D, 0, area.X, texture.Height - area.Y - area.Height, (uint)area.Width, (uint)area.Height,
            GLEnum.Rgba, GLEnum.UnsignedByte, rows.AsSpan());
        ArrayPool<byte>.Shared.Return(rows);
        if (texture.Mipmaps)
            gl.GenerateMipmap(GLEnum.Texture2D);
    }
}
