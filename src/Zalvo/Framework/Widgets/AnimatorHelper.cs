namespace Zalvo.UI;

/// <summary>Sets and reads an animator's bool parameters.</summary>
public sealed class AnimatorHelper : Component
{
    public required Animator m_Animator;

    public void SetBool(string name) => m_Animator.SetBool(name, true);

    public void ClearBool(string name) => m_Animator.SetBool(name, false);

    public bool GetBool(string name) => m_Animator.GetBool(name);

    /// <returns>False when it was set already.</returns>
    public bool SetBoolWithReturn(string name)
    {
        var wasSet = GetBool(name);
        SetBool(name);
        return !wasSet;
    }
}
