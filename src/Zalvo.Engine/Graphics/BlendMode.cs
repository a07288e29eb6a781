namespace Zalvo.Engine.Graphics;

/// <summary>How a shader's output, which is always premultiplied, meets what is already drawn.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
    Multiply,
}
