namespace Zalvo.UI;

/// <summary>Gives a list item's objects names that a story can point at: BTN_Buy in area Upgrade becomes BTN_Upgrade_Buy_3.</summary>
public sealed class NamingGuidelineApplier : Component
{
    public required string m_ObjectArea;

    /// <summary>Used when no id is given.</summary>
    public string m_Id = "";
    public required NamingGuideItem[] items;

    public event Action? onApplyNaming;

    public void ApplyNaming(string id)
    {
        foreach (var item in items)
            item.obj.Name = $"{item.itemPreffix}_{m_ObjectArea}_{item.itemSuffix}_{(id.Length > 0 ? id : m_Id)}";
        onApplyNaming?.Invoke();
    }
}
