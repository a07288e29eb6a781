using Zalvo.Pool;

namespace Zalvo.UI;

/// <summary>The objects of a canvas that start switched off, until <see cref="CanvasLazyLoad"/> gets to them.</summary>
public sealed class CanvasLazyLoadItem : Component
{
    public LazyLoadPriority lazyLoadPriority;
    public required Canvas canvas;
    public required List<SceneObject> gameObjs;

    public void Active()
    {
        foreach (var waiting in gameObjs)
            waiting.Active = true;
        Enabled = false;
    }
}
