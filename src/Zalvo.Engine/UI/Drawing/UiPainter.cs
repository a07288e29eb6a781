namespace Zalvo.Engine.UI;

/// <summary>
/// Walks the visible canvases and has their graphics fill a draw list. It keeps the pictures, so a renderer keeps one painter.
/// </summary>
public sealed class UiPainter(DrawList list)
{
    // Small pictures are painted finer than shown: they land between pixels and are scaled by animations, and would blur otherwise.
    private const float k_Oversampling = 1.75f;
    private const float k_LargePicturePixels = 220;
    private const float k_Invisible = 1 / 255f;

    // Badges and glows reach a little outside their parent, so a rectangle just outside a clip may still show something.
    private const float k_Overhang = 64;

    private readonly PictureCache m_Pictures = new();
    private bool m_Greyed;

    /// <summary>The list being filled, with the transform and clip of the rectangle being drawn.</summary>
    public DrawList List => list;

    /// <summary>The alpha handed down by the groups above the rectangle being drawn.</summary>
    public float Alpha { get; private set; } = 1;

    public void DrawCanvases()
    {
        m_Pictures.Trim();
        foreach (var canvas in Canvas.SortLayers())
        {
            var (rect, parent) = (canvas.Rect, canvas.Rect.ParentRect);
            rect.UpdateLayout();
            Draw(rect, parent?.ToScreen ?? Matrix3x2.Identity, parent?.InheritedAlpha ?? 1, greyed: false, clip: null);
        }
    }

    /// <summary>A colour as the groups above let it show.</summary>
    public Colour Shade(Colour colour, bool greyed = false) =>
        (greyed || m_Greyed ? Greying.Desaturate(colour) : colour) with { A = colour.A * Alpha };

    /// <summary>The sprite, sharp at the given size in design units; plain white for none.</summary>
    public Picture PictureOf(Sprite? sprite, Vector2 size, bool greyed = false)
    {
        if (sprite is null)
            return m_Pictures.White;

        var pixels = size * Screen.PixelScale;
        var isSmall = Math.Max(pixels.X, pixels.Y) < k_LargePicturePixels;
        return m_Pictures.Of(sprite, isSmall ? pixels * k_Oversampling : pixels, greyed || m_Greyed);
    }

    internal GlyphPicture PictureOf(char letter, float size, float outline)
    {
        var scale = Screen.PixelScale * k_Oversampling;
        return m_Pictures.Of(letter, Math.Max(1, (int)MathF.Round(size * scale)), MathF.Round(outline * scale * 4) / 4);
    }

    private void Draw(UiRect rect, Matrix3x2 parentToScreen, float alpha, bool greyed, Box? clip)
    {
        if (rect.Owner.Get<CanvasGroup>() is { } group)
            (alpha, greyed) = (alpha * group.Alpha, greyed || group.Greyed);

        var toScreen = rect.ToParent * parentToScreen;
        if (alpha < k_Invisible || IsClippedAway(rect, toScreen, clip))
            return;

        (list.Transform, list.Clip, Alpha, m_Greyed) = (toScreen, clip, alpha, greyed);
        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(this, rect.Bounds);
        }

        if (rect.ClipsChildren)
            clip = clip?.Intersect(rect.BoundsUnder(toScreen)) ?? rect.BoundsUnder(toScreen);

        for (var i = 0; i < rect.Owner.Children.Count; i++)
        {
            if (rect.ChildInLayer(i) is { } child)
                Draw(child, toScreen, alpha, greyed, clip);
        }
    }

    private static bool IsClippedAway(UiRect rect, Matrix3x2 toScreen, Box? clip) =>
        clip is { } window && !rect.Bounds.IsEmpty && !((Insets)(-k_Overhang)).Shrink(window).Overlaps(rect.BoundsUnder(toScreen));
}
