namespace Zalvo.Engine.Graphics;

/// <summary>One draw call: a run of a view's instances of one mesh. Mirrored ones show the other side of their triangles.</summary>
public record struct MeshDraw(Mesh Mesh, Material Material, bool Mirrored, int FirstInstance, int InstanceCount);
