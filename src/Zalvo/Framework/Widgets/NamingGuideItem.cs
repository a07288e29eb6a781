namespace Zalvo.UI;

/// <summary>An object that is renamed after what it shows. Its first name, such as BTN_Buy, gives the prefix and the suffix.</summary>
public sealed class NamingGuideItem(SceneObject obj)
{
    public SceneObject obj { get; } = obj;

    public string itemOriginalName => field ??= obj.Name;

    public string itemPreffix => itemOriginalName.Split('_')[0];

    public string itemSuffix => itemOriginalName.Split('_')[1];
}
