namespace Zalvo.Analytics;

/// <summary>Counts the clicks on a menu button under a name, for the analytics.</summary>
public sealed class ClicksOnSessionCounter : Component
{
    public required string m_ObjKey;
    public required Button m_Button;

    private static readonly Dictionary<string, int> k_ClickCount = [];

    /// <summary>The clicks since it was last asked.</summary>
    public static int GetClickCountKey(string key) => k_ClickCount.Remove(key, out int count) ? count : 0;

    protected override void OnCreated()
    {
        if (m_ObjKey.Length == 0)
            return;

        m_Button.Clicked += OnButtonClick;
        k_ClickCount[m_ObjKey] = 0;
    }

    private void OnButtonClick() => k_ClickCount[m_ObjKey] = k_ClickCount.GetValueOrDefault(m_ObjKey) + 1;
}
