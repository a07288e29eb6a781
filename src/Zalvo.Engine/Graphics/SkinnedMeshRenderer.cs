namespace Zalvo.Engine.Graphics;

/// <summary>
/// Draws a mesh bent by a skeleton of scene objects. The bending is done here, once a frame for all passes and cameras: that is faster
/// than a software renderer's vertex shader, and lets any material serve.
/// </summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, SceneObject[] bones, params Material[] materials) : MeshRenderer(mesh, materials)
{
    /// <summary>The cosine of how far the first bone may be turned from a camera for <see cref="Mesh.FromFront"/> to do.</summary>
    private const float k_Facing = 0.78f;

    // The versions of a mesh for each pass share their vertices, and so also their posed ones.
    private readonly Dictionary<Mesh, Mesh> m_Versions = [];
    private MeshVertex[] m_Modelled = [];
    private MeshVertex[] m_Posed = [];
    private Matrix4x4[] m_BoneMatrices = [];
    private long m_PosedFor;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = bones;

    protected override Mesh Shape(Mesh modelled, int pass, CameraView view)
    {
        var facesCamera = Vector3.Dot(Bones[0].Forward, Vector3.Transform(Vector3.UnitZ, view.Rotation)) > k_Facing;
        if (facesCamera && modelled.FromFront is { } lighter && lighter[pass].IsAtHand())
            modelled = lighter[pass];

        var rest = modelled.Geometry;
        if (m_Modelled != rest.Vertices)
        {
            (m_Modelled, m_Posed, m_PosedFor) = (rest.Vertices, [.. rest.Vertices], 0);
            m_BoneMatrices = new Matrix4x4[rest.BindPoses.Length];
            m_Versions.Clear();
        }

        if (m_PosedFor != view.Stamp && Matrix4x4.Invert(Owner.WorldMatrix, out var worldToLocal))
        {
            m_PosedFor = view.Stamp;
            for (var bone = 0; bone < m_BoneMatrices.Length; bone++)
                m_BoneMatrices[bone] = rest.BindPoses[bone] * Bones[bone].WorldMatrix * worldToLocal;

            Bend(rest, m_Posed);
        }

        if (!m_Versions.TryGetValue(modelled, out var version))
            m_Versions[modelled] = version = MeshOf(modelled.Name, new MeshGeometry(m_Posed, rest.Indices));

        version.MarkChanged();
        return version;
    }

    // Apart from Shape, which would otherwise allocate the closure on every call.
    private static Mesh MeshOf(string name, MeshGeometry geometry) => new(name, () => geometry);

    private void Bend(MeshGeometry rest, MeshVertex[] posed)
    {
        for (var i = 0; i < rest.Weights.Length; i++)
        {
            ref readonly var weights = ref rest.Weights[i];
            var matrix = m_BoneMatrices[weights.Bone0];
            if (weights.Shares.X < 1)
            {
                matrix = matrix * weights.Shares.X + m_BoneMatrices[weights.Bone1] * weights.Shares.Y
                    + m_BoneMatrices[weights.Bone2] * weights.Shares.Z + m_BoneMatrices[weights.Bone3] * weights.Shares.W;
            }

            posed[i].Position = Vector3.Transform(rest.Vertices[i].Position, matrix);
            posed[i].Normal = Vector3.TransformNormal(rest.Vertices[i].Normal, matrix);
        }
    }
}
