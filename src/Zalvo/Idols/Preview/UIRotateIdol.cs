namespace Zalvo;

/// <summary>The surface on which a sideways drag turns the preview.</summary>
public sealed class UIRotateIdol : Component, IDragListener
{
    /// <summary>Degrees per design unit.</summary>
    public required float m_Velocity;

    public void OnDrag(PointerEvent pointer) => Bus.Raise(GlobalVariables.UI_RotateIdol, m_Velocity * pointer.Delta.X);

    public void OnDragEnd(PointerEvent pointer) => Bus.Raise(GlobalVariables.UI_RotateIdolEnd);
}
