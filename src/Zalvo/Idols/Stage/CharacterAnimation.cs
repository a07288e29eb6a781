namespace Zalvo.Idols;

/// <summary>Speaks to a character's animator: idle, pose, which dance, and the clip that is the idol's own.</summary>
public sealed class CharacterAnimation : Component
{
    public const string k_InIdleStateBool = "InIdle";
    public const string k_InPoseStateBool = "InPose";
    public const string k_DanceToTransitionTo = "DanceToTransitionTo";
    public const string k_DanceTransitionTrigger = "DanceTransitionTrigger";
    public const string k_ReplayTrigger = "Replay";

    public required Animator m_Animator;

    /// <summary>The name of the animator's clip that the idol's own clip replaces.</summary>
    public required string m_OverrideClipName;

    public void SetClip(AnimationClip clip)
    {
        m_Animator.ReplaceClip(m_OverrideClipName, clip);
        Replay();
    }

    public void SetIdleState(bool idle) => m_Animator.SetBool(k_InIdleStateBool, idle);

    public void SetPoseState(bool posing) => m_Animator.SetBool(k_InPoseStateBool, posing);

    public void Replay() => m_Animator.SetTrigger(k_ReplayTrigger);

    public void SetCurrentDanceAnim(int musicId)
    {
        m_Animator.SetInt(k_DanceToTransitionTo, musicId);
        m_Animator.SetTrigger(k_DanceTransitionTrigger);
    }
}
