using SkiaSharp;

namespace Zalvo.Engine.UI;

/// <summary>Packs small pictures onto shelves of a few large textures, so that a whole screen is drawn in few batches.</summary>
internal sealed class Atlas
{
    private const int k_PageSide = 2048;

    // Keeps a neighbour's pixels out of the filtering at a picture's edge.
    private const int k_Gutter = 2;
    private const int k_ShelfStep = 16;

    private readonly Dictionary<int, (int X, int Y)> m_ShelfEnds = [];
    private Texture? m_Page;
    private int m_UsedHeight;

    public int PagesInUse { get; private set; }

    public Picture Add(int width, int height, Action<SKCanvas> paint)
    {
        var area = Reserve(width, height);
        m_Page!.Paint(area, paint);
        return new Picture(m_Page, m_Page.UvOf(area));
    }

    /// <summary>Forgets every picture. The renderer frees the pages once they are no longer drawn.</summary>
    public void Clear() => PagesInUse = 0;

    private PixelRect Reserve(int width, int height)
    {
        if (PagesInUse == 0)
            StartPage();

        var shelfHeight = (height + k_Gutter + k_ShelfStep - 1) / k_ShelfStep * k_ShelfStep;
        if (!m_ShelfEnds.TryGetValue(shelfHeight, out var end) || end.X + width > k_PageSide)
        {
            if (m_UsedHeight + shelfHeight > k_PageSide)
                StartPage();
            end = (k_Gutter, m_UsedHeight);
            m_UsedHeight += shelfHeight;
        }

        m_ShelfEnds[shelfHeight] = (end.X + width + k_Gutter, end.Y);
        return new PixelRect(end.X, end.Y, width, height);
    }

    private void StartPage()
    {
        m_Page = new Texture($"Atlas {PagesInUse++}", k_PageSide, k_PageSide) { CanWait = true };
        m_ShelfEnds.Clear();
        m_UsedHeight = k_Gutter;
    }
}
