namespace Zalvo.Engine.Animation;

/// <summary>One animated thing of a clip: how to find it below the animator's object, and how to pose it.</summary>
internal sealed record Track(string Path, Func<SceneObject, object?> Bind, Track.Poser Pose)
{
    /// <summary>A weight below 1 blends from what the target shows now.</summary>
    public delegate void Poser(object target, float time, float weight);
}
