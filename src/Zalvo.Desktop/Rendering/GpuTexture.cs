using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zalvo.Desktop.Rendering;

/// <summary>
/// A texture's pixels on the GPU, kept in step with it. What can wait is painted on worker threads, away from the frame, and so
/// are the smaller copies of a picture with mipmaps: a software driver makes those in the frame, and slowly.
/// </summary>
internal sealed unsafe class GpuTexture(GL gl, Texture texture, PaintingBudget budget) : IDisposable
{
    private static readonly SKSamplingOptions k_Halving = new(SKFilterMode.Linear);

    private readonly Queue<(PixelRect Area, Task<SKBitmap[]> Levels)> m_Painting = [];
    private uint m_Handle;
    private int m_PatchesStarted;

    /// <summary>Its name on the GPU, once it has been bound.</summary>
    public uint Handle => m_Handle;

    /// <summary>Whether pictures are being painted for it that are not on the GPU yet.</summary>
    public bool IsPainting => m_Painting.Count > 0;

    private int Levels => texture.Mipmaps ? 1 + (int)Math.Log2(Math.Max(texture.Width, texture.Height)) : 1;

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
        StartPainting(inTheBackground: texture.CanWait && !budget.IsUnlimited);
        if (!texture.CanWait || budget.IsUnlimited)
            HandOver(all: true);
    }

    /// <summary>
    /// Starts painting, on worker threads, what is new on a texture that is about to be drawn with. Pictures that cannot wait are
    /// still waited for when they are bound, but several of them are then painted at once rather than one after another.
    /// </summary>
    public void PaintAhead() => StartPainting(inTheBackground: true);

    /// <summary>
    /// Puts what has been painted on the GPU. Best done before the frame's first draw: a software driver waits for the draws that
    /// read a texture before it changes it.
    /// </summary>
    public void HandOverPainted()
    {
        gl.BindTexture(GLEnum.Texture2D, m_Handle);
        HandOver(all: false);
    }

    public void Dispose()
    {
        foreach (var (_, levels) in m_Painting)
        {
            levels.ContinueWith(
                static painted => Array.ForEach(painted.Result, level => level.Dispose()), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        m_Painting.Clear();
        gl.DeleteTexture(m_Handle);
    }

    private void StartPainting(bool inTheBackground)
    {
        for (; m_PatchesStarted < texture.Patches.Count; m_PatchesStarted++)
        {
            var patch = texture.Patches[m_PatchesStarted];
            m_Painting.Enqueue((patch.Area, inTheBackground ? Task.Run(() => Render(patch)) : Task.FromResult(Render(patch))));
        }
    }

    private SKBitmap[] Render(TexturePatch patch)
    {
        var levels = new SKBitmap[Levels];
        levels[0] = patch.Render(bottomRowFirst: true);
        for (var level = 1; level < levels.Length; level++)
        {
            var above = levels[level - 1];
            levels[level] = new SKBitmap(Math.Max(1, above.Width / 2), Math.Max(1, above.Height / 2), above.ColorType, above.AlphaType);
            above.ScalePixels(levels[level], k_Halving);
        }

        return levels;
    }

    // In order, as a later patch may paint over an earlier one.
    private void HandOver(bool all)
    {
        while (m_Painting.TryPeek(out var painting) && (all || (painting.Levels.IsCompleted && !budget.IsSpent)))
        {
            m_Painting.Dequeue();
            Upload(painting.Area, painting.Levels);
        }
    }

    // Every level is there from the start, so that a draw before the first picture arrives is no different from the ones after it.
    private void Allocate()
    {
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var clear = NativeMemory.AllocZeroed(width * height, sizeof(uint));
        gl.BindTexture(GLEnum.Texture2D, m_Handle = gl.GenTexture());
        for (var level = 0; level < Levels; level++)
        {
            gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, Math.Max(1, width >> level), Math.Max(1, height >> level), 0,
                GLEnum.Rgba, GLEnum.UnsignedByte, clear);
        }

        NativeMemory.Free(clear);
        SetSampling(gl, texture.Repeats, texture.Mipmaps);
    }

    private void Upload(PixelRect area, Task<SKBitmap[]> painting)
    {
        var started = Stopwatch.GetTimestamp();
        var levels = painting.GetAwaiter().GetResult();
        for (var level = 0; level < levels.Length; level++)
        {
            using var bitmap = levels[level];
            var bottom = Math.Max(1, texture.Height >> level) - (area.Y >> level) - bitmap.Height;
            gl.TexSubImage2D(GLEnum.Texture2D, level, area.X >> level, Math.Max(0, bottom), (uint)bitmap.Width, (uint)bitmap.Height,
                GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        }

        budget.ChargeSince(started);
    }
}
