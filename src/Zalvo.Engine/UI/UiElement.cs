namespace Zalvo.Engine.UI;

/// <summary>A component that lives on a rectangle of the interface.</summary>
public abstract class UiElement : Component
{
    private UiRect? m_Rect;

    public UiRect Rect => m_Rect ??= Owner.Get<UiRect>() ?? Owner.Add(new UiRect());

    /// <summary>Tells the layout that this element wants another size. Setters may call it before the element has an object.</summary>
    protected void InvalidateLayout()
    {
        if (HasOwner)
            Rect.Invalidate();
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void SetLayoutField<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;

        target = value;
        InvalidateLayout();
    }
}
