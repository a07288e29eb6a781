namespace Zalvo.Art;

/// <summary>The places where idols stand: a layout for each size of group, whose children are its places in slot order.</summary>
public sealed class CharactersHolder : Component
{
    public required SceneObject[] m_CharsLayouts;

    public SceneObject[] positions { get; private set; } = [];

    public void UpdateLayout(int count)
    {
        positions = [];
        foreach (var layout in m_CharsLayouts)
        {
            layout.Active = layout.Children.Count == count;
            if (layout.Active)
                positions = [.. layout.Children];
        }
    }
}
