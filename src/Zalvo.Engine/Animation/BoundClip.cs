/*
 * Looks up each track's target once, on construction, then poses those targets by index, so
 * m_Targets must stay parallel to Clip.Tracks. A track that finds nothing is logged and keeps a
 * null slot, which Pose skips.
 */
namespace Zalvo.Engine.Animation;

/// <summary>A clip with its tracks' targets looked up below one object.</summary>
internal sealed class BoundClip
{
    private readonly object?[] m_Targets;

    public BoundClip(AnimationClip clip, SceneObject root)
    {
        // Set before the binding below, because Bind reads Clip.Name when it logs.
        Clip = clip;
        m_Targets = [.. clip.Tracks.Select(track => Bind(track, root))];
    }

    public AnimationClip Clip { get; }

    public void Pose(float time, float weight)
    {
        for (var i = 0; i < m_Targets.Length; i++)
        {
            if (m_Targets[i] is { } target)
                Clip.Tracks[i].Pose(target, time, weight);
        }
    }

    private object? Bind(Track track, SceneObject root)
    {
        var found = root.Find(track.Path) ?? root.Search(track.Path).FirstOrDefault();
        var target = found is null ? null : track.Bind(found);
        if (target is null)
            Log.Error($"The clip \"{Clip.Name}\" finds nothing to drive at \"{track.Path}\" below {root.Path}.");
        return target;
    }
}
