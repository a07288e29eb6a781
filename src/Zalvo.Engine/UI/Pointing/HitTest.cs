namespace Zalvo.Engine.UI;

/// <summary>Finds what the pointer is over.</summary>
public static class HitTest
{
    /// <summary>The front-most object at a point of the screen that listens to the pointer or blocks it.</summary>
    public static SceneObject? At(Vector2 point)
    {
        var layers = Canvas.SortLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var rect = layers[i].Rect;
            rect.UpdateLayout();
            if (Search(rect, rect.ParentRect?.FromScreen(point) ?? point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object itself, or the nearest one above it, that has a listener of the kind.</summary>
    public static SceneObject? ListenerOf<T>(SceneObject? target)
        where T : IPointerListener
    {
        while (target is not null && !Listens<T>(target))
            target = target.Parent;
        return target;
    }

    private static bool Listens<T>(SceneObject target)
        where T : IPointerListener
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T { TakesPointer: true } and Component { IsRunning: true })
                return true;
        }

        return false;
    }

    private static SceneObject? Search(UiRect rect, Vector2 pointInParent)
    {
        if (rect.Owner.Get<CanvasGroup>() is { BlocksPointer: false } || !Matrix3x2.Invert(rect.ToParent, out var fromParent))
            return null;

        var point = Vector2.Transform(pointInParent, fromParent);
        var isInside = point is { X: >= 0, Y: >= 0 } && point.X < rect.Bounds.Max.X && point.Y < rect.Bounds.Max.Y;
        if (rect.ClipsChildren && !isInside)
            return null;

        for (var i = rect.Owner.Children.Count - 1; i >= 0; i--)
        {
            if (rect.ChildInLayer(i) is { } child && Search(child, point) is { } hit)
                return hit;
        }

        return isInside && (rect.BlocksPointer || Listens<IPointerListener>(rect.Owner)) ? rect.Owner : null;
    }
}
