namespace Zalvo.Idols.Dancing;

/// <summary>
/// Moves an idol's bones, face and shadow to the choreography her animator plays. It is a renderer, placed before her mesh's, so that the
/// work is done only on frames in which a camera sees her.
/// </summary>
public sealed class IdolPuppet : Renderer
{
    public required SceneObject[] m_Bones;
    public required MeshRenderer m_Face;
    public required SceneObject m_Shadow;

    /// <summary>Off for a preview, which dances to a tempo of its own.</summary>
    public required bool m_HearsMusic;

    /// <summary>
    /// From 0 to 1. It shifts her blinks, her lyric and very slightly her timing, so that a group is not one doll four times.
    /// </summary>
    public required float m_Quirk;

    private const float k_ChangeSeconds = 0.22f;
    private const float k_MostBeatsLate = 0.07f;

    private readonly Placement[] m_Placements = new Placement[Skeleton.BoneCount];
    private readonly Sway[] m_Sways =
    [
        new(Bone.Hair, Bone.Head, new Vector3(0, 1.5f, 0), stiffness: 130, reach: 0.14f),
        new(Bone.HairTips, Bone.Head, new Vector3(0, 1.05f, 0), stiffness: 60, reach: 0.32f),
        new(Bone.Hem, Bone.Hips, new Vector3(0, 0.9f, 0), stiffness: 150, reach: 0.1f),
        new(Bone.Cape, Bone.Chest, new Vector3(0, 0.6f, 0), stiffness: 55, reach: 0.3f),
    ];

    private float m_ClipSeconds;
    private Move m_Shown;
    private Move m_ChangedFrom;
    private double m_ChangedAt = double.NegativeInfinity;
    private double m_ShownAt = double.NegativeInfinity;

    public Choreography? Choreography { get; private set; }

    public void Perform(Choreography choreography, float seconds)
    {
        // She eases out of the last pose, but only out of one that was just on show.
        if (choreography != Choreography && Time.Elapsed - m_ShownAt < k_ChangeSeconds)
            (m_ChangedFrom, m_ChangedAt) = (m_Shown, Time.Elapsed);
        (Choreography, m_ClipSeconds) = (choreography, seconds);
    }

    protected override void Submit(CameraView view)
    {
        if (Choreography is not { } dance)
            return;

        var now = Time.Elapsed;
        var beat = dance.BeatAt(m_HearsMusic && dance.FollowsMusic ? SoundEvents.MusicSeconds : m_ClipSeconds);
        var change = Maths.Clamp01((float)(now - m_ChangedAt) / k_ChangeSeconds);
        var pose = dance.PoseAt(beat - m_Quirk * k_MostBeatsLate);
        m_Shown = change < 1 ? Move.Between(m_ChangedFrom, pose, change * (2 - change)) : pose;

        PoseSolver.Solve(m_Shown, m_Placements);
        foreach (var sway in m_Sways)
            sway.Advance((float)(now - m_ShownAt), m_Placements);
        m_ShownAt = now;

        for (var i = 0; i < m_Bones.Length; i++)
            (m_Bones[i].LocalPosition, m_Bones[i].LocalRotation) = m_Placements[i];
        m_Face.Custom = FaceFrames.For(m_Shown.Gesture.Mood, beat + MathF.Round(m_Quirk * 7), now * (1 + m_Quirk / 3));
        m_Shadow.LocalPosition = m_Shown.Stance.Hips with { Y = m_Shadow.LocalPosition.Y };
    }
}
