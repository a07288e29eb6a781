namespace Zalvo.Engine.UI;

/// <summary>
/// A rectangle of the interface, placed by its parent's layout group or else by its anchors, and sized by its content where no size is
/// fixed. Its object's scale and rotation apply about the pivot. Layout happens when something is asked for, and only where it changed.
/// </summary>
public sealed class UiRect : UiElement
{
    private Vector2 m_Corner;
    private Vector2 m_Size;
    private bool m_NeedsArranging = true;
    private float? m_ContentWidth;
    private (float Width, float Height)? m_ContentHeight;

    /// <summary>Where the anchors differ on an axis, the rectangle stretches between them, less the <see cref="Margins"/>.</summary>
    public Vector2 AnchorMin { get; set => SetLayoutField(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => SetLayoutField(ref field, value); } = Anchor.Centre;

    public Insets Margins { get; set => SetLayoutField(ref field, value); }

    public Vector2 Pivot { get; set => SetLayoutField(ref field, value); } = Anchor.Centre;

    public float? FixedWidth { get; set => SetLayoutField(ref field, value); }

    public float? FixedHeight { get; set => SetLayoutField(ref field, value); }

    /// <summary>In a tight row, this rectangle keeps the width it wants and the others give way.</summary>
    public bool KeepsWidth { get; set => SetLayoutField(ref field, value); }

    /// <summary>The share of a row's or column's spare room that this rectangle takes; 0 for none.</summary>
    public float Flex { get; set => SetLayoutField(ref field, value); }

    public bool IgnoresLayout { get; set => SetLayoutField(ref field, value); }

    /// <summary>The offset from where the anchors or the layout put it. Changing it lays nothing out, so it is cheap to animate.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Stops the pointer even without a listener. An object with a listener always does.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    public UiRect? ParentRect => Owner.Parent?.Get<UiRect>();

    /// <summary>The nearest canvas, on this object or above it.</summary>
    public Canvas? Canvas => Owner.Get<Canvas>() ?? ParentRect?.Canvas;

    /// <summary>Whether its object is active and every canvas above it is enabled.</summary>
    public bool IsShown => Owner.IsActiveInScene && Owner.Get<Canvas>() switch
    {
        { Enabled: false } => false,
        var canvas => ParentRect?.IsShown ?? canvas is not null,
    };

    /// <summary>The product of the alphas of the groups on and above it.</summary>
    public float InheritedAlpha => (Owner.Get<CanvasGroup>()?.Alpha ?? 1) * (ParentRect?.InheritedAlpha ?? 1);

    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return m_Size;
        }
    }

    /// <summary>From the rectangle's own space, which starts at its bottom-left corner, to the screen.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            UpdateLayout();
            var matrix = ToParent;
            for (var rect = ParentRect; rect is not null; rect = rect.ParentRect)
                matrix *= rect.ToParent;
            return matrix;
        }
    }

    public Box ScreenBounds => BoundsUnder(ToScreen);

    /// <summary>Where the pivot is on the screen. Setting it changes <see cref="AnchoredPosition"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Size * Pivot, ToScreen);
        set => AnchoredPosition += ParentRect is { } parent
            ? parent.FromScreen(value) - parent.FromScreen(ScreenPosition)
            : value - ScreenPosition;
    }

    /// <summary>The rectangle in its own space, as last laid out.</summary>
    internal Box Bounds => new(Vector2.Zero, m_Size);

    internal Matrix3x2 ToParent
    {
        get
        {
            var (pivot, scale, rotation) = (m_Size * Pivot, Owner.LocalScale.AsVector2(), Owner.LocalRotation);
            var matrix = Matrix3x2.CreateScale(scale, pivot);
            if (!rotation.IsIdentity)
                matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W), pivot);
            matrix.Translation += m_Corner + AnchoredPosition + Owner.LocalPosition.AsVector2();
            return matrix;
        }
    }

    internal float PreferredWidth => FixedWidth ?? (m_ContentWidth ??= Owner.Get<ILayoutContent>()?.MeasureWidth() ?? 0);

    /// <summary>Makes an object that holds only a rectangle.</summary>
    public static UiRect Create(string name) => new SceneObject(name).Add(new UiRect());

    /// <summary>Makes an object that holds a rectangle and the element.</summary>
    public static T Create<T>(string name, T element)
        where T : UiElement => Create(name).Owner.Add(element);

    /// <summary>A point of the screen in the rectangle's own space.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal float PreferredHeight(float width)
    {
        if (FixedHeight is { } height)
            return height;

        if (m_ContentHeight?.Width != width)
            m_ContentHeight = (width, Owner.Get<ILayoutContent>()?.MeasureHeight(width) ?? 0);
        return m_ContentHeight.Value.Height;
    }

    internal UiRect? ActiveChild(int index) => Owner.Children[index] is { Active: true } child ? child.Get<UiRect>() : null;

    /// <summary>The child, if it is drawn and hit as part of this rectangle's layer.</summary>
    internal UiRect? ChildInLayer(int index) =>
        ActiveChild(index) is { } child && child.Owner.Get<Canvas>() is null or { Enabled: true, IsOwnLayer: false } ? child : null;

    internal Box BoundsUnder(Matrix3x2 matrix)
    {
        var (alongX, alongY) = (new Vector2(matrix.M11, matrix.M12) * m_Size.X, new Vector2(matrix.M21, matrix.M22) * m_Size.Y);
        var (centre, reach) = (matrix.Translation + (alongX + alongY) / 2, (Vector2.Abs(alongX) + Vector2.Abs(alongY)) / 2);
        return new Box(centre - reach, centre + reach);
    }

    internal void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.ParentRect)
            (rect.m_NeedsArranging, rect.m_ContentWidth, rect.m_ContentHeight) = (true, null, null);
    }

    internal void UpdateLayout()
    {
        var parent = ParentRect;
        parent?.UpdateLayout();
        if (!m_NeedsArranging)
            return;

        // Still unplaced: it is a root, or it is hidden and its parent passed it over.
        if (parent is null && Owner.Get<Canvas>() is not null)
            Place(Vector2.Zero, Screen.Size);
        else
            PlaceByAnchors(parent?.m_Size ?? Screen.Size);
    }

    internal void Place(Vector2 corner, Vector2 size)
    {
        m_Corner = corner;
        if (!m_NeedsArranging && size == m_Size)
            return;

        (m_Size, m_NeedsArranging) = (size, false);
        var group = Owner.Get<LayoutGroup>();
        group?.Arrange(Bounds);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child
                && (group is null || child.IgnoresLayout) && child.Owner.Get<Canvas>() is not { Enabled: false })
                child.PlaceByAnchors(size);
        }
    }

    internal override void OnChildrenChanged() => Invalidate();

    private void PlaceByAnchors(Vector2 parentSize)
    {
        var area = Margins.Shrink(new Box(AnchorMin * parentSize, AnchorMax * parentSize));
        var width = AnchorMin.X == AnchorMax.X ? PreferredWidth : area.Size.X;
        var size = new Vector2(width, AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : area.Size.Y);
        Place(area.At(Pivot) - size * Pivot, size);
    }
}
