namespace Zalvo;

/// <summary>Copies a value that an animation drives into a key's variable. It raises nothing: readers poll the variable.</summary>
public sealed class FloatVariableUpdater : Component
{
    public required string m_EventName;
    public float m_CurrentValue;
    public bool m_IsUpdating;

    private FloatVariable? m_FloatVariable;

    public void UpdateValue() => m_FloatVariable?.value = m_CurrentValue;

    protected override void OnEnabled() => m_FloatVariable = BlackboardManager.instance?.GetValue(m_EventName) as FloatVariable;

    protected override void OnFrame()
    {
        if (m_IsUpdating)
            UpdateValue();
    }
}
