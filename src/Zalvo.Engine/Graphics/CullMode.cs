namespace Zalvo.Engine.Graphics;

/// <summary>Which side of a triangle is left undrawn.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}
