namespace Zalvo.Engine.UI;

/// <summary>Delivers pointer events to every running listener of an object. Code may call it to press things without the pointer.</summary>
public static class PointerDispatch
{
    public static void Press(SceneObject? target, PointerEvent pointer) =>
        Send(target, pointer, static (IPressListener listener, PointerEvent e) => listener.OnPress(e));

    public static void Release(SceneObject? target, PointerEvent pointer) =>
        Send(target, pointer, static (IPressListener listener, PointerEvent e) => listener.OnRelease(e));

    public static void Click(SceneObject? target, PointerEvent pointer) =>
        Send(target, pointer, static (IPressListener listener, PointerEvent e) => listener.OnClick(e));

    internal static void Send<TListener, TValue>(SceneObject? target, TValue value, Action<TListener, TValue> call)
    {
        if (target is not { Exists: true })
            return;

        // A copy, because a listener may add or remove components of the very object being told.
        using var components = ScratchList<Component>.Rent();
        components.Items.AddRange(target.Components);
        foreach (var component in components.Items)
        {
            try
            {
                if (component is TListener listener && component.IsRunning)
                    call(listener, value);
            }
            catch (Exception exception)
            {
                Log.Error($"{component} failed to handle the pointer: {exception.Message}", exception);
            }
        }
    }
}
