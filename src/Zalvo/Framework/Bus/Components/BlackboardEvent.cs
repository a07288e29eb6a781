namespace Zalvo.Blackboard;

/// <summary>Raises an authored key when a button calls it, optionally writing a flag first.</summary>
public sealed class BlackboardEvent : Component
{
    public required string m_EventName;
    public bool m_UseBoolVariable;
    public bool m_BoolValue;

    public void Invoke()
    {
        if (m_UseBoolVariable)
            InvokeBoolVariable();
        else
            Invoke(m_EventName);
    }

    public void Invoke(string key) => Bus.Raise(key);

    public void InvokeBoolVariable()
    {
        if (BlackboardManager.instance?.GetValue(m_EventName) is BoolVariable)
            Bus.Raise(m_EventName, m_BoolValue);
    }
}
