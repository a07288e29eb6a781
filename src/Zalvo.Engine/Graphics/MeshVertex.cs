namespace Zalvo.Engine.Graphics;

/// <summary>A corner of a mesh's triangles. The colour is straight, not premultiplied.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);
