namespace Zalvo.Engine.Graphics;

/// <summary>One copy of a mesh: where it stands, its tint, and four numbers that mean whatever its shader likes.</summary>
public record struct MeshInstance(Matrix4x4 Matrix, Colour Tint, Vector4 Custom = default);
