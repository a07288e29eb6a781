/*
 * Reduces each kind of value to four numbers, so that one Tweener can run them all. The shortcuts
 * for scene objects call a typed Value, which wraps the getter and setter and calls the Vector4
 * form, where the tween joins the current loop's scheduler. Options such as ease and delay are
 * chained on the returned Tweener.
 */
namespace Zalvo.Engine.Tweening;

/// <summary>Starts and kills tweens. A tween dies with its target, when that is an object or a component.</summary>
public static class Tweens
{
    private static TweenScheduler Scheduler => GameLoop.Current.Tweens;

    public static Tweener Move(SceneObject target, Vector3 localPosition, float seconds) =>
        Value(target, () => target.LocalPosition, value => target.LocalPosition = value, localPosition, seconds);

    /// <summary>
    /// The three angles are blended as plain numbers, so a turn from 350 to 10 goes back through
    /// 180, not across 360.
    /// </summary>
    public static Tweener Rotate(SceneObject target, Vector3 localEuler, float seconds) =>
        Value(target, () => target.LocalEuler, value => target.LocalEuler = value, localEuler, seconds);

    public static Tweener Scale(SceneObject target, Vector3 localScale, float seconds) =>
        Value(target, () => target.LocalScale, value => target.LocalScale = value, localScale, seconds);

    public static Tweener Scale(SceneObject target, float localScale, float seconds) => Scale(target, new Vector3(localScale), seconds);

    /// <summary>
    /// The end value fills all four parts, but only X reaches the setter.
    /// </summary>
    public static Tweener Value(object target, Func<float> get, Action<float> set, float end, float seconds) =>
        Value(target, () => new Vector4(get()), value => set(value.X), new Vector4(end), seconds);

    public static Tweener Value(object target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Value(target, () => new Vector4(get(), 0, 0), value => set(value.AsVector2()), new Vector4(end, 0, 0), seconds);

    public static Tweener Value(object target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Value(target, () => new Vector4(get(), 0), value => set(value.AsVector3()), new Vector4(end, 0), seconds);

    public static Tweener Value(object target, Func<Colour> get, Action<Colour> set, Colour end, float seconds) =>
        Value(target, () => get().ToVector(), value => set(Colour.FromVector(value)), end.ToVector(), seconds);

    /// <summary>
    /// The getter is not called here but at the first step past the delay, unless From gave a
    /// start. Earlier tweens of the same target keep running.
    /// </summary>
    public static Tweener Value(object target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds) =>
        Scheduler.Add(new Tweener(target, get, set, end, seconds));

    /// <summary>Stops every tween of the target where it is. None of them completes.</summary>
    public static void Kill(object target) => Scheduler.Kill(target);
}
