namespace Zalvo.Engine.Graphics;

/// <summary>Indexed triangles. A triangle a, b, c faces along cross(b - a, c - a): it runs clockwise when seen from its front.</summary>
public sealed record MeshGeometry(MeshVertex[] Vertices, int[] Indices)
{
    /// <summary>For a skinned mesh, one for each vertex.</summary>
    public BoneWeights[] Weights { get; init; } = [];

    /// <summary>For a skinned mesh, one for each bone: from the mesh's space into the bone's, in the pose it was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];
}
