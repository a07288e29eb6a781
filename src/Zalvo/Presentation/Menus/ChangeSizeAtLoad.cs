namespace Zalvo.UI;

/// <summary>Turns laid-out icons into squares, once the layout has given them one of their sides.</summary>
public sealed class ChangeSizeAtLoad : Component
{
    public bool m_UseWidthAsParameter;
    public required UiRect[] m_ChildsToChange;

    protected override void OnStarted()
    {
        // All are measured first, because resizing one moves the others.
        var sides = Array.ConvertAll(m_ChildsToChange, child => m_UseWidthAsParameter ? child.Size.X : child.Size.Y);
        foreach (var (child, side) in m_ChildsToChange.Zip(sides))
            child.Flexible(0).Sized(side);
    }
}
