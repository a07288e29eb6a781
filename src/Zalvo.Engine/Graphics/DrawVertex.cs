namespace Zalvo.Engine.Graphics;

/// <summary>A corner of a 2D triangle. The colour is premultiplied RGBA, red in the lowest byte.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Colour);
