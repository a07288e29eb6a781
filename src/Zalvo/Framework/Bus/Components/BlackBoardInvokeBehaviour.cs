namespace Zalvo.Blackboard;

/// <summary>Raises a key when an animator state is entered or left.</summary>
public sealed class BlackBoardInvokeBehaviour
{
    public required Behaviour m_Behaviour;
    public required string m_Key;

    public enum Behaviour
    {
        OnStateEnter,
        OnStateExit,
    }

    public void AttachTo(AnimatorState state)
    {
        if (m_Behaviour == Behaviour.OnStateEnter)
            state.Entered += Raise;
        else
            state.Exited += Raise;
    }

    private void Raise(Animator animator) => Bus.Raise(m_Key);
}
