namespace Zalvo.Engine.Animation;

/// <summary>
/// Tracks and events over a length of time. Tracks name their objects by loose path below the animator's
/// object ("" is that object), so one clip serves every object of the same build.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<Animator> Call)> Events { get; } = [];

    public AnimationClip Position(string path, Curve3 curve) => Position(path, curve.Evaluate);

    public AnimationClip Position(string path, Func<float, Vector3> at) =>
        Pose(path, (target, time, weight) => target.LocalPosition = Vector3.Lerp(target.LocalPosition, at(time), weight));

    /// <summary>Angles in degrees.</summary>
    public AnimationClip Rotation(string path, Curve3 curve) => Rotation(path, time => Maths.FromEuler(curve.Evaluate(time)));

    public AnimationClip Rotation(string path, Func<float, Quaternion> at) =>
        Pose(path, (target, time, weight) =>
            target.LocalRotation = weight < 1f ? Quaternion.Slerp(target.LocalRotation, at(time), weight) : at(time));

    public AnimationClip Scale(string path, Curve uniform) => Scale(path, Curve3.Uniform(uniform));

    public AnimationClip Scale(string path, Curve3 curve) =>
        Pose(path, (target, time, weight) => target.LocalScale = Vector3.Lerp(target.LocalScale, curve.Evaluate(time), weight));

    /// <summary>
    /// The object is active from <paramref name="from"/> until <paramref name="until"/>, and inactive for the rest of the clip.
    /// </summary>
    public AnimationClip Active(string path, float from = 0f, float until = float.PositiveInfinity) =>
        Pose(path, (target, time, _) => target.Active = time >= from && time < until);

    public AnimationClip Inactive(string path) => Active(path, until: 0f);

    /// <summary>Drives a field of a component. Fields are not blended: in a cross-fade the new clip wins.</summary>
    public AnimationClip Field<T>(string path, Curve curve, Action<T, float> set)
        where T : class
    {
        Tracks.Add(new Track(path, found => found.Get<T>(), (target, time, _) => set((T)target, curve.Evaluate(time))));
        return this;
    }

    /// <summary>A call at a time. However fast the clip runs, every event fires, in order.</summary>
    public AnimationClip Event(float time, Action<Animator> call)
    {
        var at = Math.Clamp(time, 0f, length);
        Events.Insert(Events.FindLastIndex(known => known.Time <= at) + 1, (at, call));
        return this;
    }

    public AnimationClip Event(float time, Action call) => Event(time, _ => call());

    private AnimationClip Pose(string path, Action<SceneObject, float, float> pose)
    {
        Tracks.Add(new Track(path, found => found, (target, time, weight) => pose((SceneObject)target, time, weight)));
        return this;
    }
}
